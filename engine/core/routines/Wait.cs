namespace Brookmere.Engine;

/// <summary>What a routine yields: the thing it waits for before its next step.</summary>
public readonly struct Wait
{
    internal enum Reason { Frame, Seconds, UnscaledSeconds, EndOfFrame, Steps, Routine }

    private Wait(Reason kind, float duration = 0, object? subject = null) => (Kind, Duration, Subject) = (kind, duration, subject);

    public static Wait Frame => default;

    /// <summary>After this frame has been drawn.</summary>
    public static Wait EndOfFrame => new(Reason.EndOfFrame);

    internal Reason Kind { get; }
    internal float Duration { get; }
    internal object? Subject { get; }

    public static Wait Seconds(float seconds) => new(Reason.Seconds, seconds);

    public static Wait UnscaledSeconds(float seconds) => new(Reason.UnscaledSeconds, seconds);

    /// <summary>Runs other steps as a part of this routine, so that they stop with it. Entering and leaving cost no frame.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(Reason.Steps, subject: steps);

    /// <summary>Until another routine has ended or been stopped; no frame at all if it already has.</summary>
    public static implicit operator Wait(Routine? routine) => new(Reason.Routine, subject: routine ?? Routine.Finished);
}
