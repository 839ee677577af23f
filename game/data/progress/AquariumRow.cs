/*
 * Holds an aquarium's name id, default slot ids and two feeding settings, filled by parse in
 * column order.
 */
namespace Brookmere.Game;

public class AquariumRow : TableRow
{
    private int m_nameId;
    private List<int> m_defaultSlotIds = [];
    private int m_feedCoolTime;
    private int m_feedGrowthPercent;

    public int nameId => m_nameId;
    public int feedCoolTime => m_feedCoolTime;
    public int feedGrowthPercent => m_feedGrowthPercent;

    public override void parse(List<string> cells, ref int i)
    {
        base.parse(cells, ref i);
        m_nameId = toInt(cells, ref i);
        // A null list becomes an empty one, so callers of getDefaultSlotIdsEnumerator can loop
        // over it without a null check.
        m_defaultSlotIds = toList<int>(cells, ',', ref i) ?? [];
        m_feedCoolTime = toInt(cells, ref i);
        m_feedGrowthPercent = toInt(cells, ref i);
    }

    public IEnumerable<int> getDefaultSlotIdsEnumerator() => m_defaultSlotIds;
}
