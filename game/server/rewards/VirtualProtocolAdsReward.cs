namespace Brookmere.Game;

/// <summary>Pays an advertisement placement's own reward, if it has one. The answer never carries the item.</summary>
public sealed class VirtualProtocolAdsReward : GameProtocol<C2S_AdsReward>
{
    protected override S2C_Game answer(C2S_AdsReward c2s)
    {
        var itemDB = read<VirtualItemDB>();
        var placement = getRow<AdsControllerRow>(eTable.AdsController, c2s.adsControllerTableId);
        if (placement.rewardType != eCurrency.None && placement.rewardCount > 0)
            give(itemDB, placement.rewardType, placement.rewardCount);

        var s2c = new S2C_AdsReward();
        if (placement.unit == AdsUnit.eUnit.Reward)
            s2c.baseMission = countBaseMission(missionDB => missionDB.checkBaseMission(eMission.AdsReward));
        return s2c;
    }
}
