/*
 * Sells the fish held in VirtualFishingDB: its gold and experience are raised for an advertisement
 * and for active boosters, then given to the player. The fish comes from the server's record, so
 * the request only tells whether an advertisement was shown.
 */
namespace Brookmere.Game;

public sealed class VirtualProtocolCaughtFishSell : GameProtocol<C2S_CaughtFishSell>
{
    protected override S2C_Game answer(C2S_CaughtFishSell c2s)
    {
        var fish = getRow<FishRow>(eTable.Fish, read<VirtualFishingDB>().fishId);
        var boosterDB = read<VirtualBoosterDB>();
        var gold = checkAdsAndBooster(fish.goldWithWeight, c2s.isShowAds, boosterDB, eBooster.Gold);
        var exp = checkAdsAndBooster(fish.exp, c2s.isShowAds, boosterDB, eBooster.Exp);

        var item = give(read<VirtualItemDB>(), eCurrency.Gold, gold);
        var userDB = giveExp(exp);
        return new S2C_CaughtFishSell { level = userDB.level, exp = userDB.exp, item = item };
    }

    /// <summary>
    /// The booster multiplies what the advertisement step returns: 200 with rewardTimes 3 gives
    /// 600. An inactive booster counts as 1 and needs no table row.
    /// </summary>
    private static long checkAdsAndBooster(int amount, bool isShowAds, VirtualBoosterDB boosterDB, eBooster type)
    {
        var times = boosterDB.isActive(type) ? require(getTable<BoosterTable>(eTable.Booster).getRow(type)).rewardTimes : 1;
        return doubledByAds(amount, isShowAds) * times;
    }
}
