/*
 * Steps a set of particles under gravity and then pulls them back towards their constraints. The
 * owner fills the two public lists and calls ForceUpdate once per step: it first moves each
 * particle by its damped last move plus gravity, then relaxes links and pins in repeated passes.
 */
namespace Morv;

/// <summary>A position-based simulation of particles, links and pins.</summary>
public class Verlet : IDisposable
{
    private const int PASSES = 60;

    public readonly List<VerletParticle> particles = [];
    public readonly List<Constraint> constraints = [];
    private Vector3 m_gravity = new(0, 0.2f, 0);
    private float m_friction = 0.99f;

    public Vector3 Gravity { get => m_gravity; set => m_gravity = value; }
    public float Friction { get => m_friction; set => m_friction = value; }

    public void Dispose() => Dispose(true);

    protected virtual void Dispose(bool disposing)
    {
        if (!disposing)
            return;

        particles.Clear();
        constraints.Clear();
    }

    public void SetStiffness(float stiffness)
    {
        foreach (var constraint in constraints)
        {
            if (constraint.GetType() == typeof(DistanceConstraint))
                ((DistanceConstraint)constraint).stiffness = stiffness;
        }
    }

    public void ForceUpdate(float deltaTime)
    {
        // Not the textbook integration: motion is damped by the time step too, and gravity is a speed.
        foreach (var particle in particles)
        {
            // With friction 0.99 and a step of 0.02, a last move of 1 unit carries on as 0.0198.
            var velocity = (particle.pos - particle.lastPos) * m_friction * deltaTime;
            particle.lastPos = particle.pos;
            particle.pos += m_gravity * deltaTime + velocity;
        }

        for (int pass = 0; pass < PASSES; pass++)
        {
            // Links go first and pins last, so each pass ends with pinned particles exactly on
            // their pins, whatever the links did.
            relax<DistanceConstraint>(deltaTime);
            relax<PinConstraint>(deltaTime);
        }
    }

    private void relax<C>(float deltaTime) where C : Constraint
    {
        foreach (var constraint in constraints)
        {
            // Compares the exact type, so a constraint of a derived class is passed over.
            if (constraint.GetType() == typeof(C))
                constraint.Relax(deltaTime, 1f / PASSES);
        }
    }
}
