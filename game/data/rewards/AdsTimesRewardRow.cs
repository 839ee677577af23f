namespace Brookmere.Game;

/// <summary>The reward that can be taken again and again for an advertisement.</summary>
public class AdsTimesRewardRow : TableRow
{
    private eCurrency m_rewardType;
    private List<int> m_rewardCounts = [];
    private int m_coolTime;

    public eCurrency rewardType => m_rewardType;
    public int coolTime => m_coolTime;

    public override void parse(List<string> cells, ref int i)
    {
        base.parse(cells, ref i);
        m_rewardType = (eCurrency)toInt(cells, ref i);
        m_rewardCounts = toList<int>(cells, ',', ref i) ?? [];
        m_coolTime = toInt(cells, ref i);
    }

    public int getItemCount() => CountRange.draw(m_rewardCounts);

    /// <summary>One end of the range; 0 past the last.</summary>
    public int getItemCount(int index)
    {
        Console.assert(index >= 0, "Invalid index {0}", index);
        return m_rewardCounts.ElementAtOrDefault(index);
    }
}
