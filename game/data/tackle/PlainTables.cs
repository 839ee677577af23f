namespace Brookmere.Game;

// The tables of this folder that need no lookups of their own.

public class RodTable : FishingItemTable<RodRow>;

public class RodUpgradeTable : FishingItemUpgradeTable<RodUpgradeRow>;

public class ReelTable : FishingItemTable<ReelRow>;

public class ReelUpgradeTable : FishingItemUpgradeTable<ReelUpgradeRow>;

public class FishLineTable : FishingItemTable<FishLineRow>;

public class FishLineUpgradeTable : FishingItemUpgradeTable<FishLineUpgradeRow>;

public class GripTable : Table<GripRow>;

public class ItemUpgradeSystemTable : Table<ItemUpgradeSystemRow>;

public class DefaultItemTable : Table<DefaultItemRow>;
