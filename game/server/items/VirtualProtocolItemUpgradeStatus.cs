/*
 * Works out a status for each requested item type from the equipped item, its upgrade rows and the
 * advertisement cool time. It only reads records, so the answer describes this moment and
 * VirtualProtocolItemUpgrade does the actual upgrade.
 */
using static Brookmere.Game.S2C_ItemUpgradeStatus;

namespace Brookmere.Game;

/// <summary>Tells how each equipped item can be upgraded now: with gold, with an advertisement, or not at all.</summary>
public sealed class VirtualProtocolItemUpgradeStatus : GameProtocol<C2S_ItemUpgradeStatus>
{
    protected override S2C_Game answer(C2S_ItemUpgradeStatus c2s)
    {
        var itemDB = read<VirtualItemDB>();
        var system = getRow<ItemUpgradeSystemRow>(eTable.ItemUpgradeSystem, 1);
        var adsDB = read<VirtualAdsDB>();
        return new S2C_ItemUpgradeStatus { status = c2s.itemTypes.ConvertAll(type => getStatus(type, itemDB, adsDB, system)) };
    }

    /// <summary>
    /// The order of the cases sets the preference: maximum level first, then gold, then an
    /// advertisement. If only the cool time stands in the way, upgradeType stays None and
    /// remainCoolTime is filled; if the cost is also too high for an advertisement, both keep their
    /// defaults.
    /// </summary>
    private static Status getStatus(eItem itemType, VirtualItemDB itemDB, VirtualAdsDB adsDB, ItemUpgradeSystemRow system)
    {
        var status = new Status { itemType = itemType, adsCoolTimeTick = adsDB.getItemUpgradeCoolTime(itemType) };
        GameHelper.checkEnableItemUpgrade(
            getRowData2(itemDB, itemType), out status.isEnableLevelUp, out status.isEnoughGold, out status.upgradeGold);

        if (!status.isEnableLevelUp)
            status.isMaxLevel = true;
        else if (status.isEnoughGold)
            status.upgradeType = eUpgradeType.Gold;
        else if (isEnableAdsUpgrade(status, system) && isEnableAdsCoolTime(status))
            status.upgradeType = eUpgradeType.Ads;
        else if (isEnableAdsUpgrade(status, system))
            status.remainCoolTime = SystemHelper.getRemainSecondFromNow(status.adsCoolTimeTick);
        return status;
    }

    /// <summary>
    /// Advertisements pay only for cheaper upgrades, limit included: with adsMaxUpgradeGold 500, a
    /// cost of 500 qualifies and 501 does not.
    /// </summary>
    private static bool isEnableAdsUpgrade(Status status, ItemUpgradeSystemRow system) => status.upgradeGold <= system.adsMaxUpgradeGold;

    private static bool isEnableAdsCoolTime(Status status) => !SystemHelper.isCoolTime(status.adsCoolTimeTick);

    private static FishingItemRowData2 getRowData2(VirtualItemDB itemDB, eItem itemType)
    {
        // One requested type with nothing equipped refuses the whole request.
        var item = itemDB.getEquipItem(itemType) ?? throw new Refusal(eProtocolError.NotFindUserItem);
        return tables.getFishingItemRowData2(itemType, item.id, item.level);
    }
}
