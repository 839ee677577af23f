using System.Diagnostics;

namespace Brookmere.Desktop;

/// <summary>Holds the loop to the target frame rate, and to 60 at most, since some of the game's motion is per frame.</summary>
public sealed class FramePacer
{
    private const int HighestRate = 60;

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private double _lastFrame, _nextFrame;

    /// <summary>Sleeps until the next frame is due, and returns the seconds since the last.</summary>
    public float WaitForFrame()
    {
        double period = 1.0 / (Quality.TargetFrameRate is > 0 and < HighestRate ? Quality.TargetFrameRate : HighestRate);
        double early = _nextFrame - _clock.Elapsed.TotalSeconds;
        if (early > 0)
            SDL.SDL3.SDL_DelayNS((ulong)(early * 1e9));

        double now = _clock.Elapsed.TotalSeconds, seconds = now - _lastFrame;
        // Counting from the deadline cancels oversleeping; after a slow frame there is no catching up.
        _nextFrame = Math.Max(_nextFrame + period, now + period / 2);
        _lastFrame = now;
        return (float)seconds;
    }
}
