namespace Brookmere.Tools;

/// <summary>A wall clock that moves only when told to, in a time zone without summer time.</summary>
public sealed class SteppedTime : TimeProvider
{
    private long _ticks = new DateTime(2026, 5, 12, 9, 0, 0).Ticks;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref _ticks), TimeSpan.Zero);

    /// <summary>A negative span sets the clock back.</summary>
    public void Advance(TimeSpan span) => Interlocked.Add(ref _ticks, span.Ticks);
}
