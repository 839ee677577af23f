/*
 * Plays whole turns from cast to result: the casting gauge, the hook ring, the tension limits,
 * retry, pause and hints. Cast, StartFight and StartQuietFight bring a test to the phase it needs;
 * from there it drives the pointer or posts messages and lets time run. The quiet fight holds fish
 * and tension still, so a test that needs the gauge to move must set a fish state again.
 */
using System.Reflection;
using Brookmere.Game;

namespace Brookmere.Tests;

public sealed class TurnTests : HudTest
{
    [Fact]
    public void ACarefulPlayerLandsAndSellsAFish()
    {
        StartFight();
        // Reels below 0.5 and lets go above 0.75. In between the finger stays as it is, so at 0.6
        // a held finger goes on holding and the gauge swings inside the band.
        while (MainScene.fishingState == eFishingState.Fight)
        {
            if (!Input.PointerHeld && Tension.gaugeFillAmount < 0.5f)
                Driver.PressAt(Water);
            else if (Input.PointerHeld && Tension.gaugeFillAmount > 0.75f)
                Driver.Release();
            Driver.Step();
        }

        Assert.Equal(eFishingState.Landing, MainScene.fishingState);
        // The loops of the fight must fall silent as soon as it ends, even though the finger may
        // still be down.
        Assert.DoesNotContain([eSoundId.Reeling, eSoundId.FeverRange, eSoundId.Warning], GameSoundManager.instance.isPlayingLoop);
        Driver.Release();
        long gold = User.instance.items.getCurrency(eCurrency.Gold);
        WaitFor(eFishingState.SuccessResult);
        Driver.Tap("onSell");
        WaitFor(eFishingState.Idle);
        // Gives the counter in the top bar time to reach the new balance before the two are
        // compared.
        Driver.Run(4);

        Assert.True(User.instance.items.getCurrency(eCurrency.Gold) > gold);
        Assert.Equal(User.instance.items.getCurrency(eCurrency.Gold), Hud.top.gold.value);
    }

    /// <summary>
    /// A fill of 0 and the exact edge of row 1 both give row 1, a thousandth beyond that edge gives
    /// row 2, and the exact edge of row 3 still gives row 3.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(1, 0, 1)]
    [InlineData(1, 0.001f, 2)]
    [InlineData(3, 0, 3)]
    public void TheGaugeStopsOnTheFirstRowThatReachesItsFill(int edgeOfRow, float beyond, int expectedRow)
    {
        Driver.Tap("onStart");
        var gauge = Stage.Find<UICastingGauge>()!;
        // The gauge is stopped first, otherwise it would move on from the fill that is set below.
        gauge.stop();
        Driver.Run(UIMainFishingController.CASTING_PRESS_DELAY);
        gauge.fillAmount = edgeOfRow == 0
            ? 0
            : Row<CastingPercentRow>(eTable.CastingPercent, edgeOfRow).gaugePercent + beyond;

        // Pressed twice within a frame, it must still play its result and go on.
        Hud.fishingController.onCasting();
        Hud.fishingController.onCasting();
        WaitFor(eFishingState.WaitingHook);

        Assert.Equal(expectedRow, User.instance.fishing.castingPercentRowId);
    }

    /// <summary>
    /// A second click after 0.07 or 0.25 seconds leaves the gauge playing; after 0.6 seconds it
    /// casts.
    /// </summary>
    [Theory]
    [InlineData(0.07f, false)]
    [InlineData(0.25f, false)]
    [InlineData(0.6f, true)]
    public void ASecondClickOnTheStartKeyCastsOnlyOnceTheGaugeHasSwung(float pause, bool casts)
    {
        // Kept as a screen point, so the later taps land where the start key was, whatever lies
        // there by then.
        var key = Driver.CenterOf(Driver.Find("onStart")!);
        Driver.TapAt(key);
        Driver.Run(pause);
        Driver.TapAt(key);
        Driver.Run(0.1f);
        Assert.Equal(casts, MainScene.fishingState != eFishingState.CastingGaugePlay);

        Driver.Run(UIMainFishingController.CASTING_PRESS_DELAY);
        // Where the second click was ignored, this one casts; where it already cast, this one must
        // not disturb the turn.
        Driver.TapAt(key);
        WaitFor(eFishingState.WaitingHook);
    }

    [Fact]
    public void AFillBeyondEveryRowTakesTheLast()
    {
        var last = Row<CastingPercentRow>(eTable.CastingPercent, 3);
        // The edge of the last row is pulled below 1 through its private field, so that a full
        // gauge lies beyond all the rows.
        typeof(CastingPercentRow).GetField("m_gaugePercent", BindingFlags.NonPublic | BindingFlags.Instance)!.SetValue(last, 0.99f);
        Driver.Tap("onStart");
        var gauge = Stage.Find<UICastingGauge>()!;
        gauge.stop();
        gauge.fillAmount = 1;
        Driver.Run(UIMainFishingController.CASTING_PRESS_DELAY);

        Driver.Tap("onCasting");
        WaitFor(eFishingState.WaitingHook);
        Assert.Equal(last.id, User.instance.fishing.castingPercentRowId);
    }

    [Fact]
    public void TheHookRingLosesATickASecondAndIsWholeAgainNextTime()
    {
        int Ticks() => Driver.Visible<Image>().Count(image => image.Object.Name.StartsWith("Tick", StringComparison.Ordinal));
        Cast();
        // The ring starts with five ticks and has lost two after 2.2 seconds, which leaves three.
        Driver.Run(2.2f);
        Assert.Equal(3, Ticks());

        // Nobody strikes, so the bite runs out and the turn fails, which leaves a partly emptied
        // ring for the next cast to restore.
        WaitFor(eFishingState.FailResult);
        Driver.Tap("onGiveUp");
        WaitFor(eFishingState.Idle);
        Cast();
        Driver.Run(0.5f);
        Assert.Equal(5, Ticks());
        Assert.False(IsTinted);
    }

    [Theory]
    [InlineData(true, eString.DontPushReel, 1)]
    [InlineData(false, eString.PushReel, 2)]
    public void RestingAtALimitWarnsAndThenLosesTheFish(bool isHeld, eString advice, float seconds)
    {
        StartQuietFight();
        // The quiet fight had stopped the tension; this state sets it moving again, up while the
        // finger holds and down while it rests.
        Tension.setFishState(eFishState.Provoke);
        if (isHeld)
            Driver.PressAt(Water);
        Driver.WaitUntil(() => Tension.state != UITensionGauge.eState.Normal);
        // Looks 0.1 seconds before the limit and again 0.1 seconds after it: for 2 seconds, the
        // warning still stands at 1.9 and the fish is lost at 2.1.
        Driver.Run(seconds - 0.1f);
        Assert.True(IsTinted && Driver.Shows(StringHelper.get(advice)));

        Driver.Run(0.2f);
        Assert.Equal(eFishingState.Fail, MainScene.fishingState);
        Assert.Equal(eFishingFailReason.Tension, User.instance.fishing.fishingFailReason);
        Assert.False(GameSoundManager.instance.isPlayingLoop(eSoundId.Warning));

        // A warning that was still on its way finds nothing to warn about.
        Post(new StartTensionWarningMsg(true));
        Assert.False(IsTinted);
    }

    [Fact]
    public void ARetryBringsBackTheControls()
    {
        StartFight();
        // Without reeling the fight is lost, which opens the result window that offers the retry.
        WaitFor(eFishingState.FailResult);
        Driver.Tap("onRetry");
        WatchAd();
        Driver.Tap(StringHelper.get(eString.Ok));
        WaitFor(eFishingState.Hook);
        // The finger strikes and stays down, so it is already reeling when the fight begins and
        // the tension must rise above its start.
        Driver.PressAt(Water);
        WaitFor(eFishingState.Fight);
        Driver.Run(0.5f);

        Assert.True(Tension.gaugeFillAmount > GameSettings.instance.tension.gaugeStart);
        Assert.NotNull(Driver.Find<UIPause>());
        Assert.Null(Driver.Find<UITop>());
    }

    /// <summary>
    /// A retry casts at once, and the strike after it goes through the closing result window, the box that tells of the longer
    /// line, and the panels that fade back: a tap on the ring in the very frame that the bite begins must take.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AStrikeInTheFirstFrameOfTheBiteAfterARetryTakes(bool isLineLonger)
    {
        // With advertisements removed, the retry casts without one in between.
        RemoveAds();
        Cast();
        WaitFor(eFishingState.FailResult);
        // With as many retries as the table has rows, the line grows no longer and the box that
        // announces it does not come.
        if (!isLineLonger)
            User.instance.fishing.retryCount = Tables.getRowCount(eTable.RetryFishLine);
        Driver.Tap("onRetry");
        if (isLineLonger)
            Driver.Tap(StringHelper.get(eString.Ok));

        // The second half of a double tap on Retry meets the closing window, and nothing else.
        Driver.TapAt(Water);
        WaitFor(eFishingState.Hook);
        // Pressed in the frame in which Hook is first seen; a single step must be enough for the
        // strike to count.
        Driver.PressAt(Driver.CenterOf(Driver.Find<UIHook>()!.Object));
        Driver.Step();
        Assert.Equal(eFishingState.HookJump, MainScene.fishingState);

        // The finger that struck and stays down reels once the fight begins.
        WaitFor(eFishingState.Fight);
        Driver.Run(0.5f);
        Assert.True(MainScene.isFightOn);
        Driver.Release();
    }

    [Fact]
    public void TheTintCountsTheTensionOnceAndTheLineApart()
    {
        StartQuietFight();
        // Both tension warnings are taken back by one stop message, while the separate screen
        // warning keeps the tint until it is withdrawn itself.
        Post(new StartTensionWarningMsg(false));
        Post(new StartTensionWarningMsg(true));
        Post(new ScreenWarningMsg(true));
        Post(new StopTensionWarningMsg());
        Driver.Run(1);
        Assert.True(IsTinted);

        Post(new ScreenWarningMsg(false));
        Driver.Run(1);
        Assert.False(IsTinted);
    }

    [Fact]
    public void PausingFreezesTheFightUntilItIsResumedOrAbandoned()
    {
        StartFight();
        Driver.Tap(Stage.Find<UIPause>()!.Object.need<Button>());
        // Read once the pause has begun; five seconds later it must be the same, and any change
        // after resuming shows that the fight runs again.
        float tension = Tension.gaugeFillAmount;
        Driver.Run(5);
        Assert.Equal(tension, Tension.gaugeFillAmount);

        Driver.Tap("Keep Fishing");
        Driver.WaitUntil(() => Tension.gaugeFillAmount != tension);
        Driver.Run(0.3f);
        Driver.Escape();
        Driver.Tap("Give Up");
        WaitFor(eFishingState.Idle);
        Driver.Run(0.5f);
        Assert.Null(Stage.Find<UIFishingGauge>());
        Assert.Null(Stage.Find<UIFishState>());
        Assert.Null(Stage.Find<UIResultWindow>());
        // After giving up, the gold display must be reachable by the pointer again, with nothing
        // left lying over it.
        Assert.NotNull(Driver.Aim(Hud.top.gold.Object));
    }

    [Fact]
    public void TheHintComesAfterAnUnbrokenWaitInEveryFight()
    {
        string hint = StringHelper.get(eString.PressAnywhere);
        // The second round shows that the wait starts afresh in a new fight.
        for (int fight = 0; fight < 2; fight++)
        {
            StartQuietFight();
            Driver.Run(1);
            // The tap breaks the wait: one second later the hint is still missing though two have
            // passed in all, and after another second it shows.
            Driver.TapAt(Water);
            Driver.Run(1);
            Assert.False(Driver.Shows(hint));
            Driver.Run(1);
            Assert.True(Driver.Shows(hint));
            Post(new FishingStateMsg(eFishingState.Idle));
        }
    }

    [Fact]
    public void TheCatchInfoGivesTheCameraItsDepthBack()
    {
        float depth = GameUIManager.instance.uiCamera.Depth;
        Cast();
        Driver.TapAt(Water);
        Driver.WaitUntil(() => Stage.Find<UICatchFishInfo>() != null);
        // Activates the info while it is already there. The depth must still return to the value
        // read before the cast, not to one taken in the meantime.
        Post(new ActiveCatchFishInfoMsg(true, 0));
        WaitFor(eFishingState.Fight);
        Driver.Run(0.5f);

        Assert.Equal(depth, GameUIManager.instance.uiCamera.Depth);
    }
}
