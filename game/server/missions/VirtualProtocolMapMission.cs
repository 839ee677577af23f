/*
 * Lists the player's missions for one map and whether they are all cleared.
 */
namespace Brookmere.Game;

public sealed class VirtualProtocolMapMission : GameProtocol<C2S_MapMission>
{
    protected override S2C_Game answer(C2S_MapMission c2s)
    {
        var missionDB = read<VirtualMissionDB>();
        var missionIds = getTable<MissionTable>(eTable.Mission).getMissionIdEnumerator(c2s.mapId);
        // findMapMission may return null for an id in the table; OfType drops those entries.
        return new S2C_MapMission
        {
            mapId = c2s.mapId,
            isAllClear = missionDB.isAllClearMapMission(c2s.mapId),
            missions = [.. missionIds.Select(missionDB.findMapMission).OfType<VirtualMission>()],
        };
    }
}
