namespace Brookmere.Engine;

/// <summary>Everything that a run takes from the world outside.</summary>
public sealed record RuntimeOptions
{
    /// <summary>Where the save and the log live.</summary>
    public required string DataDir { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Seeds <see cref="Rng"/>; null gives a different run each time.</summary>
    public int? Seed { get; init; }

    /// <summary>Stepped by hand: a background load takes exactly one frame, so that a run can be repeated.</summary>
    public bool Headless { get; init; }

    /// <summary>Whether warnings and errors go to stderr as well as to the log file.</summary>
    public bool EchoLog { get; init; } = true;
}
