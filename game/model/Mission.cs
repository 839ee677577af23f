/*
 * Keeps the ids of cleared map missions, replaced whole at login and extended one at a time.
 */
namespace Brookmere.Game;

/// <summary>The mirror's cleared map missions.</summary>
public sealed class Mission
{
    private List<int> m_clearMapMissionIds = [];

    public void set(List<int>? clearMapMissionIds)
    {
        Console.assert(clearMapMissionIds is not null, "clearMapMissionIds is null");
        // Builds a new list, so later additions stay out of the caller's; null gives an empty one.
        m_clearMapMissionIds = [.. clearMapMissionIds ?? []];
    }

    public bool isClearMapMission(int missionId)
    {
        // An id of 0 may be asked about, though adding expects one above 0.
        Console.assert(missionId >= 0, "invalid missionId {0}", missionId);
        return m_clearMapMissionIds.Contains(missionId);
    }

    public void addClearMapMissionId(int missionId)
    {
        Console.assert(missionId > 0, "invalid missionId {0}", missionId);
        if (!m_clearMapMissionIds.Contains(missionId))
            m_clearMapMissionIds.Add(missionId);
    }
}
