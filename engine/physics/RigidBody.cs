namespace Brookmere.Engine;

/// <summary>Moves its object as a mass under gravity, pushes and a <see cref="Tether"/>. Nothing collides.</summary>
public sealed class RigidBody : Component
{
    /// <summary>The longest step of the simulation, in seconds, and the time for which a single push acts.</summary>
    public const float Step = 0.02f;

    /// <summary>Resistance to turning, the same about every axis.</summary>
    private const float Inertia = 0.05f;

    private static readonly Vector3 Gravity = new(0, -9.81f, 0);

    public float Mass { get; set; } = 1;

    /// <summary>How fast speed is lost: it falls to 37% in 1 / Drag seconds.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;
    public Vector3 Velocity { get; set; }

    /// <summary>Radians per second about world axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    internal Tether? Joint { get; set; }

    /// <summary>Applies a world force for one <see cref="Step"/>.</summary>
    public void AddForce(Vector3 force) => Velocity += force * (Step / Mass);

    /// <summary>Applies a world torque for one <see cref="Step"/>.</summary>
    public void AddTorque(Vector3 torque) => AngularVelocity += torque * (Step / Inertia);

    protected override void OnUpdate()
    {
        // Each frame is cut into equal steps: a fixed step would judder against the frame rate.
        int steps = (int)MathF.Ceiling(Clock.Delta / Step);
        for (int i = 0; i < steps; i++)
            Simulate(Clock.Delta / steps);
    }

    private void Simulate(float delta)
    {
        var joint = Joint is { IsLive: true } ? Joint : null;
        Velocity += Gravity * delta;
        Velocity *= MathF.Exp(-Drag * delta);
        AngularVelocity *= MathF.Exp(-AngularDrag * delta);
        joint?.Pull(this, delta);

        Object.Position += Velocity * delta;
        if (AngularVelocity.Length() is > 1e-5f and var spin)
            Turn(Quaternion.CreateFromAxisAngle(AngularVelocity / spin, spin * delta));
        if (joint is { AlignsLoad: true })
            Turn(Rotations.FromTo(Object.Up, joint.Object.Position - Object.Position));
    }

    private void Turn(Quaternion turn) => Object.Rotation = Quaternion.Normalize(turn * Object.Rotation);
}
