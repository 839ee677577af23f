/*
 * Photographs a fishing turn from cast to result, the outcomes of a catch or a failure, and the
 * boss of each map. Arrive boots a chosen save, then Hook and Land bring the game to a fight or a
 * landing through the angler's input and posted state messages. States that pass by themselves are
 * caught by Watch while the play runs, and screens that stay are taken by Show. Watch looks only
 * while its play action runs, so that action must last longer than the moment's delay.
 */
using Brookmere.Game;

namespace Brookmere.Tools;

public sealed partial class Gallery
{
    private const int PondBoss = 6;

    /// <summary>
    /// Puts a state message in the game's own queue, which lets a chapter end a fight without
    /// playing it out.
    /// </summary>
    private static void Post(eFishingState state, params object[] args) =>
        GameMsgManager.instance.addMsg(new FishingStateMsg(state, args));

    /// <summary>
    /// The state must hold without a break for the given seconds, as Watch counts from zero again
    /// when it changes. Without a subject, the picture is named after the state's two-digit number
    /// and name.
    /// </summary>
    private Moment In(eFishingState state, float after, string? subject = null) =>
        new(subject ?? $"{(int)state:00}-{state}", () => State == state, after);

    private void Fishing()
    {
        // These depend on how the fight goes, so a miss is not logged. The list is watched in two
        // fights, and the album keeps the first picture of each subject.
        Moment[] fight =
        [
            .. from state in Enum.GetValues<eFishState>()
               where state is >= eFishState.Groggy and <= eFishState.Invincible
               select new Moment($"fish-{state}", () => driver.MainScene!.fish?.fishState == state, 0.7f, NeedsLuck: true),
            new("swipe", () => Stage.Find<UISweepNotice>()?.Object.Child("SwipeLeft")?.Active == true, 0.22f, NeedsLuck: true),
            new("fever", () => Stage.Find<UIFeverGauge>()?.gaugeFillAmount > 0.8f, 0.3f, NeedsLuck: true),
        ];

        Arrive(new SampleSave());
        Show("02-Idle");
        Watch(() => _angler.PlayTurn(),
        [
            In(eFishingState.CastingGaugePlay, 0.5f), In(eFishingState.CastingGaugeStop, 0.2f), In(eFishingState.Casting, 0.35f),
            In(eFishingState.WaitingHook, 0.4f), In(eFishingState.Hook, 0.2f), In(eFishingState.HookJump, 1.35f),
            In(eFishingState.Fight, 2), In(eFishingState.Landing, 0.25f), In(eFishingState.SuccessResult, 2), .. fight,
        ]);

        // A boss has all the tricks that small fry lack.
        Arrive(new SampleSave { LuredSpecies = PondBoss });
        _angler.Cast();
        _angler.Strike();
        Watch(() => _angler.Reel(), fight);

        Arrive(new SampleSave { LuredSpecies = PondBoss });
        Hook();
        TapButtonOf<UIPause>();
        Show("pause");
        _angler.Tap("onCancel");
        // The message box has to be gone before HoldOn presses the middle of the screen.
        driver.WaitUntil(() => Stage.Find<UIGameMessageBox>() == null);
        // A delay of 0 takes the first frame in which the gauge is above 0.86.
        Watch(HoldOn, new Moment("tension", () => Stage.Find<UITensionGauge>()?.gaugeFillAmount > 0.86f, 0));
        Watch(_angler.WaitForResult, In(eFishingState.Fail, 0.4f));
        Show("14-FailResult");
        _angler.WatchAd("onRetry");
        Show("14-longer-line");
        // The tap belongs inside the watched action because it starts the retry, and the second
        // that follows outlasts the 0.4 that the moment needs.
        Watch(() =>
        {
            _angler.Tap("onOk");
            driver.Run(SettleSeconds);
        }, In(eFishingState.Retry, 0.4f));
    }

    private void Results()
    {
        Arrive(new SampleSave { KeptFish = 5, LuredSpecies = PondBoss - 1 });
        Land();
        _angler.WaitForResult();
        Show("new-species");
        Show("card-rewards", "onShowCardReward");
        _angler.Back();
        Show("share", "onSnsShare");
        _angler.ClearPopUps();
        Show("aquarium-full", "onPutInAquarium");
        _angler.Back();
        _angler.Sell();

        // The fifth catch completes a hand of cards.
        for (int turn = 2; turn <= 5; turn++)
        {
            Land();
            Watch(_angler.WaitForResult,
                new("hand", () => Stage.Find<UICardReward>() != null, 0.8f, NeedsLuck: true),
                new("bonus-card", () => Angler.TopWindow is UIGameMessageBox, 0.5f, NeedsLuck: true),
                new("review", () => Angler.TopWindow is UIReviewWindow, 0.6f, NeedsLuck: true));
            album.Take("catch");
            _angler.Sell();
        }

        // The first value of the enum is passed over. Every other reason gets a new fight, since
        // GiveUp has ended the one before.
        foreach (var reason in Enum.GetValues<eFishingFailReason>().Skip(1))
        {
            Hook();
            Post(eFishingState.Fail, reason);
            _angler.WaitForResult();
            Show($"fail-{reason}");
            Show($"fail-{reason}-toggled", "onToggle");
            _angler.GiveUp();
        }

        Visit("level-up", () => Windows.openWindow(new UILevelUpCreateData { resourceId = eResource.UILevelUpWindow, level = 12 }));
    }

    private void Maps()
    {
        driver.StartOver();
        // The bosses are read before any Arrive has booted the game, so the tables are loaded
        // here.
        Tables.initialize(null);
        // The last row listed for a map counts as its boss; rows without a map are dropped.
        var bosses = Tables.getRows<FishModelRow>(eTable.FishModel).Where(species => species.mapId > 0)
            .GroupBy(species => species.mapId).Select(map => map.Last()).ToList();
        foreach (var boss in bosses.Where(boss => album.Wants($"{boss.mapId}")))
        {
            Arrive(new SampleSave { MapId = boss.mapId, LuredSpecies = boss.id });
            Show($"{boss.mapId}-idle", 3);
            // The 0.8 seconds of fight leave room for the picture that is due 0.7 seconds into it.
            Watch(() => Land(fightSeconds: 0.8f),
                In(eFishingState.HookJump, 1.35f, $"{boss.mapId}-jump"), In(eFishingState.Fight, 0.7f, $"{boss.mapId}-fight"));
            _angler.WaitForResult();
            Show($"{boss.mapId}-catch", 2);
        }
    }

    private void Hook()
    {
        _angler.Cast();
        _angler.Strike();
        driver.WaitUntil(() => State == eFishingState.Fight);
    }

    /// <summary>
    /// Returns as soon as the landing is posted, so callers wait for the result themselves. With 0
    /// seconds the fight ends almost at once.
    /// </summary>
    private void Land(float fightSeconds = 0)
    {
        Hook();
        driver.Run(fightSeconds);
        Post(eFishingState.Landing);
    }
}
