namespace Brookmere.Game;

/// <summary>The pack of bait that an advertisement pays for.</summary>
public static class FreeFishBait
{
    public static FishBaitRow? row =>
        GameTableManager.instance.getRows<FishBaitRow>(eTable.FishBait).FirstOrDefault(bait => bait.isAdsRepurchase);

    /// <summary>Takes the pack, equips it and refreshes the idle screen.</summary>
    /// <returns>False when the server refused.</returns>
    public static bool request()
    {
        S2C_AdsFreeFishBait? granted = null;
        GameServerManager.instance.requestVirtual(new C2S_AdsFreeFishBait(), s2c => granted = s2c as S2C_AdsFreeFishBait);
        if (granted == null)
            return false;

        var bus = GameMsgManager.instance;
        bus.addMsg(new SetItemMsg(granted.fishBait, null));
        bus.addMsg(new SetEquipItemMsg(granted.equip));
        bus.addMsg(new RefreshUIMsg(eRefreshUI.FishBaitCount));
        RefreshUIMsg.postBaseMission(granted.baseMission);
        return true;
    }
}
