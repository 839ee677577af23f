/*
 * Checks the rope simulation at two levels: single formulas with exact numbers, then a whole line
 * of three particles read back through its renderer. The rope test creates the line, updates it,
 * and frees one end.
 */
using Morv;

namespace Brookmere.Tests;

public class VerletTests : EngineTest
{
    [Fact]
    public void TheFormulasThatTheLineIsTunedToHold()
    {
        var verlet = new Verlet();
        // The previous position lies 1 below the current one, which gives the particle its upward
        // speed.
        verlet.particles.Add(new VerletParticle(Vector3.Zero) { lastPos = -Vector3.UnitY });
        verlet.ForceUpdate(0.5f);
        Assert.Equal(0.595, verlet.particles[0].pos.Y, tolerance: 1e-6);

        // Measured at 2, the link rests at 16: each end moves by 14 times the three coefficients.
        VerletParticle a = new(Vector3.Zero), b = new(new Vector3(2, 0, 0));
        new DistanceConstraint(a, b, stiffness: 0.5f).Relax(deltaTime: 0.1f, stepCoef: 0.1f);
        Assert.Equal(2.07, b.pos.X, tolerance: 1e-6);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.5f)]
    public void ARopeSagsBetweenItsPinsAndDropsAnEndThatIsLetGo(float spacing)
    {
        var rope = new SceneObject("rope").Add<VerletLine>();
        var line = rope.Object.Get<LineRenderer>()!;
        var end = new Vector3(2 * spacing, 0, 0);
        rope.createVerlet(1, -Vector3.UnitY, 0.99f, [Vector3.Zero, end / 2, end]);
        Driver.Step();

        rope.update();
        Assert.True(line[1].Y < 0);
        Assert.Equal((Vector3.Zero, end), (line[0], line[2]));

        rope.remove(rope.end);
        rope.update();
        Assert.True(line[2].Y < 0);
    }
}
