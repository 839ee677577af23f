using System.CommandLine;
using Brookmere.Desktop;

var command = new RootCommand("Brookmere, a fishing game. The mouse is your finger, and Escape goes back.")
{
    LaunchOptions.DataDir,
    LaunchOptions.Size,
    LaunchOptions.Scene,
};

command.SetAction(options =>
{
    string scene = options.GetRequiredValue(LaunchOptions.Scene);
    if (options.GetResult(LaunchOptions.Scene) is { Implicit: false } && !Stage.SceneNames.Contains(scene))
        return Fail($"There is no scene \"{scene}\". The scenes are: {string.Join(", ", Stage.SceneNames)}.");
    try
    {
        GameHost.Run(options.GetRequiredValue(LaunchOptions.DataDir), options.GetValue(LaunchOptions.Size), scene);
        return 0;
    }
    catch (Exception problem) when (problem is StoreException or DisplayException)
    {
        return Fail(problem.Message);
    }
});

return command.Parse(args).Invoke();

static int Fail(string message)
{
    Console.Error.WriteLine(message);
    return 1;
}
