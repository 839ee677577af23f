using System.Globalization;

namespace Morv;

// Points in time are ticks of the local wall clock; 0 and the empty text mean that no time is set.
public static partial class SystemHelper
{
    public static long getCoolTime(int second) => Clock.Now.AddSeconds(second).Ticks;

    /// <summary>Brings an end that lies more than that many seconds ahead forward to them, and tells whether it did.</summary>
    public static bool limitCoolTime(ref long tick, int second)
    {
        long latest = getCoolTime(second);
        if (tick <= latest)
            return false;
        tick = latest;
        return true;
    }

    public static bool isCoolTime(long tick) => tick != 0 && Clock.Now.Ticks <= tick;

    public static bool isCoolTime(in DateTime coolTimeDate) => Clock.Now <= coolTimeDate;

    public static bool isCoolTime(string? date) => !string.IsNullOrEmpty(date) && isCoolTime(DateTime.Parse(date));

    public static float getRemainSecondFromNow(DateTime t) => (float)(t - Clock.Now).TotalSeconds;

    public static float getRemainSecondFromNow(long tick) => tick == 0 ? 0 : getRemainSecondFromNow(new DateTime(tick));

    public static float getRemainSecondFromNow(string? t) => DateTime.TryParse(t, out var time) ? getRemainSecondFromNow(time) : 0;

    public static DateTime getDateTimeAfterNow(float second) => Clock.Now.AddSeconds(second);

    public static int getWeekOfYear()
    {
        var culture = CultureInfo.CurrentCulture;
        var format = culture.DateTimeFormat;
        return culture.Calendar.GetWeekOfYear(Clock.Now, format.CalendarWeekRule, format.FirstDayOfWeek);
    }

    /// <summary>Seconds, at millisecond resolution.</summary>
    public static float tickToMS(long tick) => tick / TimeSpan.TicksPerMillisecond / 1000f;

    public static int hourToSecond(int hour) => hour * 3600;

    public static int secondToMinute(int second) => second / 60;

    public static int minuteToHour(int minute) => minute / 60;

    public static void secondToTime(int totalSecond, out int h, out int m, out int s)
    {
        h = totalSecond / 3600;
        m = totalSecond / 60 - h * 60;
        s = totalSecond % 60;
    }
}
