namespace Brookmere.Engine;

/// <summary>An elastic cord from this object to a load: slack within <see cref="MaxDistance"/>, pulling beyond it.</summary>
public sealed class Tether : Component
{
    private RigidBody? _load;

    public RigidBody? Load
    {
        get => _load;
        set
        {
            _load?.Joint = null;
            _load = value;
            _load?.Joint = this;
        }
    }

    /// <summary>Force per unit of stretch.</summary>
    public float Spring { get; set; } = 1000;

    /// <summary>Force per unit of stretching speed.</summary>
    public float Damper { get; set; } = 20;

    public float MaxDistance { get; set; }

    /// <summary>Keeps the load's top towards this object, like something hung by one end. It can still twirl.</summary>
    public bool AlignsLoad { get; set; }

    internal void Pull(RigidBody load, float delta)
    {
        Vector3 cord = load.Object.Position - Object.Position;
        float length = cord.Length();
        if (length < 1e-5f || length < MaxDistance)
            return;

        // Solved for the speed at the end of the step, which stays stable however stiff the spring is.
        Vector3 outward = cord / length;
        float speed = Vector3.Dot(load.Velocity, outward), perMass = delta / load.Mass;
        float pulled = (speed - perMass * Spring * (length - MaxDistance)) / (1 + perMass * (Damper + Spring * delta));
        if (pulled < speed)
            load.Velocity += outward * (pulled - speed);
    }
}
