/*
 * Checks the debug panel in the main scene by pressing its buttons and reading user data, guide
 * lines and windows. Boot must come first in each test, since it sets the debug flag, starts the
 * game and opens the panel. Tests that need a line in the water then call Cast, which ends once
 * the fishing state is WaitingHook.
 */
using Brookmere.DevTools;
using Brookmere.Game;

namespace Brookmere.Tests;

public sealed class DebugPanelTests : EngineTest
{
    /// <summary>
    /// Inactive objects are included so the guides can also be inspected when debugging is off.
    /// </summary>
    private static List<LineRenderer> Guides =>
        Stage.FindAll<DebugFish>(includeInactive: true)[0].Object.GetAllInChildren<LineRenderer>();

    [Fact]
    public void WithDebuggingOffNoneOfItShows()
    {
        Boot(isDebug: false);
        Cast();

        Assert.Null(Stage.Find<UIMainDebug>());
        Assert.Null(Stage.Find<AdsTestMode>());
        Assert.All(Guides, guide => Assert.True(!guide.IsLive && guide.PointCount == 0));
    }

    [Fact]
    public void TheGuidesMarkTheLinesReachAndTheFishsRange()
    {
        Boot();
        Cast();
        var fish = FishOnTheLine;
        (float Length, float Span)[] expected =
            [(User.instance.getEquipItemDamage(eItem.FishLine), 5), (fish.spawnMin, 1), (fish.spawnMax, 1)];

        foreach (var (guide, (length, span)) in Guides.Zip(expected))
        {
            // A length of 20 puts the guide 20 / 10 + 6 = 8 beyond the rod's z.
            float z = Driver.MainScene!.fishingRod.Object.Position.Z + length / 10 + 6;
            Assert.True(guide.IsLive);
            // Summing both end distances lets one check cover the whole line, from -span to +span.
            Assert.InRange(Vector3.Distance(guide[0], new(-span, 0, z)) + Vector3.Distance(guide[1], new(span, 0, z)), 0, 0.001f);
        }

        Driver.Tap("onReset");
        Driver.Step(2);
        Assert.Equal(eFishingState.Idle, Driver.MainScene!.fishingState);
    }

    [Fact]
    public void LevelsRiseButStopAtTheLast()
    {
        Boot();
        var user = User.instance;
        int last = Tables.getRowCount(eTable.GameLevel);
        // Starts each press from a known level with 10 experience and closes windows afterwards,
        // so that presses do not affect one another.
        int Press(string button, int level)
        {
            user.setLevelExp(level, 10);
            Driver.Tap(button);
            Driver.Run(3);
            GameTest.CloseWindows(Driver);
            return user.level;
        }

        // Tuple items are evaluated left to right, so the experience is read after the press has
        // changed it.
        Assert.Equal((6, 13), (Press("onExp", 5), user.exp));
        Assert.InRange(Press("onAddExp", 5), 6, 7);
        Assert.InRange(user.exp, 0, Row<GameLevelRow>(eTable.GameLevel, user.level).needExp - 1);
        // One level below the last may rise by one; at the last level neither button moves it.
        Assert.Equal([last, last, last], [Press("onAddExp", last - 1), Press("onAddExp", last), Press("onExp", last)]);
    }

    [Fact]
    public void CheatedGoldIsNotSaved()
    {
        Boot();
        long gold = User.instance.items.getCurrency(eCurrency.Gold);
        Driver.Tap("onGainGold");
        Driver.Run(3);
        Assert.Equal(gold + 30, User.instance.items.getCurrency(eCurrency.Gold));

        // A restart and second boot take the amount from what was stored, so the 30 cheated gold
        // must be gone.
        Driver.Restart();
        Boot();
        Assert.Equal(gold, User.instance.items.getCurrency(eCurrency.Gold));
    }

    [Fact]
    public void TheFishInfoComesAndGoesAndADoubleShakeLeavesTheCameraWhereItWas()
    {
        Boot();
        Vector3 eye = Camera.Main!.Object.LocalPosition;
        Driver.Tap("onCameraShake");
        // The second shake is asked for before the first is given time to finish, so it must not
        // take a shaken position as the camera's resting place.
        Driver.Tap("onCameraShake");
        Driver.Run(2);
        Assert.InRange(Vector3.Distance(eye, Camera.Main.Object.LocalPosition), 0, 0.0001f);

        // Each tap toggles the window, and the second round shows that it can be reopened after
        // closing.
        foreach (int panelCount in new[] { 1, 0, 1, 0 })
        {
            Driver.Tap("onCatchFishInfo");
            Driver.Run(1);
            Assert.Equal(panelCount, Stage.FindAll<UICatchFishInfo>().Count);
        }
    }

    [Theory]
    [InlineData("onFlash")]
    [InlineData("onSweep")]
    [InlineData("onAppLovinInterstitial")]
    [InlineData("onAdReward")]
    [InlineData("onAdInterstitial")]
    [InlineData("OnAdsTestClick")]
    public void TheOtherButtonsCanBePressedOutsideATurn(string button)
    {
        Boot();
        Driver.Tap(button);
        Driver.Run(6);
    }

    private void Boot(bool isDebug = true)
    {
        // The flag goes in before the boot so that the scene is built with it.
        DebugSettings.instance.isDebug = isDebug;
        Driver.Boot();
        GameTest.CloseWindows(Driver);
        if (isDebug)
            Driver.Tap("Debug");
    }

    private void Cast()
    {
        Driver.Tap("onStart");
        // The casting button is pressed only after the controller's own delay has passed.
        Driver.Run(UIMainFishingController.CASTING_PRESS_DELAY);
        Driver.Tap("onCasting");
        Driver.WaitUntil(() => Driver.MainScene!.fishingState == eFishingState.WaitingHook);
    }
}
