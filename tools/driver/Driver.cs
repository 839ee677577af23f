using System.Runtime.CompilerServices;
using Brookmere.Platform;

namespace Brookmere.Tools;

/// <summary>Runs the engine with no window, a frame at a time. The development commands and the tests share it.</summary>
public sealed partial class Driver : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    private readonly string _firstDir;
    private readonly string? _scratchDir;
    private readonly List<LogEntry> _errors = [];
    private readonly List<string> _refusals = [];
    private RuntimeOptions _options;

    /// <param name="dataDir">Null for a scratch folder that goes with the driver.</param>
    /// <param name="seed">Seeds the game's random source.</param>
    /// <param name="echoLog">Whether warnings and errors also go to stderr.</param>
    /// <param name="headless">False lets background loading take its own time, as it does for a player.</param>
    public Driver(string? dataDir = null, int seed = 1, bool echoLog = true, bool headless = true)
    {
        Seed = seed;
        dataDir ??= _scratchDir = Directory.CreateTempSubdirectory("brookmere-").FullName;
        _firstDir = dataDir;
        _options = new() { DataDir = dataDir, Seed = seed, Time = Time, Headless = headless, EchoLog = echoLog };
        Runtime.Start(_options);
        Log.Written += Collect;
    }

    /// <summary>The game's wall clock. Stepping moves it; advance it to skip hours or days.</summary>
    public SteppedTime Time { get; } = new();

    /// <summary>Set to run in real time: it waits for the next frame, and gives the seconds since the last.</summary>
    public Func<float>? Pace { get; set; }

    /// <summary>Raised before each frame.</summary>
    public event Action? Stepping;

    /// <summary>Raised after each frame. A listener must not step.</summary>
    public event Action? Stepped;

    public int Seed { get; }

    public string DataDir => _options.DataDir;

    /// <summary>The errors and exceptions logged so far.</summary>
    public IReadOnlyList<LogEntry> Errors
    {
        get
        {
            lock (_errors)
                return [.. _errors];
        }
    }

    public void Step(int frames = 1, float seconds = FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
        {
            if (Pace != null)
                seconds = Pace();
            else
                BackgroundWork.WaitUntilIdle(TimeSpan.FromSeconds(seconds));
            Time.Advance(TimeSpan.FromSeconds(seconds));
            Stepping?.Invoke();
            Runtime.Step(seconds);
            Stepped?.Invoke();
        }
    }

    /// <summary>Steps through that many seconds of game time.</summary>
    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));

    /// <summary>Steps until the condition holds.</summary>
    /// <exception cref="TimeoutException">It did not within that many seconds of game time.</exception>
    public void WaitUntil(Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frames = seconds / FrameSeconds; !condition(); frames--)
        {
            if (frames <= 0)
                throw new TimeoutException($"Waited {seconds} s for {what}.{string.Concat(Errors.Take(3).Select(Describe))}");
            Step();
        }
    }

    /// <summary>Quits the engine and starts it afresh, empty, on the same save and clock.</summary>
    public void Restart()
    {
        Runtime.Stop();
        Runtime.Start(_options);
    }

    /// <summary>Restarts on an empty save, in a new folder inside the first one. No save that was there is touched.</summary>
    public void StartOver()
    {
        string folder = Enumerable.Range(1, int.MaxValue).Select(i => Path.Combine(_firstDir, $"save{i}")).First(f => !Path.Exists(f));
        _options = _options with { DataDir = folder };
        Restart();
    }

    /// <summary>Forgets the logged errors whose message contains the text, and tells how many there were.</summary>
    public int TakeErrors(string text)
    {
        lock (_errors)
            return _errors.RemoveAll(error => error.Message.Contains(text, StringComparison.Ordinal));
    }

    public static string Describe(LogEntry error) => $"\n{error.Message}\n{error.StackTrace}".TrimEnd();

    public void Dispose()
    {
        Runtime.Stop();
        Log.Written -= Collect;
        if (Directory.Exists(_scratchDir))
            Directory.Delete(_scratchDir, recursive: true);
    }

    private void Collect(LogEntry entry)
    {
        if (entry.Level >= LogLevel.Error)
            lock (_errors)
                _errors.Add(entry);
        else if (entry.Message.StartsWith("Protocol refusal ", StringComparison.Ordinal))
            lock (_refusals)
                _refusals.Add(entry.Message);
    }
}
