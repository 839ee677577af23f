namespace Brookmere.Game;

// The tables of this folder that need no lookups of their own.

public class RankingTable : Table<RankingRow>;

public class RankingRewardTable : Table<RankingRewardRow>;

public class RankingGoalFishTable : Table<RankingGoalFishRow>;
