/*
 * Tests that a load on a springy tether swings when pushed and comes to rest, also with stiff
 * values and long frames.
 */
namespace Brookmere.Tests;

public class TetherTests : EngineTest
{
    [Theory]
    [InlineData(1, 1000, 20, 1f / 60)]
    [InlineData(100, 107_000, 86_000, 0.1f)]
    public void APushedLoadSwingsAndSettlesUprightBelowItsAnchor(float mass, float spring, float damper, float frame)
    {
        var load = new SceneObject("load") { Position = -Vector3.UnitY }.Add<RigidBody>(body => (body.Mass, body.Drag) = (mass, 1));
        new SceneObject("anchor").Add<Tether>(joint =>
            (joint.Load, joint.Spring, joint.Damper, joint.MaxDistance, joint.AlignsLoad) = (load, spring, damper, 1, true));

        load.AddForce(new Vector3(100 * mass, 0, 0));
        Driver.Step((int)(0.4f / frame), frame);
        // The load swings towards +x, and its up axis leans back to the anchor, towards -x.
        Assert.True(load.Object.Position.X > 0.3f && load.Object.Up.X < -0.3f);
        Driver.Step((int)(20 / frame), frame);

        Assert.InRange(Vector3.Distance(load.Object.Position, -Vector3.UnitY), 0, 0.02f);
        Assert.Equal(1, load.Object.Up.Y, 0.001f);
    }
}
