namespace Brookmere.Game;

/// <summary>An item and its upgrade row at one level. The upgrade is null for a level that the item lacks.</summary>
public readonly record struct FishingItemRowData<R, U>(U? upgrade, R? item)
    where R : FishingItemRow
    where U : FishingItemUpgradeRow;

/// <summary>The same pair for a kind that is known only at run time, with the tables it came from.</summary>
public readonly record struct FishingItemRowData2(
    FishingItemUpgradeRow? upgrade, FishingItemRow? item, eTable itemTable, eTable upgradeTable);
