/*
 * Pairs a notification type with a local hour and minute. parse reads them in that order after the
 * base row's own cells, so the data columns must keep the same order.
 */
namespace Brookmere.Game;

/// <summary>The local time of day of a notification.</summary>
public class NotificationRow : TableRow
{
    private eNotification m_type;
    private int m_hour;
    private int m_minute;

    public eNotification type => m_type;
    public int hour => m_hour;
    public int minute => m_minute;

    public override void parse(List<string> cells, ref int i)
    {
        base.parse(cells, ref i);
        m_type = (eNotification)toInt(cells, ref i);
        m_hour = toInt(cells, ref i);
        m_minute = toInt(cells, ref i);
    }
}
