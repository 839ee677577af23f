/*
 * Takes one more bait and counts the attempt, leaving fishId and fishSize in VirtualFishingDB as
 * the throw set them.
 */
namespace Brookmere.Game;

/// <summary>Another fight with the same fish, for another bait.</summary>
public sealed class VirtualProtocolFishingRetry : GameProtocol<C2S_FishingRetry>
{
    protected override S2C_Game answer(C2S_FishingRetry c2s)
    {
        var itemDB = read<VirtualItemDB>();
        var fishingDB = read<VirtualFishingDB>();
        // Having no bait equipped and failing to use one end in the same refusal, before either
        // counter moves.
        if (itemDB.getEquipItem(eItem.FishBait) is not { } bait || !bait.use(1))
            throw new Refusal(eProtocolError.NotEnoughFishBait);

        var fishingCount = fishingDB.incFishingCount();
        var retryCount = fishingDB.incRetryCount();
        save(itemDB, fishingDB);
        return new S2C_FishingRetry { fishBait = bait, fishingCount = fishingCount, retryCount = retryCount };
    }
}
