/*
 * Writes the particle's position outright, whatever the time step or coefficient, so changing pos
 * carries the particle there at the next relaxation.
 */
namespace Morv;

/// <summary>Holds a particle at a point.</summary>
public class PinConstraint : Constraint
{
    public VerletParticle a;
    public Vector3 pos;

    public PinConstraint(VerletParticle a) : this(a, a.pos)
    {
    }

    public PinConstraint(VerletParticle a, Vector3 pos)
    {
        this.a = a;
        this.pos = a.pos = pos;
    }

    public override void Relax(float deltaTime, float stepCoef) => a.pos = pos;
}
