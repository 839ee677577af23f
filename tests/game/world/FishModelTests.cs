/*
 * Checks the fish models as meshes and as animated objects. The first test walks the whole catalog
 * and compares the fine and the coarse mesh of each species with the rules for size, direction and
 * shading. The others build a single fish with Make, give it motions and step the game frame by
 * frame, watching the mouth height or the animator state.
 */
using Brookmere.Game;
using Brookmere.Game.World;

namespace Brookmere.Tests;

public sealed class FishModelTests : GameTest
{
    [Fact]
    public void EverySpeciesIsOneUnitLongFacesBackAndFitsItsIcon()
    {
        foreach (FishDescription species in FishCatalog.species)
        {
            SceneObject root = Assets.Load<Template>($"Fish/{species.name}")!.Instantiate();
            Mesh fine = root.GetInChildren<MeshRenderer>()!.Mesh!, coarse = fine.Coarse!;

            // A fish about one unit long reaches roughly half a unit either way, so a mouth beyond
            // -0.25 lies clearly in the front part.
            Assert.True(root.Get<FishModel>()!.mouth.Position.Z < -0.25f, $"{species.name} does not face -z");
            foreach (Mesh mesh in new[] { fine, coarse })
            {
                Assert.True(mesh.Max.Z - mesh.Min.Z is > 0.98f and < 1.07f, $"{species.name} runs from {mesh.Min.Z} to {mesh.Max.Z}");
                Assert.All(mesh.Vertices, vertex => Assert.True(
                    float.IsFinite(vertex.Position.Length()) && MathF.Abs(vertex.Normal.Length() - 1) < 0.01f
                    && vertex.Uv is { X: >= 0 and <= 1, Y: >= 0 and <= 1 },
                    species.name));
            }
            // Far fish are the common case; the coarse one is worth carrying only if it is much cheaper.
            Assert.True(coarse.Indices.Length * 2 < fine.Indices.Length, $"{species.name}'s coarse mesh saves too little");
            // The distances between the two lowest and the two highest corners are added up, so a
            // fish barely changes its outline when the meshes are exchanged.
            Assert.True(Vector3.Distance(fine.Min, coarse.Min) + Vector3.Distance(fine.Max, coarse.Max) < 0.05f, species.name);
            IconAssert.FitsItsFrame($"FishIcons/{species.name}");
        }
    }

    // The splashes hang on these two crossings, and the water depth differs with body and scale.
    [Theory]
    [InlineData("Butterflyfish", 0.5f)]
    [InlineData("Barracuda", 1)]
    [InlineData("BlueMarlin", 3)]
    public void AJumpAskedForBeforeTheFirstFrameLeavesTheWaterOnceAndReturns(string species, float scale)
    {
        FishModel model = Make(species, scale);
        // The surface is at height 0, and the fish starts below it by its own water depth. The
        // motion is set before any frame has run, which is the case under test.
        model.Object.Position = new(0, -model.waterDepth, 10);
        model.setMotion(eFishMotion.jump);

        // Holds only the changes of side: an entry is added when the mouth crosses the surface.
        // One leap gives false, true, false; a second crossing in either direction would make the
        // list longer.
        List<bool> aboveWater = [model.mouth.Position.Y >= 0];
        // Runs 0.1 seconds past the end of the jump so that the return into the water is not
        // missed.
        for (float time = 0; time < model.getAnimationLength(eFishMotion.jump) + 0.1f; time += Clock.Delta)
        {
            Driver.Step();
            if (model.mouth.Position.Y >= 0 != aboveWater[^1])
                aboveWater.Add(!aboveWater[^1]);
        }

        Assert.Equal([false, true, false], aboveWater);
    }

    [Fact]
    public void APlayedMotionIsNotUndoneByTheOneAskedForEarlier()
    {
        FishModel model = Make("Perch", 1);
        var animator = model.Object.Get<Animator>()!;
        model.setMotion(eFishMotion.jump);
        Driver.Run(0.5f);

        // playMotion must win over the jump that setMotion asked for, and still hold half a second
        // later.
        model.playMotion(eFishMotion.move);
        Driver.Run(0.5f);
        Assert.Equal("move", animator.StateName);

        // A later setMotion has to take effect within a single frame, so playMotion must not lock
        // the state.
        model.setMotion(eFishMotion.struggle);
        Driver.Step();
        Assert.Equal("struggle", animator.StateName);
        Assert.Equal(0, model.getAnimationEventTime(eFishMotion.jump, nameof(FishModel.onJumpEvent)));
    }

    private static FishModel Make(string species, float scale)
    {
        var model = Assets.Load<Template>($"Fish/{species}")!.Instantiate().Get<FishModel>()!;
        // The scale is given here, before a test reads waterDepth, which depends on it.
        model.initialize(null, scale);
        return model;
    }
}
