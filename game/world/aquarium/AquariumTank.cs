/*
 * Builds a furnished fish tank in two stages. The registered loader generates the meshes and
 * materials once, from a fixed seed, and returns a template whose root carries the component and
 * that finished furniture. When the component starts, it adds the light, a scene object for each
 * piece of furniture, and the emitters for bubbles and motes. Nearly all placement goes through
 * onSand, which also shapes the floor mesh, so scenery follows the ground when its formula
 * changes.
 */
using static Brookmere.Game.World.Fractal;

namespace Brookmere.Game.World;

/// <summary>The lit tank that kept fish swim in, with its sand at y = 0. It furnishes itself when it is first shown.</summary>
public sealed class AquariumTank : Component
{
    /// <summary>Where the camera stands, looking along z. Plants and rocks leave the water in front of it open.</summary>
    public static readonly Vector3 Eye = new(0f, 1.05f, -4f);

    public static readonly Color Haze = Color.Hex("1C9CC4");

    /// <summary>
    /// The z of the wall and of the sand's far edge, 8.5 in front of the camera. The slope in
    /// onSand ends here too.
    /// </summary>
    private const float BACK = 4.5f;
    private const float WALL_HEIGHT = 12.5f;
    /// <summary>
    /// Shared by the floor mesh and backWall, which must sample the same columns to find the lowest
    /// vertex of the far edge.
    /// </summary>
    private const int SAND_COLUMNS = 18;

    /// <summary>
    /// Set by the template before OnStart reads it. While it is empty, the tank still gets its
    /// light and particles but no scenery.
    /// </summary>
    private (string name, Mesh mesh, Material material)[] m_furniture = [];

    protected override void OnStart()
    {
        light();
        foreach (var (name, mesh, material) in m_furniture)
            new SceneObject(name, Object).AddMesh(mesh, material);
        bubbles(onSand(-1.15f, 1.2f), rate: 6f);
        bubbles(onSand(1.75f, 2.2f), rate: 4f);
        motes();
        // Comes last because the children have to exist before the layer can be passed down to
        // them.
        Object.SetLayerDeep((int)eKarnLayer.Aquarium);
    }

    // The furniture is made while the template loads, which is off the main thread.
    [AssetCatalog]
    private static void register() => Assets.Register("Aquarium/UnderWater", () =>
    {
        // Rocks and plants draw from this one sequence in turn, so an extra draw among the rocks
        // rearranges the plants as well.
        var furniture = makeFurniture(new Dice(11));
        return new Template("UnderWater", root =>
        {
            root.Layer = (int)eKarnLayer.Aquarium;
            root.Add<AquariumTank>().m_furniture = furniture;
        });
    });

    private static (string, Mesh, Material)[] makeFurniture(Dice dice) =>
    [
        ("Water", Meshes.of(backWall), new Material { Texture = TankWater.paint(), Lit = false, DoubleSided = true, Behind = true }),
        ("Sand", Meshes.of(sand), Surfaces.sand()),
        ("Rocks", Meshes.of(builder => rocks(builder, dice)), new Material()),
        ("Plants", Meshes.of(builder => plants(builder, dice)), Surfaces.foliage(wind: 0.1f)),
        ("Shafts", Meshes.of(shafts), new Material
        {
            Texture = TankWater.shaft(),
            Blending = Blending.Additive,
            Lit = false,
            DoubleSided = true,
            Behind = true,
            Wind = 0.25f,
        }),
    ];

    /// <summary>
    /// The bank steepens with the square of x: its factor is 0.35 in the middle, 0.49 at x = 2 and
    /// 0.91 at x = 4. The hills add small unevenness on top.
    /// </summary>
    private static Vector3 onSand(float x, float z) =>
        new(x, ramp(0.3f, BACK, z) * (0.35f + 0.035f * x * x) + hills(x * 0.6f + 3f, z * 0.6f) * 0.11f, z);

    /// <summary>
    /// The water's picture hangs from the top of the wall to the floor, but the wall stops a little below the sand's far
    /// edge: the sand hides all of it lower down, and every hidden pixel would still be shaded.
    /// </summary>
    private static void backWall(MeshBuilder builder)
    {
        float foot = Enumerable.Range(0, SAND_COLUMNS + 1).Min(column => sandAt((float)column / SAND_COLUMNS, 0f).Y) - 0.1f;
        // V comes from the height and not from v, so a different foot crops the picture instead of
        // stretching it: y = 12.5 gives 0, and y = 0.3 gives 0.976. The wall's half width of 4.8
        // exceeds the 3.91 of the sand's far edge.
        builder.Surface(1, 1, (u, v) => new Vector3(u * 9.6f - 4.8f, float.Lerp(WALL_HEIGHT, foot, v), BACK))
            .MapUv(vertex => vertex.Uv with { Y = 1f - vertex.Position.Y / WALL_HEIGHT });
    }

    /// <summary>The floor, from the far edge at v = 0 to just in front of the camera, and wider than it sees.</summary>
    private static Vector3 sandAt(float u, float v)
    {
        float z = float.Lerp(BACK, Eye.Z + 1f, v);
        // The half width is 0.46 of the distance to the camera, 3.91 at the far edge and 0.46 at
        // the near one, so the floor fans out with the view.
        return onSand((u * 2f - 1f) * (z - Eye.Z) * 0.46f, z);
    }

    private static void sand(MeshBuilder builder)
    {
        Palette grains = "D8A868 F0CC90 FBE2B4";
        // Texture coordinates follow x and z because the grid narrows towards the camera; u and v
        // would squeeze the grains there.
        builder.Surface(SAND_COLUMNS, 20, sandAt).Edit(vertex => vertex with
        {
            Uv = new Vector2(vertex.Position.X, vertex.Position.Z) * 1.6f,
            Color = grains.at(0.6f + noise(vertex.Position.X * 1.3f, vertex.Position.Z * 1.3f) * 0.5f),
        });
    }

    private static void rocks(MeshBuilder builder, Dice dice)
    {
        Palette stone = "3C4A62 77869A B9BFC4";
        (float x, float z, float size)[] boulders =
        [
            (-1.95f, 1.7f, 0.75f), (-1.25f, 1.35f, 0.36f), (-1.8f, 0.75f, 0.3f), (2.25f, 2.3f, 0.85f), (1.45f, 1.6f, 0.42f),
            (1.85f, 0.8f, 0.28f), (0.3f, 3.4f, 0.45f), (-0.95f, -1.55f, 0.17f), (0.9f, -1.7f, 0.13f),
        ];
        // Larger boulders get the finer mesh. The lift grows with the size, 0.26 for a boulder of
        // 0.75, so small ones don't float.
        foreach ((float x, float z, float size) in boulders)
            Rocks.boulder(builder, dice, stone, Color.Hex("6DB445"), size > 0.4f ? 12 : 9)
                .Scale(size).Move(onSand(x, z) + Vector3.UnitY * size * 0.35f);

        Palette pebble = "6F7F92 E8E2D4 C98A5E FFFFFF";
        for (int i = 0; i < 26; i++)
        {
            // z is drawn first because the sideways range depends on it: 0.6 at z = -2.5 and 2.08
            // at z = 1.2, inside the sand's half widths of 0.69 and 2.39.
            float z = dice.between(-2.5f, 1.2f), size = dice.between(0.02f, 0.055f);
            builder.Ellipsoid(new Vector3(1.3f, 0.7f, 1f) * size, 6, 3).Paint(pebble.at(dice.between(0f, 1f)))
                .Move(onSand(dice.spread((z - Eye.Z) * 0.4f), z));
        }

        builder.Append(Corals.staghorn(dice, "C02868 FF9AC8")).Scale(1.1f).Move(onSand(-0.75f, 1.25f));
        builder.Append(Corals.staghorn(dice, "E05A10 FFD060")).Scale(0.85f).Move(onSand(1.05f, 0.9f));
        builder.Append(Corals.plates(dice, "7A2A90 FFB0F0")).Scale(0.9f).Move(onSand(0.45f, 2f));
    }

    private static void plants(MeshBuilder builder, Dice dice)
    {
        Palette green = "14603A 35A845 B4E85A", red = "6A1F45 D8484F FFAE6A";
        (float x, float z, float height)[] ribbons =
            [(-2.7f, 3f, 5.6f), (-2.1f, 2.6f, 3.4f), (-1.2f, 3.3f, 2.4f), (2.8f, 3.3f, 6f), (1.7f, 3.2f, 3f), (2.15f, 1.3f, 2.3f)];
        foreach ((float x, float z, float height) in ribbons)
        {
            for (int i = 0; i < 6; i++)
                ribbon(builder, dice, onSand(x + dice.spread(0.28f), z + dice.spread(0.2f)), height * dice.between(0.55f, 1f), green);
        }

        foreach ((float x, float z, float height) in
            new[] { (-1.85f, 0.45f, 1.7f), (-1.55f, 0.9f, 1.1f), (0.95f, 2.3f, 1.5f), (-0.4f, 2.8f, 1.1f) })
        {
            // The colour is chosen by the clump's own z, before the scatter, so a clump never
            // mixes colours: the two in front of z = 1 are green, the two behind red.
            for (int i = 0; i < 3; i++)
                stem(builder, dice, onSand(x + dice.spread(0.2f), z + dice.spread(0.1f)),
                    height * dice.between(0.6f, 1f), z < 1f ? green : red);
        }

        foreach ((float x, float z) in
            new[] { (1.55f, 0.3f), (-1.15f, 0.5f), (-0.1f, 1.9f), (-1.05f, -1.35f), (0.95f, -1.45f), (1.3f, -0.6f) })
            WaterPlants.tuft(builder, dice, green, 10, 0.035f, 3).Scale(dice.between(0.4f, 0.6f)).Move(onSand(x, z));
    }

    /// <summary>One long, wavy blade of tape grass.</summary>
    private static void ribbon(MeshBuilder builder, Dice dice, Vector3 root, float height, Palette colors)
    {
        const int STEPS = 11;
        float phase = dice.spread(3f), lean = dice.spread(0.45f);
        // Both sideways terms vanish at t = 0, which keeps the blade rooted. The wave's angle
        // grows with height, so a blade of 6 bends through almost two full waves and a short one
        // through less.
        Vector3[] path = [.. Enumerable.Range(0, STEPS + 1).Select(i => (float)i / STEPS)
            .Select(t => root + new Vector3(lean * t * t + MathF.Sin(t * height * 2f + phase) * 0.13f * t, t * height, 0f))];
        builder.blade(path, Vector3.UnitX * dice.between(0.045f, 0.075f), colors, dice.between(0.7f, 1.05f));
    }

    /// <summary>A stalk with leaves to either side, smaller and brighter towards its tip.</summary>
    private static void stem(MeshBuilder builder, Dice dice, Vector3 root, float height, Palette colors)
    {
        Vector3[] path = Meshes.arc(root, root + Vector3.UnitY * height * 0.6f,
            root + new Vector3(dice.spread(0.3f), height, 0f), (int)(height * 9f));
        // Grouping lets the final edit treat stalk and leaves alike. Sway grows with the square of
        // the height, 0 at the root, 0.175 halfway and 0.7 at the top, so leaves move with the
        // stalk beside them.
        builder.Group(() =>
        {
            builder.blade(path, Vector3.UnitX * 0.012f, colors);
            // Counts two leaves to each path point and starts at 2 to leave the root bare. Six
            // points give i = 2 to 11, ten leaves.
            for (int i = 2; i < path.Length * 2; i++)
            {
                float t = i / 2f / path.Length, length = 0.3f - 0.14f * t;
                // Even i points left and odd i right; the t * t term tilts the upper leaves
                // further upward.
                Vector3 along = new Vector3(i % 2 * 2f - 1f, 0.35f + t * t + dice.spread(0.2f), dice.spread(0.3f))
                    .Normalized() * length;
                // The width vector is the leaf's direction turned a quarter in the xy plane, at a
                // fifth of its size.
                builder.leaf(path[i / 2], along, new Vector3(-along.Y, along.X, 0f) * 0.2f,
                    colors.at(t + dice.spread(0.12f)), Vector3.UnitY);
            }
        }).Edit(vertex => vertex with { Sway = MathF.Pow((vertex.Position.Y - root.Y) / height, 2f) * 0.7f });
    }

    private static void shafts(MeshBuilder builder)
    {
        foreach ((float x, float z, float width, float strength) in
            new[] { (-1.5f, 2.2f, 0.8f, 0.3f), (-0.3f, 1f, 0.45f, 0.26f), (0.75f, 2.6f, 1f, 0.24f) })
        {
            // The top, at v = 0, is shifted by -1.65 and the foot by 0.55, so the shaft slants
            // down from the sun's side while widening from 0.6 to 1.3 of its width. Sway follows
            // v, which holds the top still.
            builder.Surface(1, 1, (u, v) =>
                new Vector3(x + (u - 0.5f) * width * (0.6f + v * 0.7f) + (v - 0.75f) * 2.2f, 9.5f * (1f - v), z))
                .Edit(vertex => vertex with { Color = new Color(0.8f, 1f, 0.95f, strength), Sway = vertex.Uv.Y });
        }
    }

    private void light() => Object.Add<Atmosphere>(air =>
    {
        // The negative z puts the sun on the camera's side, so it lights the faces that the camera
        // sees.
        air.ToSun = new Vector3(-0.3f, 0.7f, -0.65f);
        (air.SunLight, air.SkyLight, air.GroundLight) = (Color.Hex("6E6A5A"), Color.Hex("A4B4C4"), Color.Hex("B4C0C0"));
        (air.FogColor, air.FogDensity, air.Caustics) = (Haze, 0.04f, 0.55f);
    });

    private void bubbles(Vector3 spring, float rate) => new SceneObject("Bubbles", Object) { LocalPosition = spring }.Add<ParticleEmitter>(stream =>
    {
        (stream.Shape, stream.Size, stream.Growth, stream.Angle) = (ParticleShape.Bubble, (0.04f, 0.11f), 1.4f, 0f);
        (stream.Rate, stream.Loop, stream.EmitTime, stream.Lifetime) = (rate, true, 60f, (6f, 8f));
        (stream.Speed, stream.Spread, stream.Sway, stream.FadeOut) = ((0.6f, 1f), (0f, 4f), 0.2f, 0.15f);
    });

    /// <summary>
    /// The burst fills the water at once, and 5 a second living 5 s on average keeps about 25
    /// motes, close to the 24 it began with.
    /// </summary>
    private void motes() => new SceneObject("Motes", Object) { LocalPosition = new(0f, 2f, 0f) }.Add<ParticleEmitter>(dust =>
    {
        (dust.Area, dust.Extent, dust.Size, dust.Additive) = (ParticleArea.Box, new Vector3(1.8f, 2f, 1.5f), (0.02f, 0.05f), true);
        (dust.Burst, dust.Rate, dust.Loop, dust.EmitTime, dust.Lifetime) = (24, 5f, true, 60f, (3f, 7f));
        (dust.Speed, dust.Spread, dust.FadeIn, dust.Colors) = (0.05f, (0f, 180f), 0.3f, [Color.White.WithAlpha(0.6f)]);
    });
}
