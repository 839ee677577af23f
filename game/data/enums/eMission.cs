/*
 * Tells missions apart by the action they count; None is the value of an unset field.
 */
namespace Brookmere.Game;

/// <summary>What a mission counts.</summary>
public enum eMission
{
    None = 0,
    OverGradeAnyFish = 1,
    SpecificFish = 2,
    UpgradeItem = 3,
    BuyFishBait = 4,
    OverCasting = 5,
    PutInAquarium = 6,
    AquariumReward = 7,
    AdsReward = 8,
    Roulette = 9,
    OpenWindow = 10,
}
