namespace Brookmere.Game;

/// <summary>Pays a rank's reward. The ranking service keeps track of which rewards were taken.</summary>
public sealed class VirtualProtocolRankingGetReward : GameProtocol<C2S_RankingGetReward>
{
    protected override S2C_Game answer(C2S_RankingGetReward c2s)
    {
        var reward = getRow<RankingRewardRow>(eTable.RankingReward, c2s.ranking);
        var item = give(read<VirtualItemDB>(), reward.rewardType, reward.rewardCount);
        return new S2C_RankingGetReward { item = item, receiveCount = reward.rewardCount };
    }
}
