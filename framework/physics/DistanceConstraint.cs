namespace Morv;

/// <summary>A link between two particles.</summary>
public class DistanceConstraint : Constraint
{
    public VerletParticle? a;
    public VerletParticle? b;
    public float stiffness;

    /// <summary>
    /// Measured as a squared distance and squared again when relaxing, so a link of length d rests at d to the
    /// fourth. The fishing line's sag is tuned to that.
    /// </summary>
    public float distance;

    public DistanceConstraint(VerletParticle a, VerletParticle b, float stiffness)
    {
        if (a == b)
            Log.Info("Can't constrain a particle to itself!");
        else
            (this.a, this.b, this.stiffness, distance) = (a, b, stiffness, Vector3.DistanceSquared(a.pos, b.pos));
    }

    public DistanceConstraint(VerletParticle a, VerletParticle b, float stiffness, float distance) =>
        (this.a, this.b, this.stiffness, this.distance) = (a, b, stiffness, distance);

    public override void Relax(float deltaTime, float stepCoef)
    {
        if (a == null || b == null)
            return;

        var normal = a.pos - b.pos;
        float length = normal.Length();

        // Particles that coincide have no direction to be pushed in.
        if (length < 1e-12f)
            return;

        var correction = normal * (stiffness * ((distance * distance - length) / length) * stepCoef * deltaTime);
        a.pos += correction;
        b.pos -= correction;
    }
}
