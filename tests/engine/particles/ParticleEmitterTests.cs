/*
 * Tests when and where an emitter's particles exist, by stepping time and reading its live
 * particles.
 */
namespace Brookmere.Tests;

public class ParticleEmitterTests : EngineTest
{
    private readonly SceneObject _effect = new("effect");

    [Fact]
    public void ABurstIsOverWithinItsDurationAndComesAgainOnReactivation()
    {
        var emitter = _effect.Add<ParticleEmitter>(e => (e.Delay, e.Burst, e.Capacity, e.Lifetime) = (0.2f, 30, 20, (0.5f, 1)));

        // The second round repeats the same checks after the object was switched off and on, which
        // has to start the delay and burst afresh.
        for (int round = 0; round < 2; round++)
        {
            Driver.Run(0.1f);
            Assert.Equal(0, emitter.Particles.Length);
            Driver.Run(0.2f);
            // The burst asks for 30, but Capacity holds it to 20.
            Assert.Equal(20, emitter.Particles.Length);
            Driver.Run(emitter.Duration - 0.3f);
            Assert.Equal(0, emitter.Particles.Length);
            _effect.Active = false;
            _effect.Active = true;
        }
    }

    [Fact]
    public void AWakeLiesEvenlyOnTheSurfaceAndAJumpLeavesNone()
    {
        var emitter = _effect.Add<ParticleEmitter>(e =>
            (e.RatePerUnit, e.Loop, e.Facing, e.Surface) = (2, true, ParticleFacing.Flat, 0));

        foreach (float x in new[] { 0, 2, 50 })
        {
            _effect.Position = new Vector3(x, -0.3f, 0);
            Driver.Step();
        }

        // Two per unit means one every 0.5 along the way from 0 to 2. The leap from 2 to 50 adds
        // none. The emitter itself is at -0.3, yet its particles lie on the surface at 0.
        Assert.Equal([0.5f, 1, 1.5f, 2], emitter.Particles.ToArray().Select(particle => particle.Position.X));
        Assert.All(emitter.Particles.ToArray(), particle => Assert.InRange(particle.Position.Y, 0, 0.05f));
    }
}
