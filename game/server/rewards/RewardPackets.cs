/*
 * Defines the requests and answers for rewards from advertisements, boosters, sharing, coupons and
 * rankings. A C2S class and its S2C partner pass the same eVirtualProtocol value to their base,
 * which ties them together. The handlers read the request's fields and fill the answer's; required
 * fields must be set when the answer is created.
 */
namespace Brookmere.Game;

public sealed class C2S_AdsFreeFishBait() : C2S_Game(eVirtualProtocol.AdsFreeFishBait);

public sealed class S2C_AdsFreeFishBait() : S2C_Game(eVirtualProtocol.AdsFreeFishBait)
{
    public required VirtualItem fishBait;
    public required VirtualEquip equip;
    /// <summary>
    /// The result of counting the free bait as a bait purchase for the base mission.
    /// </summary>
    public VirtualMission? baseMission;
}

public sealed class C2S_LevelUpAdsReward() : C2S_Game(eVirtualProtocol.LevelUpAdsReward)
{
    /// <summary>
    /// Selects the GameLevel row that sets the reward.
    /// </summary>
    public int level;
}

public sealed class S2C_LevelUpAdsReward() : S2C_Game(eVirtualProtocol.LevelUpAdsReward)
{
    public required VirtualItem item;
}

public sealed class C2S_AdsReward() : C2S_Game(eVirtualProtocol.AdsReward)
{
    /// <summary>
    /// Selects the AdsController row that decides both the reward and whether a mission is counted.
    /// </summary>
    public int adsControllerTableId;
}

public sealed class S2C_AdsReward() : S2C_Game(eVirtualProtocol.AdsReward)
{
    /// <summary>
    /// Left null by the handler, even when a reward was paid.
    /// </summary>
    public VirtualItem? item;
    /// <summary>
    /// Filled only for placements whose unit is Reward.
    /// </summary>
    public VirtualMission? baseMission;
}

public sealed class C2S_BoosterData() : C2S_Game(eVirtualProtocol.BoosterData)
{
    public eBooster type;
}

public sealed class S2C_BoosterData() : S2C_Game(eVirtualProtocol.BoosterData)
{
    /// <summary>
    /// Null when the record has no booster of the requested type, as for None.
    /// </summary>
    public VirtualBooster? booster;
}

public sealed class C2S_BoosterActive() : C2S_Game(eVirtualProtocol.BoosterActive)
{
    public eBooster type;
}

public sealed class S2C_BoosterActive() : S2C_Game(eVirtualProtocol.BoosterActive)
{
    public VirtualBooster? booster;
}

public sealed class C2S_AdsTimesGetReward() : C2S_Game(eVirtualProtocol.AdsTimesGetReward);

public sealed class S2C_AdsTimesGetReward() : S2C_Game(eVirtualProtocol.AdsTimesGetReward)
{
    public required VirtualItem item;
    /// <summary>
    /// The amount drawn for this reward, as held in the reward record.
    /// </summary>
    public int rewardCount;
    public long coolTime;
}

public sealed class C2S_AdsTimesRewardInfo() : C2S_Game(eVirtualProtocol.AdsTimesRewardInfo);

public sealed class S2C_AdsTimesRewardInfo() : S2C_Game(eVirtualProtocol.AdsTimesRewardInfo)
{
    public int itemCount;
    public long coolTime;
    /// <summary>
    /// True only in the answer to the request that drew the amount; a later request reports the
    /// same amount with false.
    /// </summary>
    public bool isSpined;
}

public sealed class C2S_AdsTimesRewardCoolTime() : C2S_Game(eVirtualProtocol.AdsTimesRewardCoolTime);

public sealed class S2C_AdsTimesRewardCoolTime() : S2C_Game(eVirtualProtocol.AdsTimesRewardCoolTime)
{
    public long coolTime;
}

public sealed class C2S_SnsShareReward() : C2S_Game(eVirtualProtocol.SnsShareReward);

public sealed class S2C_SnsShareReward() : S2C_Game(eVirtualProtocol.SnsShareReward)
{
    /// <summary>
    /// Null while the cool time of the last paid share is running.
    /// </summary>
    public VirtualItem? item;
}

public sealed class C2S_UseCoupon() : C2S_Game(eVirtualProtocol.UseCoupon)
{
    /// <summary>
    /// Casing does not matter, because the handler converts it to upper case. An empty code is
    /// refused.
    /// </summary>
    public string code = "";
}

public sealed class S2C_UseCoupon() : S2C_Game(eVirtualProtocol.UseCoupon)
{
    public required VirtualItem item;
    /// <summary>
    /// The count from the coupon's row.
    /// </summary>
    public int receiveCount;
}

public sealed class C2S_RankingGetReward() : C2S_Game(eVirtualProtocol.RankingGetReward)
{
    /// <summary>
    /// Used directly as the row id in the RankingReward table.
    /// </summary>
    public int ranking;
}

public sealed class S2C_RankingGetReward() : S2C_Game(eVirtualProtocol.RankingGetReward)
{
    public required VirtualItem item;
    public int receiveCount;
}
