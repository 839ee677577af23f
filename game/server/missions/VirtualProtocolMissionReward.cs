/*
 * Looks up a mission's row and pays its currency and experience, for handlers that have already
 * checked and saved the mission's state.
 */
namespace Brookmere.Game;

/// <summary>The payment that map missions and base missions share.</summary>
public abstract class VirtualProtocolMissionReward<TRequest> : GameProtocol<TRequest> where TRequest : C2S_Game
{
    protected static (VirtualItem item, VirtualUserDB userDB) giveReward(int missionId, bool isShowAds)
    {
        var row = getRow<MissionRow>(eTable.Mission, missionId);
        // The tuple is evaluated from left to right, so currency is given before experience; an
        // advertisement applies to both.
        return (giveRewardCurrency(row, isShowAds), giveRewardExp(row, isShowAds));
    }

    private static VirtualItem giveRewardCurrency(MissionRow row, bool isShowAds) =>
        give(read<VirtualItemDB>(), row.rewardType, doubledByAds(row.currencyWithWeight, isShowAds));

    private static VirtualUserDB giveRewardExp(MissionRow row, bool isShowAds) => giveExp(doubledByAds(row.expWithWeight, isShowAds));
}
