using Brookmere.Game;

namespace Brookmere.Tests;

/// <summary>Plays the steps of a turn through the pointer.</summary>
public abstract class HudTest : ScreenTest
{
    protected static Vector2 Water => Screen.Size * new Vector2(0.5f, 0.4f);
    protected static UIMainScene Hud => Stage.Find<UIMainScene>()!;
    protected static UITensionGauge Tension => Stage.Find<UITensionGauge>()!;
    protected static UIFeverGauge Fever => Stage.Find<UIFeverGauge>()!;
    protected static bool IsTinted => Stage.Find<UIScreenWarning>() is { isShowing: true };

    /// <summary>-1 or 1 while a swipe is called for, otherwise 0.</summary>
    protected int SwipeSide => Driver.Find("SwipeLeft") != null ? -1 : Driver.Find("SwipeRight") != null ? 1 : 0;

    protected void Cast()
    {
        Driver.Tap("onStart");
        Driver.Run(UIMainFishingController.CASTING_PRESS_DELAY);
        Driver.Tap("onCasting");
        WaitFor(eFishingState.Hook);
    }

    protected void StartFight()
    {
        Cast();
        Driver.TapAt(Water);
        WaitFor(eFishingState.Fight);
    }

    /// <summary>A fight in which the fish does nothing and the tension stands still, so that only the test's events happen.</summary>
    protected void StartQuietFight()
    {
        StartFight();
        Driver.WaitUntil(() => MainScene.fish!.fishState == eFishState.Run);
        MainScene.fish!.Enabled = false;
        MainScene.fish.StopAllRoutines();
        Driver.Step();
        Tension.setFishState(eFishState.None);
        Tension.gaugeFillAmount = GameSettings.instance.tension.gaugeStart;
        Driver.Step();
    }

    /// <summary>Slides the finger, which is down, far to a side within one frame.</summary>
    protected void Flick(int side) => Driver.MoveTo(Water + new Vector2(side * Screen.Width * 0.45f, 0));
}
