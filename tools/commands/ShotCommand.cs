/*
 * Builds the named scenes and templates in the order given, adds a camera if they brought none,
 * lets the game run for a while and writes one picture. The first part of each path decides how it
 * is made: loaded as a scene, placed on a canvas, or simply instantiated.
 */
using System.CommandLine;
using System.Text.Json.Nodes;
using Brookmere.Desktop;
using Brookmere.Game;

namespace Brookmere.Tools;

/// <summary>Takes one picture of a scene, or of templates on their own.</summary>
internal sealed class ShotCommand : ToolCommand
{
    private readonly Argument<string[]> _paths = new("paths")
    {
        Description = "Scenes and templates by resource path, made in this order: Scenes/Main, Maps/AlderRiver, Fish/Pike",
        Arity = ArgumentArity.OneOrMore,
    };

    private readonly Option<string> _out = new("--out")
    {
        Description = "The PNG or JPG to write",
        DefaultValueFactory = _ => "shot.png"
    };
    private readonly Option<float> _seconds = new("--seconds")
    {
        Description = "Game time to run first",
        DefaultValueFactory = _ => 1f
    };
    /// <summary>
    /// Left out, it is 0, whereas a missing pitch stays null and is passed on as such.
    /// </summary>
    private readonly Option<float> _yaw = new("--yaw") { Description = "Degrees to turn the camera, if one is added" };
    private readonly Option<float?> _pitch = new("--pitch") { Description = "Degrees for that camera to look down" };

    public ShotCommand() : base("shot", "Takes a picture of a scene or of templates")
    {
        Add(_paths);
        Add(_out);
        Add(_seconds);
        Add(_yaw);
        Add(_pitch);
        Add(LaunchOptions.Size);
    }

    protected override void Run(Driver driver, ParseResult options, JsonObject report)
    {
        WindowSize size = options.GetValue(LaunchOptions.Size) ?? WindowSize.Default;
        Screen.Resize(size.Width, size.Height);
        foreach (string path in options.GetRequiredValue(_paths))
            Make(driver, path);
        // A scene or template with a live camera keeps its own view, and --yaw and --pitch then
        // have no effect.
        if (Camera.Live.Count == 0)
            Viewfinder.AddCamera(options.GetValue(_yaw), options.GetValue(_pitch));

        // The time is rounded up to whole frames of a sixtieth of a second: 0.5 runs 30 frames,
        // and 0 runs none.
        driver.Run(options.GetValue(_seconds));
        // Made absolute so that the report tells where the file is, whatever the working folder. A
        // name ending in .jpg gives a JPEG, any other a PNG.
        string file = Path.GetFullPath(options.GetRequiredValue(_out));
        driver.Picture(file);
        report["picture"] = file;
    }

    /// <summary>
    /// The prefixes are matched with exact case, and a path with neither is instantiated on its
    /// own. An unknown path throws, which ends the run before any picture is taken.
    /// </summary>
    private static void Make(Driver driver, string path)
    {
        Template template = Assets.Load<Template>(path) ?? throw new ArgumentException($"There is no template {path}.");
        if (path.StartsWith("Scenes/", StringComparison.Ordinal))
        {
            // Loading finishes only as frames are stepped, so the wait drives it. After 30 seconds
            // of game time it gives up with a TimeoutException.
            SceneLoad load = Stage.LoadSceneAsync(template.Name);
            driver.WaitUntil(() => load.IsDone);
        }
        else if (path.StartsWith("UI/", StringComparison.Ordinal))
        {
            // A window is shown as its template leaves it: with its fixed texts, but without the data that opening gives it.
            if (GameTableManager.isNullInstance())
                GameTableManager.instance.initialize(null);
            // Each window gets a new canvas of its own as parent, since the template is
            // instantiated without the scene that would otherwise supply one.
            template.Instantiate(new SceneObject("Canvas").Add<Canvas>().Object);
        }
        else
        {
            template.Instantiate();
        }
    }
}
