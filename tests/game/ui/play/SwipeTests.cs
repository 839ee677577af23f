/*
 * Checks the swipe attacks of a fight: which side answers, how they time out and how they queue.
 * The constructor starts a quiet fight with the finger already down, so a test only waits for a
 * fever or posts an ActiveSweepMsg, then flicks.
 */
using Brookmere.Game;

namespace Brookmere.Tests;

public sealed class SwipeTests : HudTest
{
    public SwipeTests()
    {
        StartQuietFight();
        Driver.PressAt(Water);
        // With the steady damage stopped, a drop in hp can come only from the swipe.
        MainScene.fish!.stopDamageCoroutine();
    }

    private static UISweep Sweep => Stage.Find<UISweep>()!;

    [Fact]
    public void AFullFeverCallsForASwipeWhichOnlyTheRightSideAnswers()
    {
        Driver.WaitUntil(() => SwipeSide != 0);
        Driver.Run(0.2f);
        float hp = MainScene.fish!.hp;

        Flick(-SwipeSide);
        Assert.Equal(UIFeverGauge.eState.Full, Fever.state);
        // Back to the centre first, so that the right flick covers its full distance within one
        // frame.
        Flick(0);
        Flick(SwipeSide);

        Assert.Equal((0, UIFeverGauge.eState.Decreasing), (SwipeSide, Fever.state));
        Assert.InRange(MainScene.fish.hp, 0, hp - 1);
        Assert.True(MainScene.isFightOn);
        Driver.WaitUntil(() => Fever.state == UIFeverGauge.eState.Normal);
    }

    [Fact]
    public void ASlowSwipeMissesAndTheAttackTimesOut()
    {
        Driver.WaitUntil(() => SwipeSide != 0);
        // This move starts the finger early; the flick 0.6 seconds later is then too slow to
        // count.
        Driver.MoveTo(Water + new Vector2(0, Screen.Height * 0.25f));
        Driver.Run(0.6f);
        Flick(SwipeSide);
        Assert.Equal(UIFeverGauge.eState.Full, Fever.state);

        Driver.Run(2.5f);
        Assert.Equal((0, UIFeverGauge.eState.Decreasing), (SwipeSide, Fever.state));
    }

    [Fact]
    public void AJumpGoesBeforeAFeverWhichThenGetsItsTurn()
    {
        Driver.WaitUntil(() => SwipeSide != 0);
        Post(new ActiveSweepMsg(true, eSweep.Jump));
        Assert.Equal(eSweep.Jump, Sweep.getCurrentSweep());

        // Long enough for the jump to time out, after which the waiting fever must still be full.
        Driver.Run(3.2f);
        Assert.Equal((eSweep.Fever, UIFeverGauge.eState.Full), (Sweep.getCurrentSweep(), Fever.state));
        Assert.NotEqual(0, SwipeSide);
    }

    [Fact]
    public void AFeverThatFindsNoRoomIsDrained()
    {
        Driver.WaitUntil(() => Fever.gaugeFillAmount > 0.9f);
        Post(new ActiveSweepMsg(true, eSweep.Jump));
        Post(new ActiveSweepMsg(true, eSweep.Jump));

        Driver.WaitUntil(() => Fever.state == UIFeverGauge.eState.Decreasing, seconds: 1);
    }

    [Fact]
    public void ASuccessInTheFrameOfTheTimeOutEndsOnlyOneAttack()
    {
        // Without this the fever would add an attack of its own.
        Tension.gaugeFillAmount = 0.45f;
        Post(new ActiveSweepMsg(true, eSweep.Jump));
        // Measures one attack in frames. SwipeSide may still be 0 at first, hence the minimum of
        // ten.
        int frames = 0;
        for (; SwipeSide != 0 || frames < 10; frames++)
            Driver.Step();

        Post(new ActiveSweepMsg(true, eSweep.Jump));
        Post(new ActiveSweepMsg(true, eSweep.Fever));
        // Stops just short of the measured end, so the flick meets the time-out. Were both to end
        // an attack, the queued fever would be gone too.
        Driver.Step(frames - 2);
        Flick(SwipeSide);

        Assert.Equal(eSweep.Fever, Sweep.getCurrentSweep());
    }
}
