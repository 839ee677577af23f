namespace Brookmere.Engine;

/// <summary>
/// A stream or burst of particles of one kind; an effect is a few emitters together. It starts afresh whenever it becomes
/// active. This half holds the settings. Lengths are world units, or the object's own units with <see cref="MovesWithObject"/>.
/// </summary>
public sealed partial class ParticleEmitter : Component
{
    /// <summary>Seconds from activation to the first particle.</summary>
    public float Delay { get; set; }

    /// <summary>Particles born together at the start of each round.</summary>
    public int Burst { get; set; }

    /// <summary>Particles born per second during a round.</summary>
    public float Rate { get; set; }

    /// <summary>Particles born per world unit that the object travels, laid evenly along its way: a wake or a trail.</summary>
    public float RatePerUnit { get; set; }

    /// <summary>The length of a round, in seconds. A single burst needs none.</summary>
    public float EmitTime { get; set; }

    public bool Loop { get; set; }

    /// <summary>The most particles alive at once. Read when the first one is born.</summary>
    public int Capacity { get; set; } = 96;

    public ParticleArea Area { get; set; }

    /// <summary>Half the size of the birth area along each axis.</summary>
    public Vector3 Extent { get; set; }

    public Vector3 Direction { get; set; } = Vector3.UnitY;

    /// <summary>Degrees between a particle's flight and <see cref="Direction"/>: (0, 180) is every way, 90 a flat fan.</summary>
    public Between Spread { get; set; }

    public Between Speed { get; set; }
    public Between Lifetime { get; set; } = 1;

    /// <summary>Downward acceleration. Negative for bubbles.</summary>
    public float Gravity { get; set; }

    /// <summary>How fast speed is lost: it falls to 37% in 1 / Drag seconds.</summary>
    public float Drag { get; set; }

    /// <summary>Top speed of a side-to-side wobble, for rising bubbles and falling paper.</summary>
    public float Sway { get; set; }

    /// <summary>The height of the water: nothing is born below it, flat particles lie on it, and falling ones vanish in it.</summary>
    public float? Surface { get; set; }

    public Between Size { get; set; } = 1;

    /// <summary>The size at death as a multiple of that at birth. The change is quick at first.</summary>
    public float Growth { get; set; } = 1;

    /// <summary>Height divided by width.</summary>
    public float Stretch { get; set; } = 1;

    public Between Angle { get; set; } = (0, 360);

    /// <summary>Degrees per second.</summary>
    public Between Spin { get; set; }

    /// <summary>Turns per second about the particle's own upright: paper flipping, a glint twinkling.</summary>
    public float Flutter { get; set; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>The share of its life that a particle takes to appear.</summary>
    public float FadeIn { get; set; } = 0.05f;

    /// <summary>The share of its life that a particle takes to vanish.</summary>
    public float FadeOut { get; set; } = 0.4f;

    public ParticleShape Shape { get; set; }
    public ParticleFacing Facing { get; set; }

    /// <summary>Adds light instead of covering what is behind.</summary>
    public bool Additive { get; set; }

    /// <summary>Particles follow the object's position, rotation and scale. Otherwise they stay where they were born.</summary>
    public bool MovesWithObject { get => field || AmongWidgets; set; }

    /// <summary>Seconds from activation until the last particle of one round has gone.</summary>
    public float Duration => Delay + EmitTime + Lifetime.Max;
}
