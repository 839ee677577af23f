using System.CommandLine;
using Brookmere.Desktop;
using Brookmere.DevTools;

var command = new RootCommand("Brookmere, a fishing game. The mouse is your finger, and Escape goes back.")
{
    LaunchOptions.DataDir,
    LaunchOptions.Size,
    LaunchOptions.Scene,
    LaunchOptions.Renderer,
};
LaunchOptions.ListScenesInHelp(command);

command.SetAction(options =>
{
    string scene = options.GetRequiredValue(LaunchOptions.Scene);
    if (options.GetResult(LaunchOptions.Scene) is { Implicit: false } && !Stage.SceneNames.Contains(scene))
        return Fail($"There is no scene \"{scene}\". The scenes are: {string.Join(", ", Stage.SceneNames)}.");

    RendererProfile.Forced = options.GetValue(LaunchOptions.Renderer);
    // Test scenes write over saved records, so they get the player's folder only when it is asked for.
    bool namesFolder = options.GetResult(LaunchOptions.DataDir) is { Implicit: false };
    bool wantsScratch = TestScene.names.Contains(scene) && !namesFolder;
    DirectoryInfo? scratch = wantsScratch ? Directory.CreateTempSubdirectory("brookmere-") : null;
    try
    {
        GameHost.Run(scratch?.FullName ?? options.GetRequiredValue(LaunchOptions.DataDir), options.GetValue(LaunchOptions.Size), scene);
        return 0;
    }
    catch (Exception problem) when (problem is StoreException or DisplayException)
    {
        int code = Fail(problem.Message);
        // Someone who clicked an icon sees no terminal. A script names its folder, and must not wait for a click.
        if (!namesFolder)
            SystemAlert.Show(problem.Message);
        return code;
    }
    finally
    {
        scratch?.Delete(recursive: true);
    }
});

return command.Parse(args).Invoke();

static int Fail(string message)
{
    Console.Error.WriteLine(message);
    return 1;
}
