namespace Brookmere.Game;

/// <summary>The reward of the rank that is the row id.</summary>
public class RankingRewardRow : TableRow
{
    private eCurrency m_rewardType;
    private int m_rewardCount;

    public eCurrency rewardType => m_rewardType;
    public int rewardCount => m_rewardCount;

    public override void parse(List<string> cells, ref int i)
    {
        base.parse(cells, ref i);
        m_rewardType = (eCurrency)toInt(cells, ref i);
        m_rewardCount = toInt(cells, ref i);
    }
}
