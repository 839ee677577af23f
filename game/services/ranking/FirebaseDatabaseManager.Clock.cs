using System.Globalization;

namespace Brookmere.Game;

public sealed partial class FirebaseDatabaseManager
{
    public const int REAL_SERVER_RESET_HOUR = 3;
    public const int REAL_SERVER_RESET_MINUTE = 0;

    private FirebaseDatabaseTimeStamp m_s_ts = FirebaseDatabaseTimeStamp.empty();

    /// <summary>Local wall-clock time minus server time, in seconds: the time zone and the clock's error together.</summary>
    private long m_serverClientTimeDiff;

    public static int getServerResetHour() => REAL_SERVER_RESET_HOUR;

    public static int getServerResetMinute() => REAL_SERVER_RESET_MINUTE;

    /// <summary>The first daily reset at or after the instant, both in UTC ticks; 0 for 0.</summary>
    public static long getServerResetTime(long c_ts)
    {
        if (c_ts == 0)
            return 0;
        var reset = c_ts - c_ts % TimeSpan.TicksPerDay + new TimeSpan(getServerResetHour(), getServerResetMinute(), 0).Ticks;
        return reset < c_ts ? reset + TimeSpan.TicksPerDay : reset;
    }

    public long getServerResetTime() => getServerResetTime(locked(() => m_s_ts.c_ts));

    /// <summary>The next reset in local ticks; 0 until the server's clock has been read.</summary>
    public long getClientResetTime() => locked(() => getServerResetTime() + m_serverClientTimeDiff * TimeSpan.TicksPerSecond);

    public bool isNeedResetRanking()
    {
        var isNeed = locked(() => !m_todayRanking.m_ts.isEmpty
            && isDayOverAt(m_todayRanking.m_ts.c_ts, Clock.Now.Ticks - m_serverClientTimeDiff * TimeSpan.TicksPerSecond));
        Console.trace(isNeed ? "isNeedResetRanking true" : "isNeedResetRanking false");
        return isNeed;
    }

    public void getTodayTimeStamp(Action<bool>? callback) => run(getTodayTimeStampAsync, callback);

    /// <summary>
    /// Whether the day of a stamp kept with the offset of its time has ended on the device's clock. That offset may be long out
    /// of date, so a stamp that seems days ahead only means that the device's clock has been put back since.
    /// </summary>
    private static bool isDayOver(long c_ts, long serverClientTimeDiff) =>
        getServerResetTime(c_ts) + serverClientTimeDiff * TimeSpan.TicksPerSecond < Clock.Now.Ticks;

    /// <summary>
    /// For today's stamp, against a server time that was just read. A day that began days from now was stamped by a clock that has
    /// since been put right. It would never end.
    /// </summary>
    private static bool isDayOverAt(long c_ts, long serverTicks) =>
        getServerResetTime(c_ts) < serverTicks || c_ts > serverTicks + 2 * TimeSpan.TicksPerDay;

    private async Task<bool> getServerAndTodayTimeStampAsync() => await getServerTimeStampAsync() && await getTodayTimeStampAsync();

    private async Task<bool> getServerTimeStampAsync()
    {
        if (!await setServerTimeStampAsync() || await getTimeStampAsync(m_nodes.serverTs) is not { isEmpty: false } stamp)
            return false;
        locked(() =>
        {
            m_s_ts = stamp;
            setServerClientTimeDiff();
        });
        return true;
    }

    private async Task<bool> getTodayTimeStampAsync()
    {
        if (await getTimeStampAsync(m_nodes.todayTs) is not { } stamp)
            return false;
        locked(() => m_todayRanking.m_ts = stamp);
        Console.trace("getTodayTimeStamp {0}", stamp.c_dt);
        return !stamp.isEmpty || await startFirstDayAsync();
    }

    private Task<bool> setServerTimeStampAsync() => m_helper.setTimeStampAsync(m_nodes.serverTs);

    private Task<bool> setTodayTimeStampAsync() => m_helper.setTimeStampAsync(m_nodes.todayTs);

    /// <summary>Null when the read failed; the empty stamp when the node holds none.</summary>
    private async Task<FirebaseDatabaseTimeStamp?> getTimeStampAsync(string path)
    {
        var (success, value) = await m_helper.readAsync(path);
        if (!success)
            return null;
        var stamp = FirebaseDatabaseHelper.parseTimeStamp(value);
        Console.trace("serverTimeStamp {0} {1}, utc {2}", path, stamp.s_ts, stamp.c_dt.ToString(CultureInfo.InvariantCulture));
        return stamp;
    }

    private void setServerClientTimeDiff() => m_serverClientTimeDiff = (Clock.Now.Ticks - m_s_ts.c_ts) / TimeSpan.TicksPerSecond;
}
