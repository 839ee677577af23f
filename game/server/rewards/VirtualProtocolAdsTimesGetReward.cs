/*
 * Pays the repeated advertisement reward and starts its next wait. The amount is the one stored in
 * the reward record by the info request; the table row supplies only the currency and the cool
 * time.
 */
namespace Brookmere.Game;

public sealed class VirtualProtocolAdsTimesGetReward : GameProtocol<C2S_AdsTimesGetReward>
{
    protected override S2C_Game answer(C2S_AdsTimesGetReward c2s)
    {
        var itemDB = read<VirtualItemDB>();
        var rewardDB = read<VirtualAdsTimesRewardDB>();
        var row = getRow<AdsTimesRewardRow>(eTable.AdsTimesReward, 1);
        // Refused before anything changes, so an early request does not prolong the wait.
        if (SystemHelper.isCoolTime(rewardDB.coolTime))
            throw new Refusal(eProtocolError.RemainingCoolTime);

        rewardDB.setCoolTime(row.coolTime);
        save(rewardDB);
        return new S2C_AdsTimesGetReward
        {
            item = give(itemDB, row.rewardType, rewardDB.itemCount),
            rewardCount = rewardDB.itemCount,
            coolTime = rewardDB.coolTime,
        };
    }
}
