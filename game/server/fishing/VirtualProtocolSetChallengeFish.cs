/*
 * Takes the price set by the species' challengePriceId and leaves the model id in VirtualFishingDB
 * for the next throw to consume.
 */
namespace Brookmere.Game;

/// <summary>Buys the species of the next cast.</summary>
public sealed class VirtualProtocolSetChallengeFish : GameProtocol<C2S_SetChallengeFish>
{
    protected override S2C_Game answer(C2S_SetChallengeFish c2s)
    {
        var itemDB = read<VirtualItemDB>();
        var fishingDB = read<VirtualFishingDB>();
        var model = getRow<FishModelRow>(eTable.FishModel, c2s.fishModelId);
        var price = getRow<ChallengePriceRow>(eTable.ChallengePrice, model.challengePriceId);
        var paid = pay(itemDB, price.priceType, price.priceCount);

        // Set only after pay returns, so a refused payment leaves the earlier value in place.
        fishingDB.challengeFishModelId = model.id;
        save(fishingDB);
        return new S2C_SetChallengeFish { item = paid, fishModelId = model.id };
    }
}
