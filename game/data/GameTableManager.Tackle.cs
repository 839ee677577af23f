/*
 * Looks up rods, reels and fishing lines, whose data is split between an item table and an upgrade
 * table. The typed getters each name their pair of tables and go through getFishingItemRowData,
 * which joins the two rows. getFishingItemRowData2 serves callers that know the kind only at run
 * time: it picks the getter and adds the ids of both tables to the result. The two itemTypeTo
 * methods map a kind to its tables and give eTable.None where it has none.
 */
namespace Brookmere.Game;

public partial class GameTableManager
{
    public FishingItemRowData<RodRow, RodUpgradeRow> getRodRowData(int rodId, int rodLevel) =>
        getFishingItemRowData<RodRow, RodUpgradeRow>(eTable.Rod, eTable.RodUpgrade, rodId, rodLevel);

    public FishingItemRowData<ReelRow, ReelUpgradeRow> getReelRowData(int reelId, int reelLevel) =>
        getFishingItemRowData<ReelRow, ReelUpgradeRow>(eTable.Reel, eTable.ReelUpgrade, reelId, reelLevel);

    public FishingItemRowData<FishLineRow, FishLineUpgradeRow> getFishLineRowData(int fishLineId, int fishLineLevel) =>
        getFishingItemRowData<FishLineRow, FishLineUpgradeRow>(eTable.FishLine, eTable.FishLineUpgrade, fishLineId, fishLineLevel);

    /// <summary>
    /// Ids and levels count from 1. The upgrade row is found by id and level, the item row by id
    /// alone: item 3 at level 2 joins upgrade (3, 2) with item row 3.
    /// </summary>
    public FishingItemRowData<R, U> getFishingItemRowData<R, U>(eTable itemTable, eTable upgradeTable, int itemId, int itemLevel)
        where R : FishingItemRow
        where U : FishingItemUpgradeRow, new()
    {
        Console.assert(itemId > 0, "invalid itemId {0}", itemId);
        Console.assert(itemLevel > 0, "invalid itemLevel {0}", itemLevel);
        return new(getTable<FishingItemUpgradeTable<U>>(upgradeTable).getItem(itemId, itemLevel), getRow<R>(itemTable, itemId));
    }

    /// <summary>An empty record for a kind that has no levels.</summary>
    public FishingItemRowData2 getFishingItemRowData2(eItem itemType, int itemId, int itemLevel)
    {
        // Bait and currency trip the assert, while other kinds without levels get the default
        // record with no complaint.
        Console.assert(itemType is not (eItem.FishBait or eItem.Currency), "invalid itemType {0}", itemType);
        return itemType switch
        {
            eItem.Rod => withTables(itemType, getRodRowData(itemId, itemLevel)),
            eItem.Reel => withTables(itemType, getReelRowData(itemId, itemLevel)),
            eItem.FishLine => withTables(itemType, getFishLineRowData(itemId, itemLevel)),
            _ => default,
        };
    }

    public FishingItemRow? getFishingItemRow(eItem itemType, int itemId)
    {
        bool isTackle = itemType is eItem.Rod or eItem.Reel or eItem.FishLine;
        Console.assert(isTackle, "Invalid itemType {0}", itemType);
        Console.assert(itemId > 0, "Invalid itemId {0}", itemId);
        // Bait and currency have item tables in the mapping too, so the mapping is used only for
        // tackle; any other kind is looked up under eTable.None.
        return getRow<FishingItemRow>(isTackle ? itemTypeToItemTableId(itemType) : eTable.None, itemId);
    }

    public eTable itemTypeToItemTableId(eItem itemType) => itemType switch
    {
        eItem.Currency => eTable.Currency,
        eItem.Rod => eTable.Rod,
        eItem.Reel => eTable.Reel,
        eItem.FishLine => eTable.FishLine,
        eItem.FishBait => eTable.FishBait,
        _ => eTable.None,
    };

    /// <summary>
    /// Bait and currency have an item table but no upgrade table, so they give None here.
    /// </summary>
    public eTable itemTypeToItemUpgradeTableId(eItem itemType) => itemType switch
    {
        eItem.Rod => eTable.RodUpgrade,
        eItem.Reel => eTable.ReelUpgrade,
        eItem.FishLine => eTable.FishLineUpgrade,
        _ => eTable.None,
    };

    /// <summary>
    /// Puts the typed rows of the three kinds into one record type without R and U, which lets the
    /// switch above return them all.
    /// </summary>
    private FishingItemRowData2 withTables<R, U>(eItem itemType, FishingItemRowData<R, U> data)
        where R : FishingItemRow
        where U : FishingItemUpgradeRow =>
        new(data.upgrade, data.item, itemTypeToItemTableId(itemType), itemTypeToItemUpgradeTableId(itemType));
}
