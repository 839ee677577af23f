/*
 * Holds the missions in the order of adding and looks them up by id, clear state or map. It hands
 * out the stored objects, so progress counted on a found mission shows in the next clear check.
 */
namespace Brookmere.Game;

public sealed class VirtualMissions
{
    private List<VirtualMission> m_missions = [];

    public IReadOnlyList<VirtualMission> getEnumerator() => m_missions;

    public void add(VirtualMission? mission)
    {
        Console.assert(mission is not null, "mission is null");
        if (mission is not null)
            m_missions.Add(mission);
    }

    public VirtualMission? findMission(int missionId)
    {
        Console.assert(missionId > 0, "Invalid mission id {0}", missionId);
        return m_missions.Find(mission => mission.missionId == missionId);
    }

    /// <summary>
    /// Lists clear missions whether or not their reward was received.
    /// </summary>
    public List<int> getClearMissionIds() => [.. m_missions.Where(mission => mission.isClear()).Select(mission => mission.missionId)];

    /// <summary>Also true for a map without missions, and for map 0, which stands before the first.</summary>
    public bool isAllClearMission(int mapId)
    {
        Console.assert(mapId >= 0, "Invalid map id {0}", mapId);
        // Missions of other maps pass the test unseen, so an open mission of map 1 does not matter
        // when asking for map 2. All is true when nothing fails, which covers a map without
        // missions.
        return mapId <= 0 || m_missions.All(mission => mission.mapId != mapId || mission.isClear());
    }
}
