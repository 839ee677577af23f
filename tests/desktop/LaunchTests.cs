/*
 * Launches the game as a separate process and judges it from outside, by exit code, stderr,
 * window, log and save. StartGame chooses how to run the build and goes through Start, which
 * redirects the output and notes the process for Dispose. Refusal builds on it for starts that
 * must fail, and OnWindow works a visible window through xdotool. Each test case has its own
 * temporary data folder. StartDisplay must come before StartGame where a window is wanted, since
 * Start passes on a display only once there is one.
 */
using System.Diagnostics;
using System.Reflection.PortableExecutable;
using Brookmere.Desktop;
using Brookmere.Game;
using Brookmere.Tools;
using Microsoft.Data.Sqlite;

namespace Brookmere.Tests;

/// <summary>
/// Starts the real executable: the one built beside the tests, or a published one named by BROOKMERE_EXECUTABLE, which
/// for a Windows build elsewhere is started under Wine.
/// </summary>
public sealed class LaunchTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private static readonly string? Published = Environment.GetEnvironmentVariable("BROOKMERE_EXECUTABLE");
    /// <summary>
    /// False as well when no published build is named, since null is not equal to true.
    /// </summary>
    private static readonly bool PublishedForWindows = Published?.EndsWith(".exe", StringComparison.OrdinalIgnoreCase) == true;

    private readonly string _dataDir = Directory.CreateTempSubdirectory("brookmere-").FullName;
    private readonly List<Process> _started = [];
    /// <summary>
    /// Null until StartDisplay; until then child processes see no display at all.
    /// </summary>
    private string? _display;
    /// <summary>
    /// False leaves out --data-dir, so that the game finds the player's folder itself, through
    /// XDG_DATA_HOME.
    /// </summary>
    private bool _namesDataDir = true;

    public void Dispose()
    {
        foreach (Process process in _started)
        {
            // Killing a process that has already exited does nothing. The wait makes sure that
            // none still writes to the folder deleted below.
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
        Directory.Delete(_dataDir, recursive: true);
    }

    /// <summary>
    /// The result is the largest 9:16 window that fits: 1080 high gives 607.5, rounded to 608, and
    /// 360 wide gives 640. A capital X separates as well.
    /// </summary>
    [Theory]
    [InlineData("540x960", 540, 960)]
    [InlineData("1920X1080", 608, 1080)]
    [InlineData("360x2000", 360, 640)]
    public void AWindowIsLetterboxedToPortrait(string size, int width, int height) =>
        Assert.Equal(new WindowSize(width, height), WindowSize.Parse(size)!.Value.Portrait());

    /// <summary>
    /// The second size has the right shape, but its width is zero and its height does not fit an
    /// int. The renderer "1" is there because .NET's enum parsing accepts numbers as well as names.
    /// </summary>
    [Theory]
    [InlineData("--size", "540", "--size wants WxH")]
    [InlineData("--size", "0x99999999999", "--size wants WxH")]
    [InlineData("--scene", "Moon", "There is no scene \"Moon\"")]
    [InlineData("--renderer", "gpu", "--renderer wants software or hardware, not \"gpu\"")]
    [InlineData("--renderer", "1", "--renderer wants software or hardware")]
    public void ABadOptionIsNamed(string option, string value, string message) => Assert.Contains(message, Refusal(option, value));

    [SkippableFact]
    public void WithNoDisplayItSaysSoInOneLine()
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "Other systems always have a display.");
        // Refusal trims the text, so a second line, such as a stack trace, would break the match.
        Assert.Matches("^Brookmere cannot open its window: no display[^\n]*$", Refusal());
    }

    [SkippableTheory]
    [InlineData("RankingTest", false)]
    [InlineData("Intro", true)]
    public void OnlyTheGamesOwnScenesOpenThePlayersSave(string scene, bool opensSave)
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "Elsewhere the player's folder cannot be moved.");
        _namesDataDir = false;

        // Both scenes fail for want of a display, so what differs is only whether the save was
        // created before that.
        Assert.Contains("no display", Refusal("--scene", scene));
        Assert.Equal(opensSave, File.Exists(Path.Combine(_dataDir, "Brookmere", "save.db")));
    }

    [Fact]
    public void ADamagedSaveIsReportedAndLeftAlone()
    {
        string save = Path.Combine(_dataDir, "save.db"), garbage = new('?', 5000);
        File.WriteAllText(save, garbage);

        // The message must name the save, because the missing display alone would also end the
        // game with exit code 1.
        Assert.Contains(save, Refusal());
        Assert.Equal(garbage, File.ReadAllText(save));
    }

    [Fact]
    public void TheHelpNamesTheRendererOptionAndEveryScene()
    {
        Process game = StartGame("--help");
        Assert.True(game.WaitForExit(Patience), "The game did not exit.");
        string help = game.StandardOutput.ReadToEnd();
        Assert.Contains("--renderer <software|hardware>", help);
        Assert.Contains($"The scene to start in: {string.Join(", ", Stage.SceneNames)} [default: AppStartSelector]", help);
    }

    [SkippableTheory]
    [InlineData("software"), InlineData("hardware")]
    public void TheWindowOpensKeepsASecondCopyOutAndQuitsCleanlyOnSigterm(string profile)
    {
        StartDisplay("1024x768x24");
        Process game = StartGame("--renderer", profile);

        // No size is asked for, so the game fits itself to the 768 pixel high screen: 706 * 9 / 16
        // is about 397. Waiting for the window also makes sure the first copy is up before the
        // second starts.
        Assert.Contains("397x706", OnWindow("getwindowgeometry"));
        Assert.Contains("Another copy", Refusal());

        // Process.Kill would send SIGKILL, which a program cannot handle, so the signal goes
        // through a shell.
        Start("sh", "-c", $"kill -TERM {game.Id}");
        Assert.True(game.WaitForExit(Patience), "The game did not quit.");
        Assert.True(game.ExitCode == 0, game.StandardError.ReadToEnd());
        Assert.Contains($"Drawing with the {profile} profile: --renderer asks for it", File.ReadAllText(Path.Combine(_dataDir, "log.txt")));
    }

    [SkippableFact]
    public void AWindowsBuildOpensNoConsole()
    {
        Skip.IfNot(PublishedForWindows, "No Windows build is named.");
        // Reads only the file's header, so this works on any system. Windows gives a console to
        // programs marked for the console subsystem.
        using var executable = new PEReader(File.OpenRead(Published!));
        Assert.Equal(Subsystem.WindowsGui, executable.PEHeaders.PEHeader!.Subsystem);
    }

    [SkippableTheory]
    [InlineData("software"), InlineData("hardware")]
    public void ARealMouseCastsTheLine(string profile)
    {
        StartDisplay("1280x1280x24");
        Vector2[] buttons = RehearseACast();
        // Read after the rehearsal, so that the loop below ends only when the real game changes
        // the record.
        string? before = ReadFishingRecord();
        Process game = StartGame("--size", "540x960", "--renderer", profile);

        // There is no telling from outside when loading is over, so keep trying; clicks before then hit nothing.
        for (var clock = Stopwatch.StartNew(); ReadFishingRecord() == before;)
        {
            if (game.HasExited)
                Assert.Fail(game.StandardError.ReadToEnd());
            Assert.True(clock.Elapsed < 2 * Patience, "No cast reached the save.");
            // The driver counts Y from the bottom and xdotool from the top: 200 becomes 760 in a
            // window 960 high. Each round tries both buttons, holding the press for 0.1 seconds
            // and leaving 0.7 for the game to react.
            foreach (Vector2 button in buttons)
                OnWindow("mousemove", "--window", "%1", $"{(int)button.X}", $"{960 - (int)button.Y}",
                    "mousedown", "1", "sleep", "0.1", "mouseup", "1", "sleep", "0.7");
        }

        Assert.Equal(1, Json.Read<VirtualFishingDB>(ReadFishingRecord()!).fishingCount);
        string log = Path.Combine(_dataDir, "log.txt");
        Assert.DoesNotContain("Exception", File.Exists(log) ? File.ReadAllText(log) : "");
    }

    /// <summary>Leaves a save with the tutorial and today's bonus behind it, and tells where the start and cast buttons are.</summary>
    private Vector2[] RehearseACast()
    {
        // Disposed on return, before the real game starts on the same folder.
        using var driver = new Driver(_dataDir);
        // Puts the driver's clock 180 seconds ahead of the real one, further than the 120 seconds
        // the cast loop may take.
        driver.Time.Advance(DateTime.UtcNow - Clock.UtcNow + 3 * Patience);
        var bonus = new VirtualDailyBonusDB();
        bonus.setReceive();
        Store.SetString(bonus.getName(), Json.Write(bonus));
        // The same size as the real window is given, or the button centres would not carry over.
        Screen.Resize(540, 960);
        driver.Boot();
        driver.Run(1);

        // Measured before the tap, which leads on to where the cast button is found.
        Vector2 start = driver.CenterOf(driver.Find("onStart")!);
        driver.Tap("onStart");
        driver.Run(1);
        return [start, driver.CenterOf(driver.Find("onCasting")!)];
    }

    private string? ReadFishingRecord()
    {
        // Read-only, so polling neither creates nor changes the save while the game uses it; the
        // file must therefore exist, which the rehearsal sees to. Null means there is no record
        // yet.
        using var save = new SqliteConnection($"Data Source={Path.Combine(_dataDir, "save.db")};Mode=ReadOnly;Pooling=False");
        save.Open();
        using var query = new SqliteCommand($"SELECT value FROM kv WHERE key = '{eVirtualDB.FISHING}'", save);
        return query.ExecuteScalar() as string;
    }

    private void StartDisplay(string screen)
    {
        Prerequisite.Program("Xvfb");
        Prerequisite.Program("xdotool");
        // Xvfb picks a free display itself and prints its number once it is ready, so the read
        // both waits for it and names it: "99" becomes ":99".
        _display = ":" + Start("Xvfb", "-displayfd", "1", "-noreset", "-screen", "0", screen).StandardOutput.ReadLine();
    }

    /// <summary>Waits for the game's window, runs xdotool commands on it, and returns what they print.</summary>
    private string OnWindow(params string[] commands)
    {
        // With --sync the search waits until a window matches, and the commands after it act on
        // what it found.
        Process xdotool = Start("xdotool", ["search", "--sync", "--onlyvisible", "--name", "Brookmere", .. commands]);
        Assert.True(xdotool.WaitForExit(Patience), "No window appeared.");
        return xdotool.StandardOutput.ReadToEnd();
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
        // A Windows build on another system needs its data folder as a Windows path: /tmp/a
        // becomes Z:\tmp\a.
        bool underWine = PublishedForWindows && !OperatingSystem.IsWindows();
        // Wine shows the Unix root as the drive Z:.
        string dataDir = underWine ? "Z:" + _dataDir.Replace('/', '\\') : _dataDir;
        string[] folder = _namesDataDir ? ["--data-dir", dataDir] : [];
        // Under Wine 8 the runtime's write-xor-execute mappings break once the code that the JSON serialiser emitted is
        // collected: "Internal CLR error" a few seconds after the start. That is Wine's fault, so it is set here and not
        // in the game.
        if (underWine)
            return Start("env", ["DOTNET_EnableWriteXorExecute=0", "WINEDEBUG=-all", "wine", Published!, .. folder, .. options]);
        if (Published != null)
            return Start(Published, [.. folder, .. options]);

        // The game looks through every assembly of ours beside it, which here includes this one and what it depends on.
        string dependencies = Path.ChangeExtension(typeof(LaunchTests).Assembly.Location, ".deps.json");
        return Start("dotnet",
            ["exec", "--depsfile", dependencies, typeof(GameWindow).Assembly.Location, .. folder, .. options]);
    }

    private Process Start(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        // Removed first, so that the desktop of whoever runs the tests does not leak in; DISPLAY
        // comes back below only for a test that started its own.
        foreach (string variable in new[] { "WAYLAND_DISPLAY", "XDG_RUNTIME_DIR", "SDL_VIDEO_DRIVER", "DISPLAY" })
            start.Environment.Remove(variable);
        start.WorkingDirectory = _dataDir;
        start.Environment["XDG_DATA_HOME"] = _dataDir;
        start.Environment["TZ"] = "UTC"; // as the driver's clock is
        if (_display != null)
            start.Environment["DISPLAY"] = _display;
        _started.Add(Process.Start(start)!);
        return _started[^1];
    }
}
