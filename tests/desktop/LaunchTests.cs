using System.Diagnostics;
using Brookmere.Desktop;

namespace Brookmere.Tests;

/// <summary>Starts the real executable.</summary>
public sealed class LaunchTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly string _dataDir = Directory.CreateTempSubdirectory("brookmere-").FullName;
    private readonly List<Process> _started = [];
    private string? _display;
    private bool _namesDataDir = true;

    public void Dispose()
    {
        foreach (Process process in _started)
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
        Directory.Delete(_dataDir, recursive: true);
    }

    [Theory]
    [InlineData("540x960", 540, 960)]
    [InlineData("1920X1080", 608, 1080)]
    [InlineData("360x2000", 360, 640)]
    public void AWindowIsLetterboxedToPortrait(string size, int width, int height) =>
        Assert.Equal(new WindowSize(width, height), WindowSize.Parse(size)!.Value.Portrait());

    [Theory]
    [InlineData("--size", "540", "--size wants WxH")]
    [InlineData("--size", "0x99999999999", "--size wants WxH")]
    [InlineData("--scene", "Moon", "There is no scene \"Moon\"")]
    public void ABadOptionIsNamed(string option, string value, string message) => Assert.Contains(message, Refusal(option, value));

    [SkippableFact]
    public void WithNoDisplayItSaysSoInOneLine()
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "Other systems always have a display.");
        Assert.Matches("^Brookmere cannot open its window: no display[^\n]*$", Refusal());
    }

    [SkippableTheory]
    [InlineData("RankingTest", false)]
    [InlineData("Intro", true)]
    public void OnlyTheGamesOwnScenesOpenThePlayersSave(string scene, bool opensSave)
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "Elsewhere the player's folder cannot be moved.");
        _namesDataDir = false;

        Assert.Contains("no display", Refusal("--scene", scene));
        Assert.Equal(opensSave, File.Exists(Path.Combine(_dataDir, "Brookmere", "save.db")));
    }

    [Fact]
    public void ADamagedSaveIsReportedAndLeftAlone()
    {
        string save = Path.Combine(_dataDir, "save.db"), garbage = new('?', 5000);
        File.WriteAllText(save, garbage);

        Assert.Contains(save, Refusal());
        Assert.Equal(garbage, File.ReadAllText(save));
    }

    [SkippableFact]
    public void TheWindowOpensKeepsASecondCopyOutAndQuitsCleanlyOnSigterm()
    {
        Prerequisite.Program("Xvfb");
        Prerequisite.Program("xdotool");
        _display = ":" + Start("Xvfb", "-displayfd", "1", "-screen", "0", "1024x768x24").StandardOutput.ReadLine();
        Process game = StartGame();

        Process search = Start("xdotool", "search", "--sync", "--onlyvisible", "--name", "Brookmere", "getwindowgeometry");
        Assert.True(search.WaitForExit(Patience), "No window appeared.");
        Assert.Contains("397x706", search.StandardOutput.ReadToEnd());
        Assert.Contains("Another copy", Refusal());

        Start("sh", "-c", $"kill -TERM {game.Id}");
        Assert.True(game.WaitForExit(Patience), "The game did not quit.");
        Assert.True(game.ExitCode == 0, game.StandardError.ReadToEnd());
    }

    /// <summary>Runs the game, expects it to fail, and returns what it wrote to stderr.</summary>
    private string Refusal(params string[] options)
    {
        Process game = StartGame(options);
        Assert.True(game.WaitForExit(Patience), "The game did not exit.");
        Assert.Equal(1, game.ExitCode);
        return game.StandardError.ReadToEnd().Trim();
    }

    private Process StartGame(params string[] options)
    {
        // The game looks through every assembly of ours beside it, which here includes this one and what it depends on.
        string dependencies = Path.ChangeExtension(typeof(LaunchTests).Assembly.Location, ".deps.json");
        string[] folder = _namesDataDir ? ["--data-dir", _dataDir] : [];
        return Start("dotnet",
            ["exec", "--depsfile", dependencies, typeof(GameWindow).Assembly.Location, .. folder, .. options]);
    }

    private Process Start(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string variable in new[] { "WAYLAND_DISPLAY", "XDG_RUNTIME_DIR", "SDL_VIDEO_DRIVER", "DISPLAY" })
            start.Environment.Remove(variable);
        start.Environment["XDG_DATA_HOME"] = _dataDir;
        if (_display != null)
            start.Environment["DISPLAY"] = _display;
        _started.Add(Process.Start(start)!);
        return _started[^1];
    }
}
