/*
 * Puts together rod, grip and reel from their table rows and checks their looks, the rod's states
 * during a turn and the hand on the crank. Assemble does the building and leaves rod and reel
 * idle, which the tests take as their starting point. The rod is judged by its animator state and
 * by the fight vibration, the reel by the position of its knob.
 */
using Brookmere.Game;

namespace Brookmere.Tests;

public sealed class TackleTests : GameTest
{
    [Fact]
    public void EveryTierIsDressedFromItsRowsAndHasItsIcons()
    {
        for (int tier = 1; tier <= 5; tier++)
        {
            (Rod rod, _) = Assemble(tier);

            // Hands are left out; the materials of all other parts need a texture.
            var dressed = rod.Object.GetAllInChildren<MeshRenderer>().Where(renderer => !renderer.Object.Name.Contains("Hand"));
            Assert.All(dressed.SelectMany(renderer => renderer.Materials), material => Assert.NotNull(material.Texture));
            foreach (string kind in (string[])["Rod", "Reel", "Line", "Bait"])
                IconAssert.FitsItsFrame($"Icons/{kind}{tier}");
        }
    }

    [Fact]
    public void TheRodFollowsATurnAndIgnoresPressesOutsideIt()
    {
        (Rod rod, _) = Assemble(1);
        // Two seconds let passing states end, so the named state is the one the rod settles in. By
        // then the starting vibration must be over, and the running one may go on only where the
        // caller says so.
        void Expect(Action cause, string state, bool vibrates = false)
        {
            cause();
            Driver.Run(2);
            Assert.Equal(state, rod.Object.Get<Animator>()!.StateName);
            Assert.Equal(vibrates, GameVibrationManager.instance.isLoopingVibration(eVibrationId.FightRun));
            Assert.False(GameVibrationManager.instance.isLoopingVibration(eVibrationId.FightStart));
        }

        // A press before the cast is ignored. The same press after casting starts the fight.
        Expect(() => rod.isFightOn = true, "idle01");
        Expect(rod.casting, "casting");
        Expect(() => rod.isFightOn = true, "fight_def", vibrates: true);
        Expect(() => rod.isFightOn = false, "fight_reverse");
        Expect(() => rod.isFightOn = true, "fight_def", vibrates: true);
        Expect(rod.fail, "idle02");
        // After a failure the turn is over, so letting go must not bring back the reverse motion.
        Expect(() => rod.isFightOn = false, "idle02");
        Expect(rod.casting, "casting");
        Expect(rod.setNonTouchRodMotion, "fight_not_touch");
        Expect(rod.landing, "landing");
        // Landing ends the turn as well, and a press then changes nothing.
        Expect(() => rod.isFightOn = true, "landing");
    }

    [Fact]
    public void TheHandStaysOnTheTurningCrankAfterTheGripWasHidden()
    {
        (Rod rod, Reel reel) = Assemble(3);
        SceneObject grip = rod.Object.GetInChildren<Grip>()!.Object, knob = reel.Object.FindChild("HandleDummy")!;
        // Hiding and showing the grip could break the hold of the hand on the knob, so it is done
        // before the crank turns.
        grip.Active = false;
        Driver.Step();
        grip.Active = true;
        reel.idle();
        // Measured in the reel's own space, so that movement of the whole rod does not count as
        // turning.
        Vector3 atRest = reel.Object.InverseTransformPoint(knob.Position);

        reel.isFightOn = true;
        Driver.Run(0.2f);

        Assert.True(Vector3.Distance(atRest, reel.Object.InverseTransformPoint(knob.Position)) > 0.05f);
        // The knob must have moved by more than 0.05, and the hand must still be on it to within
        // 0.001.
        Assert.True(Vector3.Distance(knob.Position, reel.Object.FindChild("RodRightHand")!.Position) < 0.001f);
    }

    /// <summary>
    /// The order matters: the grip hangs on the rod's gripDummy and the reel on a dummy of the
    /// grip, so each part needs the one before. Rod and reel rows are found by tier, but the grip
    /// by the id in the rod's row.
    /// </summary>
    private static (Rod, Reel) Assemble(int tier)
    {
        GameResourceManager resources = GameResourceManager.instance;
        var rodRow = Row<RodRow>(eTable.Rod, tier);
        var gripRow = Row<GripRow>(eTable.Grip, rodRow.gripId);
        var reelRow = Row<ReelRow>(eTable.Reel, tier);

        var rod = resources.instantate<Rod>(rodRow.prefabId)!;
        rod.initialize(1, rodRow.textureId);
        var grip = resources.instantate<Grip>(gripRow.prefabId, rod.gripDummy)!;
        grip.initialize(gripRow.textureId);
        var reel = resources.instantate<Reel>(reelRow.prefabId, grip.getReelDummy(reelRow.reelPosition))!;
        reel.initialize(1, reelRow.textureId);
        reel.setFishLineTexture(tier);
        rod.idle();
        reel.idle();
        return (rod, reel);
    }
}
