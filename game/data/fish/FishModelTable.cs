namespace Brookmere.Game;

public class FishModelTable : Table<FishModelRow>
{
    private readonly Dictionary<int, List<int>> m_idsByMap = [];
    private readonly Dictionary<int, List<int>> m_wanderIdsByMap = [];

    public IEnumerable<int> getIdEnumerator(int mapId) => m_idsByMap.GetValueOrDefault(mapId) ?? [];

    public int getFishCount(int mapId) => m_idsByMap.GetValueOrDefault(mapId)?.Count ?? 0;

    /// <summary>A new list of the species that swim about in view on the map, or null when there are none.</summary>
    public List<int>? getWanderIds(int mapId) => m_wanderIdsByMap.GetValueOrDefault(mapId)?.ToList();

    protected override void loadDone()
    {
        base.loadDone();
        foreach (FishModelRow row in rows.Where(row => row.mapId != 0))
        {
            addIdsByMap(m_idsByMap, row.mapId, row.id);
            addIdsByMap(m_wanderIdsByMap, row.mapId, row.id);
        }
    }

    private static void addIdsByMap(Dictionary<int, List<int>> map, int mapId, int rowId)
    {
        map.TryAdd(mapId, []);
        map[mapId].Add(rowId);
    }
}
