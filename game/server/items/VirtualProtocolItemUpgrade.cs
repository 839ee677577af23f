namespace Brookmere.Game;

/// <summary>Raises an item by one level, for the gold of the level it reaches or for an advertisement.</summary>
public sealed class VirtualProtocolItemUpgrade : GameProtocol<C2S_ItemUpgrade>
{
    protected override S2C_Game answer(C2S_ItemUpgrade c2s)
    {
        var itemDB = read<VirtualItemDB>();
        var item = itemDB.items.find(c2s.itemType, c2s.itemId) ?? throw new Refusal(eProtocolError.NotFindUserItem);
        var next = getNextUpgradeRow(item);
        item.level = next.level;
        save(itemDB);

        var items = new VirtualItems();
        items.set(item);
        if (c2s.isShowAds)
            startAdsCoolTime(item.type);
        else
            items.set(pay(itemDB, eCurrency.Gold, next.upgradeGold));

        return new S2C_ItemUpgrade
        {
            items = items,
            baseMission = countBaseMission(missionDB => missionDB.checkBaseMission(eMission.UpgradeItem, (int)item.type)),
        };
    }

    private static FishingItemUpgradeRow getNextUpgradeRow(VirtualItem item)
    {
        var rowData = tables.getFishingItemRowData2(item.type, item.id, item.level);
        if (rowData is not { item: not null, upgrade: { } upgrade })
            throw new Refusal(eProtocolError.FailedFindNextUpgradeItem);
        if (!upgrade.isEnableLevelUp(rowData.upgradeTable))
            throw new Refusal(eProtocolError.AlreadyMaxItemLevel);

        return getRow<FishingItemUpgradeRow>(rowData.upgradeTable, upgrade.nextId);
    }

    /// <summary>A running cool time is not checked: the screen offers the advertisement only when the status allows.</summary>
    private static void startAdsCoolTime(eItem itemType)
    {
        var adsDB = read<VirtualAdsDB>();
        adsDB.setItemUpgradeCoolTime(itemType, getRow<ItemUpgradeSystemRow>(eTable.ItemUpgradeSystem, 1).adsCoolTime);
        save(adsDB);
    }
}
