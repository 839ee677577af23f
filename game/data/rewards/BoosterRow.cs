/*
 * Holds a booster's duration, its icon and mask ids and its reward multiplier. parse fills them in
 * column order after the base row's cells.
 */
namespace Brookmere.Game;

public class BoosterRow : TableRow
{
    private eBooster m_type;
    private int m_activeTime;
    private int m_activeIconId;
    private int m_inactiveIconId;
    private int m_maskId;
    private int m_rewardTimes;

    public eBooster type => m_type;

    /// <summary>Seconds.</summary>
    public int activeTime => m_activeTime;

    public int activeIconId => m_activeIconId;
    public int inactiveIconId => m_inactiveIconId;
    public int maskId => m_maskId;

    /// <summary>Multiplier of the reward while active.</summary>
    public int rewardTimes => m_rewardTimes;

    /// <summary>
    /// Whole minutes, since integer division drops the rest: 90 seconds give 1 and 59 give 0.
    /// </summary>
    public int activeMinute => m_activeTime / 60;

    public override void parse(List<string> cells, ref int i)
    {
        base.parse(cells, ref i);
        m_type = (eBooster)toInt(cells, ref i);
        m_activeTime = toInt(cells, ref i);
        m_activeIconId = toInt(cells, ref i);
        m_inactiveIconId = toInt(cells, ref i);
        m_maskId = toInt(cells, ref i);
        m_rewardTimes = toInt(cells, ref i);
    }
}
