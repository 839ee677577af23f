namespace Brookmere.Game;

/// <summary>One instant of the server's clock. Both values are 0 for none.</summary>
public sealed class FirebaseDatabaseTimeStamp(long s_ts, long c_ts)
{
    private readonly long m_s_ts = s_ts;
    private readonly long m_c_ts = c_ts;

    /// <summary>Milliseconds since 1970 UTC, as the database stores it.</summary>
    public long s_ts => m_s_ts;

    /// <summary>The same instant in ticks of a UTC date-time.</summary>
    public long c_ts => m_c_ts;

    public DateTime s_dt => new(m_s_ts);
    public DateTime c_dt => new(m_c_ts, DateTimeKind.Utc);
    public bool isEmpty => m_s_ts == 0;

    public static FirebaseDatabaseTimeStamp empty() => new(0, 0);

    public FirebaseDatabaseTimeStamp copy() => new(m_s_ts, m_c_ts);
}
