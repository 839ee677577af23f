namespace Brookmere.Engine;

public enum WaterQuality
{
    /// <summary>Broad waves that mirror the shore and let the bed show through.</summary>
    Low,

    /// <summary>Adds ripples and sun glitter.</summary>
    Medium,

    /// <summary>Adds fine ripples and light dancing on the bed.</summary>
    High,
}

/// <summary>
/// The water surface, level at y = 0 out to the horizon. It mirrors the <see cref="Sky"/> and the <see cref="Backdrop"/>,
/// and meshes below it fade into its colour with depth.
/// </summary>
public sealed class Water : Renderer
{
    public WaterQuality Quality { get; set; } = WaterQuality.Medium;

    /// <summary>The colour of water too deep to see through.</summary>
    public Color Deep { get; set; } = new(0.05f, 0.33f, 0.4f);

    /// <summary>The tint that water gives to what is seen through it.</summary>
    public Color Shallow { get; set; } = new(0.6f, 0.95f, 0.9f);

    /// <summary>The depth, in world units, at which a fish has faded to about a third.</summary>
    public float Clarity { get; set; } = 2f;

    /// <summary>Steepness of the waves: 1 is a pond in a breeze, 4 the open sea.</summary>
    public float Roughness { get; set; } = 1f;

    /// <summary>Length of the waves, as a multiple of a pond's.</summary>
    public float WaveSize { get; set; } = 1f;

    /// <summary>The current along x and z, in world units a second.</summary>
    public Vector2 Flow { get; set; }

    /// <summary>How much it mirrors at a grazing angle, from 0 to 1.</summary>
    public float Mirror { get; set; } = 0.9f;

    /// <summary>Strength of the foam along shores and around rocks, from 0 to 1.</summary>
    public float Foam { get; set; }
}
