using Brookmere.Game;
using Morv;

namespace Brookmere.Tools;

/// <summary>
/// Plays the whole game as a keen player would who never pays: it fishes, collects what it is owed, upgrades, and moves on when a
/// map is complete. Of the optional advertisements it watches only those for a level-up, for bait and for a second go at a boss.
/// </summary>
public sealed partial class Campaigner
{
    /// <summary>After this many casts that did nothing for the map's missions, it lures one of their fish.</summary>
    private const int PatienceCasts = 6;

    private readonly Driver _driver;
    private readonly Angler _angler;
    private int _fruitlessCasts;

    public Campaigner(Driver driver)
    {
        _driver = driver;
        _angler = new Angler(driver) { OnPopUp = TakeOffer };
    }

    public event Action<Fight>? Fought;

    public event Action? Upgraded;

    /// <summary>Starts the game on a fresh save, and goes through the tutorial.</summary>
    public void Begin()
    {
        _driver.Boot(skipTutorial: false);
        _angler.FollowTutorial();
    }

    /// <summary>Sees to what the idle screen offers, and then fishes once.</summary>
    public void PlayRound()
    {
        _angler.ClearPopUps();
        CollectRewards();
        RunErrandOfBaseMission();
        StockBait();
        bool isLured = _fruitlessCasts >= PatienceCasts && Lure();
        if (!isLured && !IsSavingUp)
            Upgrade();

        var wanted = Standing.MapMissions.Where(mission => !mission.isClear()).Select(Standing.SpeciesOf).ToList();
        if (isLured)
            _angler.StopGauge();
        else
            _angler.Cast();
        var fight = FightBite();
        var species = wanted.Find(species => species.id == fight.Fish.modelId);
        if (!fight.Landed && species?.fishType == eFishType.Boss && User.instance.getEquipItem(eItem.FishBait)!.count > 0)
        {
            _angler.Retry();
            fight = FightBite();
        }

        _fruitlessCasts = species != null || isLured ? 0 : _fruitlessCasts + 1;
        _angler.Leave(!fight.Landed ? "onGiveUp" : IsWorthKeeping(fight.Fish) ? "onPutInAquarium" : "onSell");
        CollectMapRewards();
    }

    private Fight FightBite()
    {
        _angler.Strike();
        var fight = _angler.Reel();
        Fought?.Invoke(fight);
        _angler.WaitForResult();
        return fight;
    }

    private static bool IsWorthKeeping(FishRow fish) => Standing.Aquarium.getEmptyCount() > 0
        && (fish.grade >= eFishGrade.Grade_B || Standing.OpenBaseMission?.type == eMission.PutInAquarium);

    private bool TakeOffer(UIWindow window)
    {
        if (window is UILevelUpWindow && _angler.CanTap("onShowAds"))
            _angler.WatchAd("onShowAds");
        else if (window is UIDailyBonusWindow && _angler.CanTap("onReceiveNormal"))
            _angler.Tap("onReceiveNormal");
        else
            return false;

        _driver.Run(1);
        return true;
    }
}
