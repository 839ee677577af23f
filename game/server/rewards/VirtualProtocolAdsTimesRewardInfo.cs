namespace Brookmere.Game;

/// <summary>Reports the repeated reward. The answer is marked as spun when this request drew the amount.</summary>
public sealed class VirtualProtocolAdsTimesRewardInfo : GameProtocol<C2S_AdsTimesRewardInfo>
{
    protected override S2C_Game answer(C2S_AdsTimesRewardInfo c2s)
    {
        var rewardDB = read<VirtualAdsTimesRewardDB>();
        var isDrawDue = !SystemHelper.isCoolTime(rewardDB.coolTime) && !rewardDB.isSpined;
        if (isDrawDue)
        {
            rewardDB.setSpin(getRow<AdsTimesRewardRow>(eTable.AdsTimesReward, 1).getItemCount());
            save(rewardDB);
        }

        return new S2C_AdsTimesRewardInfo { itemCount = rewardDB.itemCount, coolTime = rewardDB.coolTime, isSpined = isDrawDue };
    }
}
