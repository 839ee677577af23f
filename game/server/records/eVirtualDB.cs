namespace Brookmere.Game;

/// <summary>The records of a saved game. Each is stored under its member's name, so none may be renamed.</summary>
public enum eVirtualDB
{
    ITEM,
    USER,
    FISHING,
    RECORD,
    MAP,
    AQUARIUM,
    MISSION,
    DAILYBONUS,
    CATALOG,
    ACHIEVEMENT,
    ADS,
    BOOSTER,
    ADSTIMESREWARD,
    TUTORIAL,
    SOCIAL,
    COUPON,
    ROULETTE,
    INAPP,
    CARD,
}
