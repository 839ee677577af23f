/*
 * Tracks progress on the map missions, which exist side by side, and on a single base mission that
 * is replaced by drawing another. The check methods are called with what the player did, find the
 * mission it concerns and count through incCount. Map missions are matched by map and fish model,
 * the base mission by its type and type value. Definitions stay in the Mission table, while this
 * record holds ids and progress.
 */
namespace Brookmere.Game;

/// <summary>
/// The missions of all maps, and the one current base mission. A base-mission check answers whether the action was of the
/// mission's kind, even when the mission was clear already.
/// </summary>
public sealed class VirtualMissionDB : GameVirtualDB
{
    private VirtualMissions m_mapMission = new();
    private VirtualMission m_baseMission = new();
    /// <summary>
    /// Passed to drawBaseMission and replaced by the next index it reports, so it must change
    /// together with m_baseMission.
    /// </summary>
    private int m_baseFirstOrderIndex;

    public override eVirtualDB key => eVirtualDB.MISSION;
    public VirtualMissions mapMission => m_mapMission;
    public VirtualMission baseMission => m_baseMission;

    private static MissionTable table => GameTableManager.instance.getTable<MissionTable>(eTable.Mission);

    public override void initialize()
    {
        initializeMapMissions();
        createBaseMission();
    }

    /// <summary>
    /// Every stored mission, the base mission included, must still have a row in the Mission table.
    /// </summary>
    public override bool isSound() => getMapEnumerator().Append(m_baseMission).All(mission => table.existRow(mission.missionId));

    public void initializeMapMissions()
    {
        table.forEach((id, row) =>
        {
            // Rows without a positive map id do not become map missions.
            if (row.mapId > 0)
                m_mapMission.add(new VirtualMission(id, row.mapId, row.getCount()));
        });
    }

    public void createBaseMission()
    {
        // The draw is told the current mission id and index. Its callback stores a new
        // VirtualMission, so the progress of the previous one is dropped.
        table.drawBaseMission(m_baseMission.missionId, m_baseFirstOrderIndex, (missionId, mapId, count, nextIndex) =>
        {
            m_baseMission = new VirtualMission(missionId, mapId, count);
            m_baseFirstOrderIndex = nextIndex;
        });
    }

    public List<int> getClearMapMissionIds() => m_mapMission.getClearMissionIds();

    public IReadOnlyList<VirtualMission> getMapEnumerator() => m_mapMission.getEnumerator();

    public MissionRow? getBaseMissionRow() => table.getRow(m_baseMission.missionId) as MissionRow;

    public VirtualMission copyBaseMission() => m_baseMission.copy();

    public VirtualMission? findMapMission(int missionId) => m_mapMission.findMission(missionId);

    public bool isAllClearMapMission(int mapId) => m_mapMission.isAllClearMission(mapId);

    /// <summary>
    /// False once the mission is clear, even though the fish still belongs to it.
    /// </summary>
    public bool isMapMissionFish(int mapId, int fishModelId) => findOpenMapMission(mapId, fishModelId) is not null;

    /// <returns>Whether this count made the mission clear.</returns>
    public bool incCount(VirtualMission mission)
    {
        // Progress stops at the clearing count, so true is returned only by the one call that
        // clears the mission.
        if (mission.isReceived || mission.isClear())
            return false;

        mission.progressCount++;
        return mission.isClear();
    }

    /// <returns>Whether a map mission's progress grew.</returns>
    public bool checkSpecifiedFishingSuccess(int fishModelId, int mapId, out int newClearMapMissionId)
    {
        // Stays 0 unless this very catch clears the mission.
        newClearMapMissionId = 0;
        if (findOpenMapMission(mapId, fishModelId) is not { isReceived: false } mission)
            return false;

        if (incCount(mission))
            newClearMapMissionId = mission.missionId;
        return true;
    }

    /// <summary>
    /// The type value is the lowest grade that counts: with 3, a fish of grade 3 or 4 counts and
    /// one of grade 2 does not. An unknown fish id gives false.
    /// </summary>
    public bool checkGradeFishFishingSuccess(int fishId) =>
        GameTableManager.instance.getRow<FishRow>(eTable.Fish, fishId) is { } fish
        && countBaseMission(eMission.OverGradeAnyFish, leastGrade => (int)fish.grade >= leastGrade);

    public bool checkFishingSuccess(int fishId, int fishModelId, int mapId, out int newClearMapMissionId)
    {
        // Both results are taken before they are combined. Joining the calls directly with ||
        // would skip the base mission whenever the map mission had counted.
        var isMapCounted = checkSpecifiedFishingSuccess(fishModelId, mapId, out newClearMapMissionId);
        var isBaseCounted = checkGradeFishFishingSuccess(fishId);
        return isMapCounted || isBaseCounted;
    }

    public bool checkBaseMission(eMission missionType) => countBaseMission(missionType, _ => true);

    /// <summary>
    /// Here the type value must match exactly, unlike the minimum used for grades and casting
    /// results.
    /// </summary>
    public bool checkBaseMission(eMission missionType, int typeValue) => countBaseMission(missionType, value => value == typeValue);

    /// <summary>
    /// A casting result at or above the type value counts.
    /// </summary>
    public bool checkCastingResult(eCastingResult result) => countBaseMission(eMission.OverCasting, least => (int)result >= least);

    public bool checkBuyFishBait(eItem itemType) => itemType == eItem.FishBait && checkBaseMission(eMission.BuyFishBait);

    public void setDebugClearMissions() { }

    private bool countBaseMission(eMission missionType, Predicate<int> acceptsTypeValue)
    {
        if (getBaseMissionRow() is not { } row || row.type != missionType || !acceptsTypeValue(row.typeValue))
            return false;

        // The result is ignored on purpose: a clear mission no longer grows, but the action was
        // still of its kind.
        incCount(m_baseMission);
        return true;
    }

    /// <summary>
    /// Null when no row matches the map and fish, when that row's mission is not in the record, or
    /// when it is clear.
    /// </summary>
    private VirtualMission? findOpenMapMission(int mapId, int fishModelId) =>
        table.findRow(mapId, fishModelId) is { } row && findMapMission(row.id) is { } mission && !mission.isClear() ? mission : null;
}
