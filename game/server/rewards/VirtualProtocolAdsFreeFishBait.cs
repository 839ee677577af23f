namespace Brookmere.Game;

/// <summary>Gives and equips the free bait, so that a player without gold can always cast again.</summary>
public sealed class VirtualProtocolAdsFreeFishBait : GameProtocol<C2S_AdsFreeFishBait>
{
    protected override S2C_Game answer(C2S_AdsFreeFishBait c2s)
    {
        var itemDB = read<VirtualItemDB>();
        var row = getRow<FishBaitRow>(eTable.FishBait, getTable<FishBaitTable>(eTable.FishBait).freeFishBaitId);
        var bait = itemDB.items.add(eItem.FishBait, row.id, row.count, 1);
        var equip = itemDB.equips.set(eItem.FishBait, row.id);
        save(itemDB);

        return new S2C_AdsFreeFishBait
        {
            fishBait = bait,
            equip = equip,
            baseMission = countBaseMission(missionDB => missionDB.checkBuyFishBait(eItem.FishBait)),
        };
    }
}
