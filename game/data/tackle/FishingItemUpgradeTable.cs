/*
 * Finds upgrade rows by item and level through an index that loadDone fills from the loaded rows.
 */
namespace Brookmere.Game;

public class FishingItemUpgradeTable<R> : Table<R> where R : FishingItemUpgradeRow, new()
{
    private readonly Dictionary<int, SortedData> m_dataByItems = [];

    /// <summary>Null, without a log line, when the item or the level is unknown.</summary>
    public R? getItem(int itemId, int level) =>
        m_dataByItems.TryGetValue(itemId, out SortedData? data) && data.rowIdByLevels.TryGetValue(level, out int id)
            ? getRow<R>(id)
            : null;

    protected override void loadDone()
    {
        base.loadDone();
        foreach (R row in rows)
        {
            // Does nothing when an earlier level already made the entry.
            m_dataByItems.TryAdd(row.itemId, new SortedData());
            // Add throws on a duplicate, so an item may have only one row for each level.
            m_dataByItems[row.itemId].rowIdByLevels.Add(row.level, row.id);
        }
    }

    private sealed class SortedData
    {
        public readonly Dictionary<int, int> rowIdByLevels = [];
    }
}
