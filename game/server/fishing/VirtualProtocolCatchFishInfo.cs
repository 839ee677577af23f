/*
 * Combines the stored fish and the current map with the catalog and the missions to describe the
 * catch. It only reads, so asking again changes nothing.
 */
namespace Brookmere.Game;

/// <summary>Tells the player what is on the hook.</summary>
public sealed class VirtualProtocolCatchFishInfo : GameProtocol<C2S_CatchFishInfo>
{
    protected override S2C_Game answer(C2S_CatchFishInfo c2s) =>
        describeCatch();

    /// <summary>
    /// Static and without a request parameter, so other code in the assembly can get the same
    /// description.
    /// </summary>
    internal static S2C_CatchFishInfo describeCatch()
    {
        // The row is needed for its modelId, since the catalog and the missions are asked by
        // species and not by fish id.
        var fish = getRow<FishRow>(eTable.Fish, read<VirtualFishingDB>().fishId);
        var mapId = read<VirtualMapDB>().playMapId;
        return new S2C_CatchFishInfo
        {
            fishId = fish.id,
            isNewFish = read<VirtualCatalogDB>().isNewFish(mapId, fish.modelId),
            isMapMission = read<VirtualMissionDB>().isMapMissionFish(mapId, fish.modelId),
        };
    }
}
