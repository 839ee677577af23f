/*
 * Keeps one entry per item type and item id, each with separate end times for advertisement
 * upgrades and free purchases. initialize creates the entries, and the getters and setters only
 * look them up. Upgrades use the entries with item id 0, while free purchases put the currency
 * type in the item id.
 */
namespace Brookmere.Game;

/// <summary>Whether advertisements were removed, and the cool times of the upgrades and offers that they pay for.</summary>
public sealed class VirtualAdsDB : GameVirtualDB, ITimedRecord
{
    public sealed class ItemCoolTime
    {
        public eItem itemType;
        public int itemId;
        /// <summary>
        /// Both times are the ticks at which the wait ends, not its length.
        /// </summary>
        public long upgrade;
        public long freeBuy;
    }

    private bool m_isNoAds;
    private List<ItemCoolTime> m_itemCoolTimes = [];

    public override eVirtualDB key => eVirtualDB.ADS;
    public bool isNoAds { get => m_isNoAds; set => m_isNoAds = value; }

    public override void initialize() => initItemCoolTimes();

    /// <summary>
    /// Clears the list first, so a second call resets the waits instead of adding duplicate
    /// entries.
    /// </summary>
    public void initItemCoolTimes()
    {
        m_itemCoolTimes.Clear();
        addItemCoolTime(eItem.Rod, 0);
        addItemCoolTime(eItem.Reel, 0);
        addItemCoolTime(eItem.FishLine, 0);
        addItemCoolTime(eItem.Currency, (int)eCurrency.Gold);
        addItemCoolTime(eItem.Currency, (int)eCurrency.Diamond);
    }

    public void addItemCoolTime(eItem itemType, int itemId) =>
        m_itemCoolTimes.Add(new ItemCoolTime { itemType = itemType, itemId = itemId });

    /// <summary>
    /// Returns the stored entry itself, so setters change the record through it. A missing entry
    /// trips the assertion and gives null, which getters turn into 0 and setters ignore.
    /// </summary>
    public ItemCoolTime? findItemCoolTime(eItem itemType, int itemId)
    {
        var entry = m_itemCoolTimes.Find(entry => entry.itemType == itemType && entry.itemId == itemId);
        Console.assert(entry is not null, "Failed find itemCoolTime {0}", itemType);
        return entry;
    }

    public long getItemUpgradeCoolTime(eItem itemType) => findUpgradeCoolTime(itemType)?.upgrade ?? 0;

    /// <summary>
    /// Takes seconds above 0 and stores the end time; the caller has to save the record.
    /// </summary>
    public void setItemUpgradeCoolTime(eItem itemType, int coolTime)
    {
        Console.assert(coolTime > 0, "Invalid coolTime {0}", coolTime);
        findUpgradeCoolTime(itemType)?.upgrade = SystemHelper.getCoolTime(coolTime);
    }

    public bool isEnableItemUpgrade(eItem itemType) => !SystemHelper.isCoolTime(getItemUpgradeCoolTime(itemType));

    public long getFreeBuyCoolTime(eItem itemType, eCurrency currencyType) =>
        findItemCoolTime(itemType, (int)currencyType)?.freeBuy ?? 0;

    public void setFreeBuyCoolTime(eItem itemType, eCurrency currencyType, int coolTime)
    {
        Console.assert(coolTime > 0, "Invalid coolTime {0}", coolTime);
        findItemCoolTime(itemType, (int)currencyType)?.freeBuy = SystemHelper.getCoolTime(coolTime);
    }

    public bool limitWaits()
    {
        // The longest adsCoolTime in the table is the limit: rows of 60 and 300 allow waits up to
        // 300.
        int upgrade = tables.getRows<ItemUpgradeSystemRow>(eTable.ItemUpgradeSystem).Max(row => row.adsCoolTime);
        bool isChanged = false;
        foreach (var entry in m_itemCoolTimes)
        {
            var shop = entry.itemId == (int)eCurrency.Gold ? eTable.GoldShop : eTable.DiamondShop;
            // The |= operator runs both calls for each entry even after a change was found, so no
            // wait is skipped.
            isChanged |= SystemHelper.limitCoolTime(ref entry.upgrade, upgrade);
            isChanged |= SystemHelper.limitCoolTime(ref entry.freeBuy, tables.getRows<ShopRow>(shop).Max(row => row.adsCoolTime));
        }
        return isChanged;
    }

    /// <summary>
    /// initialize adds entries, so an empty list means that the record was not properly filled.
    /// </summary>
    public override bool isSound() => m_itemCoolTimes.Count > 0;

    private ItemCoolTime? findUpgradeCoolTime(eItem itemType)
    {
        Console.assert(itemType is not (eItem.None or eItem.Currency or eItem.FishBait), "Invalid itemType {0}", itemType);
        return findItemCoolTime(itemType, 0);
    }
}
