namespace Brookmere.Game;

// The tables of this folder that need no lookups of their own.

public class FormulaTable : Table<FormulaRow>;

public class RetryFishLineTable : Table<RetryFishLineRow>;
