/*
 * Pays the advertisement reward for a level, taking currency and amount from the GameLevel row
 * that the request names.
 */
namespace Brookmere.Game;

public sealed class VirtualProtocolLevelUpAdsReward : GameProtocol<C2S_LevelUpAdsReward>
{
    protected override S2C_Game answer(C2S_LevelUpAdsReward c2s)
    {
        var level = getRow<GameLevelRow>(eTable.GameLevel, c2s.level);
        return new S2C_LevelUpAdsReward { item = give(read<VirtualItemDB>(), level.adsRewardType, level.adsRewardCount) };
    }
}
