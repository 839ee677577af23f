/*
 * Answers a share by comparing the clock with the stored tick, then either returns an empty answer
 * or restarts the wait and pays from Social row 1.
 */
namespace Brookmere.Game;

/// <summary>Sharing pays once per cool time; in between it succeeds without an item.</summary>
public sealed class VirtualProtocolSnsShareReward : GameProtocol<C2S_SnsShareReward>
{
    protected override S2C_Game answer(C2S_SnsShareReward c2s)
    {
        var socialDB = read<VirtualSocialDB>();
        var itemDB = read<VirtualItemDB>();
        var row = getRow<SocialRow>(eTable.Social, 1);
        // Returns before the tick is set, so sharing again does not extend the wait.
        if (Clock.Now.Ticks < socialDB.snsShareCoolTimeTick)
            return new S2C_SnsShareReward();

        socialDB.setSnsShareCoolTimeTick(row.shareRewardCoolTime);
        save(socialDB);
        return new S2C_SnsShareReward { item = give(itemDB, row.shareRewardItemType, row.shareRewardItemCount) };
    }
}
