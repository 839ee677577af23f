/*
 * Checks the curve function and two rope scenes. The curve is computed directly, while the ropes
 * are driven by key input or a moved anchor and judged once they have settled.
 */
using Brookmere.DevTools;

namespace Brookmere.Tests;

public sealed class RopeTests : SceneTest
{
    [Fact]
    public void ACurveHasElevenPointsFromEndToEnd()
    {
        // The list starts with a stale point, so a count of 11 also proves that it is cleared
        // first.
        List<Vector3> points = [Vector3.One];
        TestBezierCurve.GetBezierCurve(Vector3.Zero, Vector3.UnitY, new(1, 1, 0), Vector3.UnitX, points);

        Assert.Equal(11, points.Count);
        // Halfway, a cubic curve weighs its points 1, 3, 3, 1 over 8: x is (3 + 1) / 8 = 0.5 and y
        // is (3 + 3) / 8 = 0.75.
        Assert.Equal([Vector3.Zero, new(0.5f, 0.75f, 0), Vector3.UnitX], [points[0], points[5], points[10]]);
    }

    [Fact]
    public void TheKeysWindTheSpringRopeWithinItsLimitsAndTheLoadFollows()
    {
        var rope = Open<TestRopeControllerSimple>();
        var joint = Stage.Find<Tether>()!;
        Assert.Equal(107654, joint.Spring, 1f);
        Assert.Equal(86123, joint.Damper, 1f);

        InputFeed.KeyDown('o');
        Driver.Step(60);
        InputFeed.KeyUp('o');
        Driver.Run(3);
        Assert.Equal(3, rope.ropeLength, 0.001f);
        Assert.Equal(3, Vector3.Distance(rope.allRopeSections[0], rope.allRopeSections[^1]), 0.05f);

        InputFeed.KeyDown('o');
        Driver.Run(10);
        Assert.Equal(20, joint.MaxDistance);

        // The o key has not been released, so winding in must work with both keys held.
        InputFeed.KeyDown('i');
        Driver.Step();
        Assert.InRange(rope.ropeLength, 19.9f, 19.99f);

        // The window loses the focus, and never hears of the keys going up.
        InputFeed.Cancel();
        Driver.Run(1);
        Assert.InRange(rope.ropeLength, 19.9f, 19.99f);

        InputFeed.KeyDown('i');
        Driver.Run(11);
        Assert.Equal(1, rope.ropeLength);
    }

    [Fact]
    public void ThePointMassRopeComesToHangBelowAMovedAnchor()
    {
        var rope = Open<TestRopeControllerRealisticNoSpring>();
        var anchor = rope.whatTheRopeIsConnectedTo.Position += Vector3.UnitX;
        Driver.Run(30);

        Assert.Equal(anchor, rope.allRopeSections[0].pos);
        // Neighbouring sections must hang half a unit apart in height, give or take 0.1.
        Assert.All(rope.allRopeSections.Zip(rope.allRopeSections.Skip(1)),
            pair => Assert.Equal(0.5f, pair.First.pos.Y - pair.Second.pos.Y, 0.1f));
        Assert.Equal(anchor.X, rope.whatIsHangingFromTheRope.Position.X, 0.05f);
    }
}
