namespace Brookmere.Engine;

/// <summary>
/// A dome, infinitely far away and behind everything. Its vertex colours are the sky's; its material's texture is laid over
/// them and the sun, as clouds.
/// </summary>
public sealed class Sky : MeshRenderer
{
    /// <summary>Where the disc stands and the glitter on the water comes from. The key light may come from elsewhere.</summary>
    public Vector3 ToSun { get; set => field = Vector3.Normalize(value); } = Vector3.UnitY;

    public Color SunColor { get; set; } = Color.White;

    /// <summary>Strength of the broad path of light that the sun lays on the water.</summary>
    public float Sheen { get; set; } = 0.2f;

    /// <summary>The disc's radius in degrees.</summary>
    public float SunSize { get; set; } = 1.2f;
}
