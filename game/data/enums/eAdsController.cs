/*
 * Gives each placement the number of its table row, so the two must change together. The values
 * have gaps at 2, 12 and 16 and jump from 20 to 201.
 */
namespace Brookmere.Game;

/// <summary>Advertisement placements: rows of the advertisement controller table.</summary>
public enum eAdsController
{
    FishingRetry = 1,
    BaseMission = 3,
    MapMission = 4,
    FreeBait = 5,
    Sell = 6,
    Gold = 7,
    Diamond = 8,
    Catalog = 9,
    LevelUp = 10,
    ItemUpgrade = 11,
    Booster = 13,
    DailyBonus = 14,
    AdsTimes = 15,
    Roulette = 17,
    Feed = 18,
    RegistRanking = 19,
    CardBonus = 20,
    FailCountUntilGiveUp = 201,
    SellOrPutInAquarium = 202,
}
