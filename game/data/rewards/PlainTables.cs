namespace Brookmere.Game;

// The tables of this folder that need no lookups of their own.

public class RouletteTable : Table<RouletteRow>;

public class DailyBonusTable : Table<DailyBonusRow>;

public class AdsTimesRewardTable : Table<AdsTimesRewardRow>;

public class SocialTable : Table<SocialRow>;

public class AdsControllerTable : Table<AdsControllerRow>;
