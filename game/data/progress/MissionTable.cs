/*
 * Sorts mission ids into three groups when the table loads: missions by map, an ordered opening of
 * base missions, and a pool of the other base missions. Base missions are those with map id 0.
 * drawBaseMission follows the opening by an index that its caller keeps, then draws from the pool,
 * and reports the mission through a callback.
 */
namespace Brookmere.Game;

public class MissionTable : Table<MissionRow>
{
    private readonly Dictionary<int, List<int>> m_mapMissionIds = [];
    private readonly List<int> m_baseMissionIds = [];
    private readonly List<int> m_baseMissionFirstOrders = [];

    public delegate void DrawCallback(int missionId, int mapId, int count, int nextBaseFirstOrderIndex);

    public IEnumerable<int> getMissionIdEnumerator(int mapId) => m_mapMissionIds.GetValueOrDefault(mapId) ?? [];

    /// <summary>The next of the scripted opening or, after it, a random one other than the mission just ended.</summary>
    public void drawBaseMission(int oldMissionId, int baseFirstOrderIndex, DrawCallback? callback)
    {
        Console.assert(callback != null);
        int missionId;
        if (baseFirstOrderIndex < m_baseMissionFirstOrders.Count)
        {
            // The index moves on after the read, so the callback gets the position for the next
            // draw: 0 becomes 1. Once the opening is used up, the index is passed on unchanged.
            missionId = m_baseMissionFirstOrders[baseFirstOrderIndex++];
        }
        else
        {
            // Leaving out the mission just ended prevents a direct repeat. The pool must hold at
            // least one other mission, because pool[0] throws on an empty list.
            List<int> pool = m_baseMissionIds.FindAll(id => id != oldMissionId);
            SystemHelper.shuffle(pool);
            missionId = pool[0];
        }

        MissionRow row = getRow<MissionRow>(missionId)!;
        callback?.Invoke(row.id, row.mapId, row.getCount(), baseFirstOrderIndex);
    }

    public MissionRow? findRow(int mapId, int fishModelId)
    {
        Console.assert(mapId > 0, "invalid map id {0}", mapId);
        Console.assert(fishModelId > 0, "invalid fish id {0}", fishModelId);
        return findRow(row => row.mapId == mapId && row.typeValue == fishModelId);
    }

    protected override void loadDone()
    {
        base.loadDone();
        ILookup<int, MissionRow> byMap = rows.OrderBy(row => row.id).ToLookup(row => row.mapId);
        foreach (var missions in byMap.Where(missions => missions.Key != 0))
            m_mapMissionIds.Add(missions.Key, [.. missions.Select(row => row.id)]);

        // Sorting puts the opening in its scripted order. Only the order counts, not the numbers:
        // 10, 20 and 30 land at indexes 0, 1 and 2. With no base missions, byMap[0] is an empty
        // sequence and both lists stay empty.
        foreach (MissionRow row in byMap[0].OrderBy(row => row.baseFirstOrder))
            (row.baseFirstOrder == 0 ? m_baseMissionIds : m_baseMissionFirstOrders).Add(row.id);
    }
}
