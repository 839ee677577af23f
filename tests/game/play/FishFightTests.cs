/*
 * Hooks a fish straight from its pool, without playing a turn, and watches its speed, health,
 * position and states. Hook creates the fish, Hold presses and releases the finger for a time, and
 * LineOut measures the line. Tests that need special rules change the tables or the tutorial
 * before the fish is hooked. The speed formulas and the fail view are tested here as well.
 */
using Brookmere.Game;

namespace Brookmere.Tests;

/// <summary>The fish on its own, hooked in the idle scene, so that no gauge or fishing state has a say.</summary>
public sealed class FishFightTests : GameTest
{
    /// <summary>
    /// This is an id of the Fish table and not of a species; the fail view below is asked for
    /// species 1.
    /// </summary>
    private const int Roach = 11;

    private FishingRod Rod => MainScene.fishingRod;

    [Fact]
    public void ReelingInBrakesTheFishAndDrawsItNoFasterThanTheTackleAllows()
    {
        Assert.Equal(0.43f, Formula.getStartFishSpeed(provocation: 100, damage: 50), 4);
        // A fish running outwards is stopped within this step and does not yet turn back.
        Assert.Equal(0, Formula.getNextFishSpeed(0.43f, 100, 50, dt: 0.1f));
        Assert.Equal(-0.157f, Formula.getNextFishSpeed(-0.1f, 100, 50, dt: 0.1f), 4);
        // Inward speed is negative and grows by 0.057 in this time, as the line above shows. From
        // -0.49 that would give -0.547, but the limit is -0.5.
        Assert.Equal(-0.5f, Formula.getNextFishSpeed(-0.49f, 100, 50, dt: 0.1f));
    }

    [Fact]
    public void DamageNeedsAFullIntervalOfHoldingAndAFishThatIsNeitherInvincibleNorLanded()
    {
        Fish fish = Hook();
        float full = fish.hp;
        fish.fight();
        Hold(fish, seconds: 0.5f);
        // Neither half a second of holding nor a sweep hurts the fish while it is invincible.
        fish.setSuccessSweep(eSweep.Fever);
        Assert.Equal((eFishState.Invincible, full), (fish.fishState, fish.hp));

        fish.provoke();
        // The two short holds last 0.3 seconds together but do not add up, since letting go starts
        // the interval again.
        Hold(fish, 0.15f);
        Hold(fish, 0.15f);
        Assert.Equal(full, fish.hp);
        Hold(fish, 0.5f);
        // Half a second holds two full intervals, so two hits land. The jump sweep then takes
        // eight times the rod's damage at once.
        Assert.Equal(full - 2 * Rod.damage, fish.hp);
        fish.setSuccessSweep(eSweep.Jump);
        Assert.Equal(full - (2 + 8) * Rod.damage, fish.hp);

        float left = fish.hp;
        fish.landing();
        Hold(fish, 1);
        fish.setSuccessSweep(eSweep.Fever);
        Assert.Equal((eFishState.Landing, left), (fish.fishState, fish.hp));
    }

    [Fact]
    public void AFishBeatenInADiveComesInWithinAboutASecondWhateverTheFingerDoes()
    {
        Fish fish = Hook();
        fish.dive();
        Driver.Run(1.5f);
        Assert.Equal(-3, fish.realPosition.Y, 3);

        // Sweeps empty the health while the fish is still deep, and the finger is then lifted to
        // show that it comes in without reeling.
        while (fish.hp > 0)
            fish.setSuccessSweep(eSweep.Fever);
        fish.isFightOn = false;
        Driver.Run(1.5f);

        Assert.Equal(eFishState.Groggy, fish.fishState);
        Assert.InRange(LineOut(fish), -2, 0);
    }

    [Fact]
    public void PastTheEdgeOfTheMapTheLineRunsOutWhileTheFishStaysInView()
    {
        // The fish is hooked at 9, so a map edge at 10 leaves it one unit of room, far less than
        // the 60 of line.
        Fish fish = Hook(maxLine: 60, maxZ: 10);
        fish.isFightOn = false;
        fish.provoke();
        for (int frame = 0; frame < 60 * 20; frame++)
        {
            Driver.Step();
            Assert.InRange(Camera.Main!.WorldToViewport(fish.realPosition).X, -0.05f, 1.05f);
        }

        // The visible fish stops at the edge, while the position that the line is measured by runs
        // on past it.
        Assert.Equal(10, fish.realPosition.Z);
        Assert.InRange(LineOut(fish), 60, 61);
    }

    [Fact]
    public void TheTutorialFishOnlyRunsAndWaitsShortOfTheLineWarnings()
    {
        User.instance.tutorial.initialize(isCompleted: false);
        // Adding the warning distance to 50 puts the start of the warnings at a length of 50, and
        // the fish must stop just short of that.
        Fish fish = Hook(maxLine: 50 + GameSettings.instance.fishing.fishLineScaleWarningDistance);
        fish.isFightOn = false;
        fish.fight();
        Driver.Run(15);

        Assert.Equal(eFishState.Run, fish.fishState);
        Assert.InRange(LineOut(fish), 49, 49.9999f);
    }

    [Theory]
    [InlineData(2, 0, 2, 0)]
    [InlineData(1, 1, 0, 1)] // the dive of the same tick replaces the jump, whose one draw is gone
    public void JumpsAndDivesComeNoMoreOftenThanTheirRowsAllow(int jumpDraws, int diveDraws, int jumps, int dives)
    {
        // The rows are rewritten before the fish is hooked, so the whole fight runs by them.
        SetSureDraws(eFishState.Jump, jumpDraws);
        SetSureDraws(eFishState.Dive, diveDraws);
        Fish fish = Hook();
        fish.fight();

        List<eFishState> states = [fish.fishState];
        // A state is noted when it differs from the last one noted, so a jump of many frames
        // counts once.
        Driver.Stepped += () => states.AddRange(fish.fishState == states[^1] ? [] : [fish.fishState]);
        Driver.Run(20);

        Assert.Equal((jumps, dives), (states.Count(s => s == eFishState.Jump), states.Count(s => s == eFishState.Dive)));
    }

    [Fact]
    public void AReusedModelEndsEachJumpOnce()
    {
        FishModel? first = null;
        for (int turn = 0; turn < 3; turn++)
        {
            Fish fish = Hook();
            var model = fish.Object.GetInChildren<FishModel>()!;
            // The first round stores the model, and later rounds must get the same one back from
            // the pool.
            Assert.Same(first ??= model, model);
            fish.jump();
            Driver.Run(fish.getAnimationLength(eFishMotion.jump) + 0.2f);

            Assert.NotEqual(eFishState.Jump, fish.fishState);
            // The clip stays with the reused model, so an event added again on each use would pile
            // up here and end the jump more than once.
            Assert.Single(model.Object.Get<Animator>()!.FindClip("jump")!.Events, e => e.Name == nameof(model.onJumpEvent));
            // Destroying the fish gives its model back for the next round.
            Morv.DisposableBehaviour.destroy(fish);
        }
    }

    [Fact]
    public void TheFishThatGotAwayFillsTheFailViewAndReturnsToItsPoolOnTheDefaultLayer()
    {
        GameObjectPoolManager.instance.createFishPool(Roach);
        var view = GameResourceManager.instance.instantate<FailFishCamera>(eResource.FailFishCamera, MainScene.failFishCameraPosition)!;
        view.initialize(fishModelId: 1);
        var model = view.Object.GetInChildren<FishModel>()!;

        // The measured point lies a quarter to nearly half the view's width from the centre, so
        // the fish is large but not cut off.
        Assert.InRange(MathF.Abs(view.Object.Get<Camera>()!.WorldToViewport(model.sizeDummyPosition).X - 0.5f), 0.25f, 0.45f);
        Morv.DisposableBehaviour.destroy(view);
        Driver.Step();
        // The model must outlive the view that borrowed it, and be back on layer 0.
        Assert.True(model.Exists());
        Assert.Equal(0, model.mouth.Layer);
    }

    /// <summary>Rewrites the state's row: it is drawn so many times, at any distance, and every draw succeeds.</summary>
    private static void SetSureDraws(eFishState state, int draws)
    {
        // The row is parsed again in place, so the loaded table itself changes. The range "-1,-1"
        // is open at both ends.
        var row = Tables.getTable<FishStateTable>(eTable.FishState).getRow(state)!;
        int column = 0;
        row.parse([.. $"{row.id} {(int)state} 0 0 0 -1,-1 {draws} 1 1 9 0 0 1".Split(' ')], ref column);
    }

    /// <summary>
    /// The pool has to exist first. The result is returned straight after loadFish, so this relies
    /// on the callback running before that call ends.
    /// </summary>
    private Fish Hook(float maxLine = 500, float maxZ = 32)
    {
        GameObjectPoolManager.instance.createFishPool(Roach);
        Rod.castingPosition.Position = new Vector3(0, 0, 9);
        Fish? hooked = null;
        GameResourceManager.instance.loadFish(Roach, Rod, maxLine, maxZ, fish => hooked = fish);
        return hooked!;
    }

    private void Hold(Fish fish, float seconds)
    {
        fish.isFightOn = true;
        Driver.Run(seconds);
        fish.isFightOn = false;
    }

    /// <summary>
    /// The length is taken from fakeMovePosition, because realPosition stops at the edge of the
    /// map.
    /// </summary>
    private float LineOut(Fish fish) => GameHelper.getFishLineLength(fish.fakeMovePosition, Rod.Object.Position);
}
