namespace Brookmere.Game;

/// <summary>Reports the maps and their missions. A newly opened map is announced once.</summary>
public sealed class VirtualProtocolMapInfo : GameProtocol<C2S_MapInfo>
{
    protected override S2C_Game answer(C2S_MapInfo c2s)
    {
        var mapDB = read<VirtualMapDB>();
        var newMapId = mapDB.newMapId;
        if (newMapId > 0)
        {
            mapDB.clearNewMapId();
            save(mapDB);
        }

        return new S2C_MapInfo
        {
            playMapId = mapDB.playMapId,
            lastMapId = mapDB.lastMapId,
            missions = read<VirtualMissionDB>().mapMission,
            newMapId = newMapId,
        };
    }
}
