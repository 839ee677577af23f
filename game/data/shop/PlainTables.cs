namespace Brookmere.Game;

// The tables of this folder that need no lookups of their own.

public class GoldShopTable : ShopTable<GoldShopRow>;

public class ChallengePriceTable : Table<ChallengePriceRow>;
