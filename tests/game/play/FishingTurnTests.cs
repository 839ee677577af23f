/*
 * Plays complete fishing turns by posting the messages that a player's controls would send, and
 * checks what each turn leaves behind. PlayUpTo, Cast and Strike bring a turn to a wanted state.
 * They rest on Post, which returns once the queue is empty, and WaitFor, which steps the game
 * until a state is reached. AssertAtRest checks that clock, cameras and pools are as they were
 * before the cast.
 */
using Brookmere.Game;
using static Brookmere.Game.eFishingState;

namespace Brookmere.Tests;

/// <summary>Whole turns in the real scene. Where a state waits for the player, the control's message is posted.</summary>
public sealed class FishingTurnTests : GameTest
{
    /// <summary>
    /// Post and WaitFor add the states they meet, and the first test compares the set with the
    /// whole enum.
    /// </summary>
    private readonly HashSet<eFishingState> _seen = [];

    private eFishingState State => MainScene.fishingState;
    private static Fishing Turn => User.instance.fishing;

    [Fact]
    public void OneFishIsLandedAndOneLostInEachWayThroughAllTheStates()
    {
        // The state before the current one was over before the test could watch, so it is taken
        // from the state machine.
        _seen.Add((eFishingState)MainScene.getOldStateMachineCase());
        Vector3 eye = Camera.Main!.Object.Position;

        Cast();
        // Nobody strikes, so the bite is missed.
        WaitFor(FailResult);
        Assert.Equal(eFishingFailReason.Hook, Turn.fishingFailReason);

        int fishId = Turn.fishId;
        Turn.retryCount = 1;
        Post(new FishingRetryMsg());
        WaitFor(Retry);
        Strike();
        Assert.Equal(fishId, Turn.fishId);
        Assert.Equal(User.instance.getEquipItemDamage(eItem.FishLine) * 1.1f, MainScene.fish!.maxFishLineLength, 3);
        // Holding without a break overstrains the line.
        MainScene.isFightOn = true;
        WaitFor(FailResult);
        Assert.Equal(eFishingFailReason.Tension, Turn.fishingFailReason);
        Assert.InRange(Turn.getFishHpRate(), 1, 99);
        Assert.False(GameVibrationManager.instance.isLoopingVibration(eVibrationId.FightStart));
        Assert.False(GameVibrationManager.instance.isLoopingVibration(eVibrationId.FightRun));

        // With tension out of play and no reeling, the fish can run until the line is used up.
        DisarmTensionGauge();
        Post(new FishingGiveUpMsg());
        Cast();
        Strike();
        WaitFor(FailResult);
        Assert.Equal(eFishingFailReason.FishLine, Turn.fishingFailReason);

        Post(new FishingGiveUpMsg());
        Cast();
        Strike();
        // The same hold that failed before now lands the fish, since tension can no longer end the
        // turn.
        MainScene.isFightOn = true;
        WaitFor(SuccessResult);
        Driver.Run(1);
        Assert.True(MainScene.blur.camera.Enabled);
        Assert.Equal(1, Clock.Scale);

        Post(new FishingStateMsg(Idle));
        WaitFor(Idle);
        AssertAtRest(eye);
        Assert.Equal(Enum.GetValues<eFishingState>().Where(state => state != None), _seen.Order());
    }

    [Theory]
    [InlineData(Casting)]
    [InlineData(Hook)]
    [InlineData(HookJump)]
    [InlineData(Fight)]
    [InlineData(Landing)]
    public void LeavingAPausedTurnGivesBackTheClockTheCameraAndAllThatWasPooled(eFishingState leftIn)
    {
        Vector3 eye = Camera.Main!.Object.Position;
        PlayUpTo(leftIn);
        Driver.Run(0.45f);
        // The pause comes in the middle of the state, and the 8 seconds that follow must not move
        // the turn on.
        GameTimeManager.instance.pause();
        Driver.Run(8);
        Assert.Equal(leftIn, State);

        // Leaving while paused is the hard case: the clock has to run again and borrowed objects
        // must go back, though the state never ended by itself.
        Post(new FishingStateMsg(Idle));
        Driver.Run(4);

        Assert.Equal(Idle, State);
        AssertAtRest(eye);
    }

    [Fact]
    public void LateMessagesNeitherFailALandedFishNorHookALostOne()
    {
        PlayUpTo(Landing);
        // The fish is already landed, so a late failure must change nothing.
        Post(new FishingStateMsg(Fail, eFishingFailReason.Tension));
        Assert.Equal(Landing, State);

        Post(new FishingStateMsg(Idle));
        Cast();
        WaitFor(Fail);
        // None of the states that would carry the turn on may revive it once it has failed.
        foreach (var late in (eFishingState[])[WaitingHook, HookJump, Fight, Landing, SuccessResult])
            Post(new FishingStateMsg(late));
        Assert.Equal(Fail, State);
    }

    [Fact]
    public void TackleBoughtAfterALostFightDoesNotLeaveTheRigAskew()
    {
        SceneObject rig = MainScene.fishingRod.Object;
        Vector3 atRest = rig.Forward;
        PlayUpTo(Fight);
        // Half a second of fighting gives the rig time to turn away from its rest position.
        Driver.Run(0.5f);
        Post(new FishingStateMsg(Fail, eFishingFailReason.Tension));
        WaitFor(FailResult);

        // The tackle is reloaded while the result is still shown, before the turn is given up, and
        // the rig must nevertheless end up as it began.
        Post(new ReloadEquipItemMsg(eItem.FishBait));
        Post(new FishingGiveUpMsg());

        Assert.InRange(MathEx.Angle(atRest, rig.Forward), 0, 0.1f);
    }

    [Fact]
    public void AFingerHeldSinceTheStrikeReelsIn()
    {
        DisarmTensionGauge();
        PlayUpTo(Hook);
        // The finger goes down before the fight begins and is not pressed again, so the loss of
        // health must come from that hold.
        MainScene.isFightOn = true;
        Strike();
        float hp = MainScene.fish!.hp;

        Driver.Run(2);

        Assert.True(MainScene.fish.hp < hp);
    }

    [Fact]
    public void ACastWithoutBaitReturnsToIdle()
    {
        // Casting goes on until the bait is used up. A cast that falls back to Idle shows this,
        // but the game also starts in Idle, so the first cast is made regardless. The limit of 200
        // stops a loop that never runs out.
        for (int casts = 0; casts < 200 && (casts == 0 || State != Idle); casts++)
        {
            Post(new FishingStateMsg(Idle));
            Cast();
            // Two frames give the refusal time to arrive.
            Driver.Step(2);
        }

        Assert.Equal(Idle, State);
        ExpectError("Protocol error");
    }

    [Theory]
    [InlineData(2)] // as deep as it is long
    [InlineData(12)] // long and thin
    [InlineData(36)] // the largest, with a bill before its mouth
    public void TheCatchHangsHeadUpOverHalfTheScreenHoweverItWasShaken(int speciesId)
    {
        PlayUpTo(Hook);
        // The drawn fish is swapped for one of the wanted species after the bite but before
        // HookJump, and its pool is made at once so that the model is there to use.
        Turn.fishId = Tables.getTable<FishTable>(eTable.Fish).rows.First(row => row.modelId == speciesId).id;
        GameObjectPoolManager.instance.createFishPool(Turn.fishId);
        Post(new FishingStateMsg(HookJump));
        Post(new FishingStateMsg(Landing));
        WaitFor(SuccessResult);
        // The shaking comes before the measurement, and 8 seconds let the catch settle.
        MainScene.catchFishLine!.setFishStruggle(true);
        Driver.Run(8);

        SceneObject model = MainScene.fish!.Object.GetInChildren<FishModel>()!.Object;
        Camera sharp = MainScene.blur.camera;
        // The model is one unit long along its Z axis, with the snout at -0.5 and the tail at 0.5.
        Vector3 snout = sharp.WorldToViewport(model.TransformPoint(-Vector3.UnitZ / 2));
        Vector3 tail = sharp.WorldToViewport(model.TransformPoint(Vector3.UnitZ / 2));
        Assert.True(sharp.Sees(model.Layer) && !Camera.Main!.Sees(model.Layer));
        // Viewport height grows upwards, so a positive difference means head up, here over 45 to
        // 60 percent of the screen.
        Assert.InRange(snout.Y - tail.Y, 0.45f, 0.6f);
        float topBarEdge = 1 - Kit.TOP_BAR_HEIGHT / Screen.DesignSize.Y;
        Assert.All([snout.X, snout.Y, tail.X, tail.Y], place => Assert.InRange(place, 0.1f, topBarEdge));
        Assert.True(MathF.Abs(model.Right.Z) > 0.8f, "The flank faces the camera.");
    }

    [Fact]
    public void WanderingFishStayUnderWaterInViewHideAtTheBiteAndComeBack()
    {
        WanderFish[] fishes = [.. Stage.FindAll<WanderFish>()];
        // A fish has its model once it has a child, and the checks wait for all of them.
        Driver.WaitUntil(() => fishes.All(fish => fish.Object.Children.Count == 1));
        for (int second = 0; second < 60; second++)
        {
            Driver.Run(1);
            Assert.All(fishes, fish => Assert.InRange(fish.Object.Position.Y, -1.2f, -0.05f));
            // One fish in view is enough at any moment, as the others may wander off.
            Assert.Contains(fishes, fish => Camera.Main!.WorldToViewport(fish.Object.Position) is { X: > 0 and < 1, Y: > 0.2f });
        }

        Cast();
        WaitFor(Fail);
        Assert.All(fishes, fish => Assert.False(fish.Object.Active));
        Post(new FishingStateMsg(Idle));
        Assert.All(fishes, fish => Assert.True(fish.Object.Active));
    }

    [Fact]
    public void AMapChangeEndsWithOneMapAndNoSpinnerAlsoWhenTheMapCannotBeMade()
    {
        MainScene.loadMap(2, isChangeMap: true, isImmediatelyStart: false);
        // The short run gives the old map time to go before the maps are counted.
        Driver.Run(0.2f);
        Assert.Equal("AlderRiver", Assert.Single(Stage.FindAll<MapObject>()).Object.Name);

        // There is no map 99, so loading fails, but the spinner must still be taken away.
        MainScene.loadMap(99, isChangeMap: true, isImmediatelyStart: false);
        Assert.NotNull(Stage.Find<UISimpleLoading>());
        Driver.Run(0.2f);
        Assert.Null(Stage.Find<UISimpleLoading>());
        ExpectError("99");
    }

    private void AssertAtRest(Vector3 eye)
    {
        // Effects and the camera get three seconds to finish before anything is judged.
        Driver.Run(3);
        Assert.Equal(1, Clock.Scale);
        Assert.InRange(Vector3.Distance(eye, Camera.Main!.Object.Position), 0, 0.001f);
        Assert.False(MainScene.blur.camera.Enabled);
        Assert.Null(Stage.Find<Fish>());

        var pools = GameObjectPoolManager.instance.Object;
        // Layer 0 is the default. A shelved object on another layer would be drawn by the wrong
        // camera when it is used again.
        Assert.All(pools.GetAllInChildren<Renderer>(), shelved => Assert.Equal(0, shelved.Object.Layer));
        Assert.All(pools.GetAllInChildren<ParticleEmitter>(), shelved => Assert.Equal(0, shelved.Object.Layer));
        Assert.DoesNotContain(Stage.FindAll<GameParticlePool>(), effect => effect.IsLive);
        Assert.DoesNotContain(Stage.FindAll<UILandingFlashEffect>(), flash => flash.IsLive);
    }

    /// <summary>
    /// Both limits are set, so that neither too little nor too much tension can end a turn.
    /// </summary>
    private static void DisarmTensionGauge() =>
        GameSettings.instance.tension.underFailTime = GameSettings.instance.tension.overFailTime = float.MaxValue;

    /// <summary>
    /// The comparisons rely on the enum's values following the order of a turn. For Fight the steps
    /// are the cast, the wait for Hook, the posted HookJump and the wait for Fight; Casting stops
    /// after the cast.
    /// </summary>
    private void PlayUpTo(eFishingState state)
    {
        Cast();
        if (state >= Hook)
            WaitFor(Hook);
        if (state >= HookJump)
            Post(new FishingStateMsg(HookJump));
        if (state >= Fight)
            WaitFor(Fight);
        if (state >= Landing)
            Post(new FishingStateMsg(Landing));
    }

    private void Cast()
    {
        WaitFor(Idle);
        // No one stops the gauge by hand, so its row is chosen here.
        Turn.castingPercentRowId = 1;
        Post(new FishingStateMsg(CastingGaugePlay));
        Post(new FishingStateMsg(CastingGaugeStop));
        Post(new FishingStateMsg(Casting));
    }

    private void Strike()
    {
        WaitFor(Hook);
        Post(new FishingStateMsg(HookJump));
        WaitFor(Fight);
    }

    private void Post(Morv.Msg msg)
    {
        GameMsgManager.instance.addMsg(msg);
        // Waiting for an empty queue means the message has been handled when Post returns, so a
        // test may check the state at once.
        Driver.WaitUntil(() => GameMsgManager.instance.msgCount == 0);
        _seen.Add(State);
    }

    private void WaitFor(eFishingState state) => Driver.WaitUntil(() =>
    {
        // The state is noted at each check and not just at the end, so those passed on the way are
        // recorded too.
        _seen.Add(State);
        return State == state;
    }, seconds: 90, what: $"{state}");
}
