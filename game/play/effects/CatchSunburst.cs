using Brookmere.Game.World;

namespace Brookmere.Game;

/// <summary>Rays that open and turn behind the landed fish: between it and the blurred view, where no widget can stand.</summary>
public sealed class CatchSunburst : Component
{
    private const string RAYS_PATH = "Effects/SunburstRays";
    private const string DISC_PATH = "Effects/SunburstDisc";
    private const int RAY_COUNT = 14;
    private const float DISTANCE = 9;
    private const float OPEN_SECONDS = 0.7f;
    private const float DEGREES_PER_SECOND = 9;

    private float m_radius;
    private float m_time;

    /// <summary>Golden for every catch; the better the grade, the stronger, and the more of the grade's colour.</summary>
    public static SceneObject create(Camera sharpCamera, eFishGrade grade)
    {
        float rarity = (float)grade / (int)eFishGrade.Grade_SSS;
        var tint = Color.Lerp(Palette.Amber.Lighter(0.7f), Palette.grade(grade).Lighter(0.6f), rarity * 0.6f)
            .WithAlpha(0.7f + 0.3f * rarity);
        var burst = new SceneObject(nameof(CatchSunburst), sharpCamera.Object)
        {
            Layer = (int)eKarnLayer.NotBlur,
            LocalPosition = new Vector3(0, 0.5f, DISTANCE),
            LocalScale = Vector3.Zero,
        };
        burst.AddMesh(Assets.Load<Mesh>(DISC_PATH)!, new Material
        {
            Texture = Assets.Load<Texture>(RAYS_PATH),
            Tint = tint,
            Blending = Blending.Transparent,
            Lit = false,
            // Soft all over, so it needs no anti-aliasing, and it lies behind all that this camera shows.
            Behind = true,
        });
        burst.Add<CatchSunburst>().m_radius = sharpCamera.HalfExtent(DISTANCE).X * 1.35f;
        return burst;
    }

    protected override void OnUpdate()
    {
        m_time += Clock.Delta;
        Object.LocalScale = new Vector3(m_radius * Ease.Out.At(MathF.Min(m_time / OPEN_SECONDS, 1)));
        Object.LocalEuler = new Vector3(0, 0, -m_time * DEGREES_PER_SECOND % 360);
    }

    [AssetCatalog]
    private static void register()
    {
        Assets.Register(RAYS_PATH, () => Texture.Generate(256, 256, raysAt));

        // A disc, so that no time goes on a square's empty corners.
        Assets.Register(DISC_PATH, () => Meshes.of(builder => builder.Disc(1, 16).Rotate(-90, 0, 0)
            .MapUv(vertex => new Vector2(vertex.Position.X + 1, vertex.Position.Y + 1) / 2)));
    }

    private static Color raysAt(float u, float v)
    {
        var point = new Vector2(u, v) * 2 - Vector2.One;
        float reach = point.Length(), ray = Fractal.ramp(-0.15f, 0.35f, MathF.Sin(MathF.Atan2(point.Y, point.X) * RAY_COUNT));
        float core = Fractal.ramp(0.62f, 0.05f, reach) * 0.85f;
        return Color.White.WithAlpha(core + (1 - core) * ray * Fractal.ramp(0.97f, 0.25f, reach) * 0.75f);
    }
}
