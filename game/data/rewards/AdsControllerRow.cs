/*
 * Holds one placement's unit, switches, intervals and reward, filled by parse in column order.
 * intervalTime is a fixed number, while the event count is drawn from m_intervalCounts by
 * CountRange. getIntervalCount draws anew at each call, so a caller that counts events towards the
 * next showing must keep the number it got.
 */
namespace Brookmere.Game;

/// <summary>An advertisement placement.</summary>
public class AdsControllerRow : TableRow
{
    private AdsUnit.eUnit m_unit;
    private bool m_isAffectNoAds;
    private bool m_isActive;
    private int m_intervalTime;
    private List<int> m_intervalCounts = [];
    private eCurrency m_rewardType;
    private int m_rewardCount;

    public AdsUnit.eUnit unit => m_unit;

    /// <summary>The placement stops when advertisements are removed.</summary>
    public bool isAffectNoAds => m_isAffectNoAds;

    public bool isActive => m_isActive;
    public int intervalTime => m_intervalTime;
    public eCurrency rewardType => m_rewardType;
    public int rewardCount => m_rewardCount;

    public override void parse(List<string> cells, ref int i)
    {
        base.parse(cells, ref i);
        m_unit = (AdsUnit.eUnit)toInt(cells, ref i);
        m_isAffectNoAds = toBool(cells, ref i);
        m_isActive = toBool(cells, ref i);
        m_intervalTime = toInt(cells, ref i);
        // A null list becomes an empty one, so CountRange.draw is handed a list in either case.
        m_intervalCounts = toList<int>(cells, ',', ref i) ?? [];
        m_rewardType = (eCurrency)toInt(cells, ref i);
        m_rewardCount = toInt(cells, ref i);
    }

    /// <summary>The number of events before the next showing.</summary>
    public int getIntervalCount() => CountRange.draw(m_intervalCounts);
}
