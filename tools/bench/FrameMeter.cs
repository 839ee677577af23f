using System.Diagnostics;
using Brookmere.Desktop;

namespace Brookmere.Tools;

/// <summary>Shows the driven game in a real window, and times each frame. What a bot does between frames is not counted.</summary>
internal sealed class FrameMeter : IDisposable
{
    private readonly Driver _driver;
    private readonly GameWindow _window;
    private readonly List<FrameCost> _frames = new(1 << 14);
    private long _began, _drawingBegan, _bytesBefore, _framesSeen;
    private int _recording, _fullCollectionsBefore;
    private double _drawingMs;
    private TimeSpan _pauseBefore, _cpuBefore;

    /// <exception cref="DisplayException">There is no display or no OpenGL 3.3.</exception>
    public FrameMeter(Driver driver, WindowSize? size = null)
    {
        _driver = driver;
        // The window's own drawing comes between these two listeners.
        Runtime.Drawing += () => _drawingBegan = Stopwatch.GetTimestamp();
        _window = new GameWindow(size ?? WindowSize.Default);
        Runtime.Drawing += FinishDrawing;
        driver.Stepping += BeginFrame;
        driver.Stepped += EndFrame;
        Paced = true;
    }

    /// <summary>On, the game runs in real time as it does for a player. Off, each frame follows the last at once.</summary>
    public bool Paced
    {
        get => _driver.Pace != null;
        set => _driver.Pace = value ? new FramePacer().WaitForFrame : null;
    }

    /// <summary>Draws only one frame in this many.</summary>
    public int DrawEvery
    {
        get => _window.DrawEvery;
        set => _window.DrawEvery = value;
    }

    /// <summary>When the first frame had been drawn, from the start of the process.</summary>
    public double FirstFrameMs { get; private set; }

    /// <summary>Meshes, textures and render targets held by the window.</summary>
    public int GpuResources => _window.GpuResourceCount;

    public static double ProcessAgeMs => (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;

    /// <summary>
    /// The frames that an action steps through. Those outside any recording are not kept, or long play would grow by them.
    /// </summary>
    public FrameCost[] Record(Action action)
    {
        int first = _frames.Count;
        _recording++;
        try
        {
            action();
        }
        finally
        {
            _recording--;
        }
        FrameCost[] frames = [.. _frames[first..]];
        if (_recording == 0)
            _frames.Clear();
        return frames;
    }

    public void Dispose()
    {
        _driver.Stepping -= BeginFrame;
        _driver.Stepped -= EndFrame;
        Runtime.Drawing -= FinishDrawing;
        _window.Dispose();
    }

    private void BeginFrame()
    {
        Quality.VerticalSync = false;
        // Read outside the frame's bytes and time. The process's usage rather than Process.TotalProcessorTime, which
        // counts in the system's 10 ms ticks and allocates as it reads them.
        _cpuBefore = Environment.CpuUsage.TotalTime;
        _pauseBefore = GC.GetTotalPauseDuration();
        _fullCollectionsBefore = GC.CollectionCount(2);
        _bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        _began = Stopwatch.GetTimestamp();
        _window.PumpEvents();
    }

    private void FinishDrawing()
    {
        _window.Finish();
        _drawingMs = Stopwatch.GetElapsedTime(_drawingBegan).TotalMilliseconds;
    }

    private void EndFrame()
    {
        double ms = Stopwatch.GetElapsedTime(_began).TotalMilliseconds;
        long bytes = GC.GetAllocatedBytesForCurrentThread() - _bytesBefore;
        if (_recording > 0)
        {
            _frames.Add(new FrameCost(ms, ms - _drawingMs, bytes, GC.CollectionCount(2) - _fullCollectionsBefore,
                (GC.GetTotalPauseDuration() - _pauseBefore).TotalMilliseconds,
                (Environment.CpuUsage.TotalTime - _cpuBefore).TotalMilliseconds));
        }
        if (++_framesSeen == 1)
            FirstFrameMs = ProcessAgeMs;
    }
}
