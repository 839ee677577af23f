/*
 * Reads three species ids from three separate cells, not from one comma-separated cell, and then
 * the id of the next row.
 */
namespace Brookmere.Game;

/// <summary>The three species that count on one ranking day.</summary>
public class RankingGoalFishRow : TableRow
{
    private List<int> m_fishModelIds = [];
    private int m_nextId;

    public int nextId => m_nextId;

    public override void parse(List<string> cells, ref int i)
    {
        base.parse(cells, ref i);
        // List elements are evaluated left to right and each call moves i on, so the ids keep
        // their column order.
        m_fishModelIds = [toInt(cells, ref i), toInt(cells, ref i), toInt(cells, ref i)];
        m_nextId = toInt(cells, ref i);
    }

    public IEnumerable<int> getFishModelIdEnumerator() => m_fishModelIds;

    public bool existFishModelId(int fishModelId) => m_fishModelIds.Contains(fishModelId);
}
