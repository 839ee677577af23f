namespace Brookmere.Engine;

/// <summary>
/// Light and haze. A camera uses the newest live atmosphere on a layer that it sees; failing that, the light of one on
/// the default layer; failing that, the values below.
/// </summary>
public sealed class Atmosphere : Component
{
    private static readonly List<Atmosphere> Live = [];
    private static readonly Atmosphere Studio = new();

    static Atmosphere() => Statics.OnReset(Live.Clear);

    /// <summary>The direction from the scene towards the key light.</summary>
    public Vector3 ToSun { get; set => field = Vector3.Normalize(value); } = Vector3.Normalize(new(-0.45f, 0.7f, -0.55f));

    public Color SunLight { get; set; } = new(0.66f, 0.6f, 0.5f);

    /// <summary>The fill light on surfaces that face up.</summary>
    public Color SkyLight { get; set; } = new(0.58f, 0.65f, 0.74f);

    /// <summary>The fill light on surfaces that face down.</summary>
    public Color GroundLight { get; set; } = new(0.46f, 0.47f, 0.46f);

    public Color FogColor { get; set; } = Color.White;

    /// <summary>The share of the remaining colour that fog takes with each world unit of distance.</summary>
    public float FogDensity { get; set; }

    /// <summary>Strength of the dancing net of light that waves throw on what lies under them, as in a tank.</summary>
    public float Caustics { get; set; }

    public static Atmosphere For(Camera camera)
    {
        Atmosphere? fallback = null;
        for (int i = Live.Count - 1; i >= 0; i--)
        {
            if (camera.Sees(Live[i].Object.Layer))
                return Live[i];
            if (Live[i].Object.Layer == 0)
                fallback ??= Live[i];
        }
        return fallback ?? Studio;
    }

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);
}
