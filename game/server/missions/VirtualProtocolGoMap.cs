/*
 * Moves the player to another map once the map exists, the missions of the map before it are
 * cleared and it lies within lastMapId.
 */
namespace Brookmere.Game;

public sealed class VirtualProtocolGoMap : GameProtocol<C2S_GoMap>
{
    protected override S2C_Game answer(C2S_GoMap c2s)
    {
        if (!tables.existRow(eTable.Map, c2s.mapId))
            throw new Refusal(eProtocolError.InvalidMapId);

        var mapDB = read<VirtualMapDB>();
        var fishingDB = read<VirtualFishingDB>();
        if (!read<VirtualMissionDB>().isAllClearMapMission(c2s.mapId - 1))
            throw new Refusal(eProtocolError.NotAllMissionClear);
        if (c2s.mapId > mapDB.lastMapId)
            throw new Refusal(eProtocolError.InvalidMapId);

        mapDB.playMapId = c2s.mapId;
        save(mapDB);
        // Changing maps can also end the scripted first fish; the fishing record is saved only
        // when that happens.
        if (fishingDB.checkEndFirstOrderIndex(c2s.mapId))
            save(fishingDB);
        return new S2C_GoMap { mapId = c2s.mapId };
    }
}
