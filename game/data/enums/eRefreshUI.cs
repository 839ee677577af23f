namespace Brookmere.Game;

/// <summary>What a refresh message asks the screens to redraw.</summary>
public enum eRefreshUI
{
    None = 0,
    Shop = 1,
    Upgrade = 2,
    FishBaitCount = 3,
    AquariumSlot = 4,
    AquariumSlots = 5,
    Map = 6,
    BaseMission = 7,
    Roulette = 8,
    SuccessResultCatalogReward = 9,
    CurrencyCoolTime = 10,
    AdsTimesRewardCoolTime = 11,
}
