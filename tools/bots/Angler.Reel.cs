/*
 * Plays out the fight with a struck fish and reports it as a Fight. Reel waits for the fight to
 * begin or the fish to get away, lets the angling style decide what the finger does, and then
 * waits until the fight state is left. Only the skilled style steers: WorkTheGauge decides once
 * per game frame, and Swipe has the finger while a swipe is under way.
 */
using Brookmere.Game;

namespace Brookmere.Tools;

public sealed partial class Angler
{
    private const float LongestFightSeconds = 600;
    private const int SwipeFrames = 6;

    private static Vector2 ReelPoint => new(Screen.Width * 0.5f, Screen.Height * 0.3f);

    /// <summary>Fights the fish that was struck, until it is landed or lost.</summary>
    public Fight Reel()
    {
        // Fail can come without a fight. Neither style's branch runs then, and the fish counts as
        // lost after about zero seconds.
        driver.WaitUntil(() => State is eFishingState.Fight or eFishingState.Fail);
        var fish = GameTableManager.instance.getRow<FishRow>(eTable.Fish, User.instance.fishing.fishId)!;
        float start = Clock.Time;
        if (State == eFishingState.Fight && style == AnglingStyle.Skilled)
            WorkTheGauge();
        else if (State == eFishingState.Fight && style == AnglingStyle.Hold)
            driver.PressAt(ReelPoint);
        driver.WaitUntil(() => State != eFishingState.Fight, LongestFightSeconds);

        var fight = new Fight(State == eFishingState.Landing, Clock.Time - start, fish);
        driver.Release();
        return fight;
    }

    // Pumps the needle through the upper fever zone, and swipes when the banner calls for it.
    private void WorkTheGauge()
    {
        var gauge = Stage.Find<UITensionGauge>()!;
        var banner = Stage.Find<UISweepNotice>()!.Object;
        var (left, right) = (banner.Child("SwipeLeft")!, banner.Child("SwipeRight")!);
        var zone = gauge.feverRanges[^1].range;

        // Needle and banner share this delay. At 60 frames a second it would be 15 frames, and a
        // swipe would begin on the banner's 16th.
        int reactionFrames = (int)MathF.Round(ReactionSeconds / Driver.FrameSeconds);
        var needle = new Delayed<float>(reactionFrames, gauge.gaugeFillAmount);
        int calledFrames = 0, swipeFrames = 0, side = 0;

        for (float end = Clock.Time + LongestFightSeconds; State == eFishingState.Fight && Clock.Time < end; driver.Step())
        {
            float tension = needle.Pass(gauge.gaugeFillAmount);
            calledFrames = left.Active || right.Active ? calledFrames + 1 : 0;
            if (calledFrames > reactionFrames && swipeFrames == 0)
                (side, swipeFrames, calledFrames) = (left.Active ? -1 : 1, 1, 0);

            // Between the two limits the finger stays as it is: for a zone of 0.7 to 0.9 it lifts
            // above 0.84 and presses again below 0.7.
            if (swipeFrames > 0)
                swipeFrames = Swipe(side, swipeFrames);
            else if (Input.PointerHeld && tension > zone.max - 0.06f)
                InputFeed.Release();
            else if (!Input.PointerHeld && tension < zone.min)
                InputFeed.Press(ReelPoint);
        }
    }

    /// <returns>The next frame of the swipe, or 0 after its last.</returns>
    private static int Swipe(int side, int frame)
    {
        if (frame > SwipeFrames)
        {
            InputFeed.Release();
            return 0;
        }

        // A lifted finger spends frame 1 on pressing, so it first moves on frame 2, a third of the
        // way. Frame 6 completes the stroke and frame 7 lifts.
        if (Input.PointerHeld)
            InputFeed.Move(ReelPoint + new Vector2(side * Screen.Width * 0.3f * frame / SwipeFrames, 0));
        else
            InputFeed.Press(ReelPoint);
        return frame + 1;
    }
}
