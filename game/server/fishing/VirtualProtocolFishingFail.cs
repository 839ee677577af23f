/*
 * Answers a lost fight with the catch details that VirtualProtocolCatchFishInfo.describeCatch
 * works out; the handler itself saves no record.
 */
namespace Brookmere.Game;

/// <summary>Tells the player what got away.</summary>
public sealed class VirtualProtocolFishingFail : GameProtocol<C2S_FishingFail>
{
    protected override S2C_Game answer(C2S_FishingFail c2s)
    {
        var info = VirtualProtocolCatchFishInfo.describeCatch();
        return new S2C_FishingFail { fishId = info.fishId, isNewFish = info.isNewFish, isMapMission = info.isMapMission };
    }
}
