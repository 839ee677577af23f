/*
 * Tests the scene tree and its helpers: poses under a parent, rotation rules, activation,
 * templates, copies and curves. Card stands for a component with references to other objects and a
 * delegate, so that templates and copies have something to get wrong. Near compares vectors within
 * a small distance, and is also used for Euler angles, where 350 and -10 therefore count as
 * different.
 */
namespace Brookmere.Tests;

public class SceneObjectTests : EngineTest
{
    [Fact]
    public void ReparentingKeepsTheWorldPose()
    {
        var parent = new SceneObject("parent") { LocalPosition = new(1, 2, 3), LocalEuler = new(20, 90, 0), LocalScale = new(2) };
        var child = new SceneObject("child") { LocalPosition = new(5, 0, 1), LocalEuler = new(10, 30, 50) };
        child.SetParent(parent);
        Near(new(5, 0, 1), child.Position);
        Near(new(10, 30, 50), child.Euler);
        Near(Vector3.One, child.WorldScale);

        parent.LocalPosition += Vector3.UnitY;
        // The parent has no parent of its own, so one unit up moves the child one unit in the
        // world, whatever the parent's turn and scale.
        Near(new(5, 1, 1), child.Position);
    }

    [Fact]
    public void AnglesFollowTheRulesOfTheSpaceAndNeverGiveNaN()
    {
        Near(-Vector3.UnitY, Rotations.Euler(90, 0, 0).Rotate(Vector3.UnitZ));
        Near(Vector3.UnitX, Rotations.Euler(0, 90, 0).Rotate(Vector3.UnitZ));
        Near(new(350, 270, 0), Rotations.Euler(-10, -90, 0).ToEuler());
        // Looking straight up leaves no sideways direction to derive from the up axis, and
        // opposite directions below have no single plane to turn in. Both must still give a usable
        // result.
        Near(Vector3.UnitY, Rotations.Look(Vector3.UnitY).Rotate(Vector3.UnitZ));
        Near(new(0, 45, 0), Rotations.Look(new(1, 0, 1)).ToEuler());
        Assert.Equal(Quaternion.Identity, Rotations.Look(Vector3.Zero));
        Near(Vector3.UnitX, Rotations.Slerp(Vector3.UnitZ, -Vector3.UnitZ, 0.5f));
    }

    [Fact]
    public void ActivationReachesEveryChildAlthoughOneMovesItselfToTheFront()
    {
        var parent = new SceneObject("parent") { Active = false };
        Probe first = new SceneObject("first", parent).Add<Probe>(), second = new SceneObject("second", parent).Add<Probe>();
        // This shifts second into the place that first had. A walk over the live list by index
        // would then step past second.
        first.Enabling = () => first.Object.SiblingIndex = int.MaxValue;
        parent.Active = true;
        Assert.Equal(["create", "enable"], second.Trace);
    }

    [Fact]
    public void TheCreationHookSeesTheFinishedTemplate()
    {
        // Face is assigned only after Add returns, so OnCreate has to wait until the whole build
        // delegate has run.
        var template = new Template("card", root => root.Add<Card>().Face = new SceneObject("face", root));
        Assert.True(template.Instantiate().Get<Card>()!.HadFaceAtCreation);
    }

    [Fact]
    public void ACopyPointsIntoItselfAndSharesWhatLiesOutside()
    {
        var table = new SceneObject("table");
        var card = new SceneObject("card").Add<Card>();
        var face = card.Face = new SceneObject("face", card.Object);
        card.Others.AddRange([face, table]);
        // The delegate captures the local face, so the copy's delegate needs a captured face of
        // its own, or calling it would switch off the original's.
        card.Flip = () => face.Active = false;

        var copy = card.Object.Copy().Get<Card>()!;
        copy.Flip!();

        Assert.Same(copy.Object.Child("face"), copy.Face);
        Assert.Equal([copy.Face!, table], copy.Others);
        Assert.Equal((true, false), (face.Active, copy.Face!.Active));
    }

    [Fact]
    public void ACurvePassesThroughItsKeysWithoutOvershooting()
    {
        var curve = Json.Read<Curve>(Json.Write(new Curve((0, 1), (0.1f, 0.05f), (0.9f, 0.05f), (1, 1))));
        // The points run from -0.1 to 1.09, beyond both end keys. A curve that overshoots would
        // dip below 0.05 between the two middle keys.
        Assert.All(Enumerable.Range(-10, 120), i => Assert.InRange(curve.Evaluate(i / 100f), 0.0499f, 1));
        Assert.Equal(0.25f, Curve.Linear(0, 1).Evaluate(0.25f), 0.0001f);
    }

    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.001f, $"Expected {expected}, got {actual}.");

    private sealed class Card : Component
    {
        public readonly List<SceneObject> Others = [];
        public SceneObject? Face;
        public Action? Flip;
        public bool HadFaceAtCreation;

        protected override void OnCreate() => HadFaceAtCreation = Face != null;
    }
}
