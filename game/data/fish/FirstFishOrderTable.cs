namespace Brookmere.Game;

public class FirstFishOrderTable : Table<FirstFishOrderRow>
{
    private readonly List<int> m_sortFishIds = [];

    /// <summary>The fish at the index, which then moves on; -1 once the script has ended.</summary>
    public int getFishId(ref int firstOrderIndex) =>
        firstOrderIndex < 0 || firstOrderIndex >= m_sortFishIds.Count ? -1 : m_sortFishIds[firstOrderIndex++];

    protected override void loadDone()
    {
        base.loadDone();
        m_sortFishIds.AddRange(rows.OrderBy(row => row.id).Select(row => row.fishId));
    }
}
