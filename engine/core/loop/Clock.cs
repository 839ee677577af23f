namespace Brookmere.Engine;

/// <summary>Frame time in seconds, and the wall clock.</summary>
public static class Clock
{
    /// <summary>A longer frame counts as this long, so that a hitch cannot decide a fight.</summary>
    public const float MaxDelta = 0.1f;

    private const float Smoothing = 0.2f;
    private static float _smoothUnscaledDelta;

    /// <summary>The speed of scaled time: 0 pauses. A change counts from the next frame.</summary>
    public static float Scale { get; set; } = 1;

    public static float Delta { get; private set; }
    public static float UnscaledDelta { get; private set; }

    /// <summary>Scaled frame time with its jitter evened out; exactly 0 from the first paused frame.</summary>
    public static float SmoothDelta { get; private set; }

    public static float Time => (float)ExactTime;
    public static float UnscaledTime => (float)ExactUnscaledTime;
    public static long Frame { get; private set; }

    public static TimeProvider Provider { get; private set; } = TimeProvider.System;
    public static DateTime Now => DateTime.SpecifyKind(Provider.GetLocalNow().DateTime, DateTimeKind.Local);
    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    internal static double ExactTime { get; private set; }
    internal static double ExactUnscaledTime { get; private set; }

    internal static void Start(TimeProvider provider)
    {
        Provider = provider;
        Scale = 1;
        Frame = 0;
        ExactTime = ExactUnscaledTime = Delta = UnscaledDelta = SmoothDelta = 0;
    }

    internal static void Advance(float seconds)
    {
        UnscaledDelta = Math.Clamp(seconds, 0, MaxDelta);
        _smoothUnscaledDelta = Frame == 0 ? UnscaledDelta : MathEx.Lerp(_smoothUnscaledDelta, UnscaledDelta, Smoothing);
        Delta = UnscaledDelta * Scale;
        SmoothDelta = _smoothUnscaledDelta * Scale;
        ExactTime += Delta;
        ExactUnscaledTime += UnscaledDelta;
        Frame++;
    }
}
