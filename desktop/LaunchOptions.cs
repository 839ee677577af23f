/*
 * Declares the command line options that the root command takes, with their defaults, parsers and
 * help texts. The parsers turn text into a value or add an error to the parse result, which keeps
 * the command's action from running. Program reads the values through these same static objects,
 * and calls ListScenesInHelp once the options have been added to the command.
 */
using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Invocation;
using System.CommandLine.Parsing;

namespace Brookmere.Desktop;

public static class LaunchOptions
{
    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet; without it the result
    /// would be empty, and the default a relative path.
    /// </summary>
    public static readonly Option<string> DataDir = new("--data-dir")
    {
        Description = "The folder for the save and the log",
        HelpName = "DIR",
        DefaultValueFactory = _ => Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "Brookmere"),
    };

    public static readonly Option<WindowSize?> Size = new("--size")
    {
        Description = "The window's size, such as 540x960",
        HelpName = "WxH",
        CustomParser = ParseSize,
    };

    /// <summary>
    /// Any text parses here. Program checks a name against the scene list only when one was typed,
    /// so an ordinary start does not wait for the list.
    /// </summary>
    public static readonly Option<string> Scene = new("--scene")
    {
        Description = "The scene to start in",
        HelpName = "NAME",
        DefaultValueFactory = _ => Game.GameApp.FIRST_SCENE,
    };

    public static readonly Option<RendererKind?> Renderer = new("--renderer")
    {
        Description = "Draw as suits a software renderer or a graphics card, whatever the driver's name says",
        HelpName = "software|hardware",
        CustomParser = ParseRenderer,
    };

    /// <summary>
    /// Has the help name the scenes that <see cref="Scene"/> takes. They are found only when the help is shown, because finding
    /// them takes as long as the game's first load.
    /// </summary>
    public static void ListScenesInHelp(Command command)
    {
        // Single throws unless the command has exactly one help option, as a RootCommand has from
        // the start.
        var help = command.Options.OfType<HelpOption>().Single();
        if (help.Action is SynchronousCommandLineAction show)
            help.Action = new SceneListingHelp(show);
    }

    private sealed class SceneListingHelp(SynchronousCommandLineAction show) : SynchronousCommandLineAction
    {
        public override int Invoke(ParseResult parseResult)
        {
            // The help prints the description as it stands at that moment, so it is set before the
            // wrapped action runs.
            Scene.Description = $"The scene to start in: {string.Join(", ", Stage.SceneNames)}";
            return show.Invoke(parseResult);
        }
    }

    /// <summary>By name only: the parser's own would take a number too, and name the type in its refusal.</summary>
    private static RendererKind? ParseRenderer(ArgumentResult argument)
    {
        string name = argument.Tokens[0].Value;
        // "Software" and "SOFTWARE" both match, while "0" equals no name and is refused.
        foreach (RendererKind kind in Enum.GetValues<RendererKind>())
        {
            if (kind.ToString().Equals(name, StringComparison.OrdinalIgnoreCase))
                return kind;
        }
        argument.AddError($"--renderer wants software or hardware, not \"{name}\".");
        return null;
    }

    private static WindowSize? ParseSize(ArgumentResult argument)
    {
        WindowSize? size = WindowSize.Parse(argument.Tokens[0].Value);
        if (size == null)
            argument.AddError($"--size wants WxH, each from {WindowSize.Smallest} to {WindowSize.Largest}, such as 540x960.");
        return size;
    }
}
