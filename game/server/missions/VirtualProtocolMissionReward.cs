namespace Brookmere.Game;

/// <summary>The payment that map missions and base missions share.</summary>
public abstract class VirtualProtocolMissionReward<TRequest> : GameProtocol<TRequest> where TRequest : C2S_Game
{
    protected static (VirtualItem item, VirtualUserDB userDB) giveReward(int missionId, bool isShowAds)
    {
        var row = getRow<MissionRow>(eTable.Mission, missionId);
        var item = give(read<VirtualItemDB>(), row.rewardType, doubledByAds(row.currencyWithWeight, isShowAds));
        return (item, giveExp(doubledByAds(row.expWithWeight, isShowAds)));
    }
}
