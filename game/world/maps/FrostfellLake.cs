/*
 * Builds a still winter lake with wooded spits, snow peaks and drifting ice. build gives shape and
 * plant to land.far, then sets the light and adds the near shore. shape sets land.ground first,
 * since its own buildings and the firs in plant rest on it, and that function calls peaks for the
 * mountains. Water lies at height 0, where the floes float.
 */
using static Brookmere.Game.World.Fractal;

namespace Brookmere.Game.World;

/// <summary>Cold, clear light: snow peaks mirrored in a still lake, with firs, a cabin and floes of ice.</summary>
public static class FrostfellLake
{
    private static readonly Palette m_stone = "3A4458 687690 9AA6BA";
    private static readonly Palette m_needles = "12302F 1F5448 3F7E62";
    private static readonly Color m_snow = Color.Hex("F6FBFF");

    public static void build(Landscape land)
    {
        land.far(shape, plant);
        light(land);
        frame(land, land.dice);
    }

    private static void light(Landscape land)
    {
        land.air.ToSun = SkyPainter.toward(-100f, 26f);
        land.air.SunLight = Color.Hex("947C54");
        (land.air.SkyLight, land.air.GroundLight) = (Color.Hex("9CB4DA"), Color.Hex("7890BC"));
        (land.air.FogColor, land.air.FogDensity) = (Color.Hex("B2D2F0"), 0.00042f);
        (land.sky.ToSun, land.sky.SunColor, land.sky.SunSize) = (SkyPainter.toward(-11f, 15f), Color.Hex("F4F8FF"), 0.8f);
        SkyPainter.paint(land, "E6F2FC 9CCBF4 4A92E2 1F5CC0", new Clouds("B4C8E8 FFFFFF", heaps: 4, streaks: 0.5f, flatness: 4f));
        (land.water.Deep, land.water.Shallow) = (Color.Hex("0A3C6E"), Color.Hex("8CD8F4"));
        (land.water.Clarity, land.water.Roughness, land.water.Mirror) = (2.3f, 0.5f, 1f);
    }

    private static float peaks(float x, float z)
    {
        // The highest of three massifs wins at each point, so they merge into one range instead of
        // piling up where they overlap.
        float massif = MathF.Max(mound(x, z, 45f, 900f, 330f, 330f) * 245f,
            MathF.Max(mound(x, z, -185f, 720f, 260f, 260f) * 150f, mound(x, z, 270f, 690f, 250f, 250f) * 135f));
        // A long back range fills the gaps between the massifs and replaces the negative values
        // that mound gives outside its ellipse.
        massif = MathF.Max(massif, ramp(380f, 900f, z) * (105f + noise(x * 0.004f, 3.5f) * 90f));
        return massif * (1.13f - billows(x * 0.0075f + 4f, z * 0.0055f, 4) * 0.52f);
    }

    private static void shape(Scenery land, Dice dice)
    {
        land.ground = (x, z) =>
        {
            // shore is negative in the lake and positive on land. The lake ends at about z 170,
            // and two spits rise inside it: the left one carries the nearest firs, the right one
            // the cottage.
            float shore = MathF.Max(z - 170f,
                MathF.Max(mound(x, z, -34f, 50f, 26f, 9f) * 9f, mound(x, z, 50f, 84f, 44f, 14f) * 14f))
                + hills(x * 0.12f, z * 0.12f) * 1.8f;
            // The bed slopes at 0.4 down to a floor that sinks from 0.6 near the viewer to 6.1
            // beyond z 15, before the hills are added.
            if (shore < 0f)
                return MathF.Max(shore * 0.4f, -0.6f - ramp(1f, 15f, z) * 5.5f + hills(x * 0.5f, z * 0.5f) * 0.4f);
            // The bank climbs to 2.7 within 14 units of the water. The peaks can start at z 380
            // without a step, because the back range is still 0 there and the nearest massif
            // begins at z 440.
            return ramp(0f, 2f, shore) * 0.7f + ramp(2f, 14f, shore) * 2f + ramp(180f, 400f, z) * 14f
                + (z > 380f ? peaks(x, z) : 0f);
        };

        Palette bed = "6C8490 D4E0E0";
        land.terrain(0.3f, 36f, 60, vertex => bed.at(0.6f + hills(vertex.Position.X, vertex.Position.Z)), Surfaces.pebbles(3.2f));
        land.terrain(36f, 380f, 90, vertex => Color.Lerp(m_stone.at(0.2f), m_snow, ramp(0.05f, 0.3f, vertex.Position.Y)));
        // Snow lies where the ground is flat enough and bare stone shows on steep faces. The noise
        // shifts the limit of 0.66 a little, so the snow line looks uneven.
        land.terrain(380f, 960f, 110,
            vertex => vertex.Normal.Y + noise(vertex.Position.X * 0.02f, vertex.Position.Y * 0.03f) * 0.1f > 0.66f
            ? m_snow
            : m_stone.at(0.1f + vertex.Normal.Y), columns: 260, faceted: true);

        land.place(Buildings.cottage(Color.Hex("B8402E"), m_snow, Color.Hex("FFD070") * 1.6f), land.onGround(11.5f, 80f), 0.85f,
            32f);
        land.scatter(Rocks.boulders(dice, m_stone, m_snow), 80, (40f, 100f), (0.5f, 1.4f), spot => spot.Y is > -0.4f and < 0.4f);
        land.scatter(Rocks.boulders(dice, "44586A B4C4CC"), 90, (1f, 10f), (0.14f, 0.42f), _ => true);

        Mesh[] floes = Meshes.several(4, () => Meshes.of(builder => Rocks.floe(builder, dice, 0.1f)));
        for (int i = 0; i < 40; i++)
        {
            // Floes alternate between left and right and leave a lane in the middle. Near ones
            // keep farther out for their depth: at least 7.8 units at z 30, but only 5 at z 50.
            float z = dice.between(22f, 60f);
            land.place(dice.pick(floes), new Vector3((i % 2 * 2 - 1) * z * dice.between(z < 36f ? 0.26f : 0.1f, 0.9f), 0f, z),
                dice.between(0.5f, 1.5f), i * 70f);
        }
        // Seven sheets of haze, each 320 wide and 130 apart, overlap to veil the foot of the
        // mountains. Adding i to the depth keeps them out of one plane.
        for (int i = 0; i < 7; i++)
            land.place(Meshes.of(builder => builder.Quad(320f, 46f)), new Vector3(i * 130f - 390f, 22f, 400f + i),
                tint: Color.Hex("E6F2FFB0"), material: Surfaces.haze());
    }

    private static void plant(Scenery land, Dice dice)
    {
        Mesh[] firs = Meshes.several(3, () => Conifers.fir(dice, m_needles, 0.6f, 16));
        land.place(firs[0], land.onGround(-13f, 49f), 11.5f);
        land.place(firs[1], land.onGround(-10.2f, 51f), 7f);
        land.scatter(firs, 28, (43f, 58f), (6f, 13f), spot => spot.Y > 0.6f && spot.X < -14f);
        // Leaves a clearing round the cottage at (11.5, 80): to the left of x 17, firs grow only
        // behind it, past z 86.
        land.scatter(firs, 70, (74f, 98f), (6f, 13f), spot => spot.Y > 0.6f && (spot.X > 17f || spot.Z > 86f));
        land.scatter([Conifers.fir(dice, "24485A 3F7276", 0.35f, 5)], 900, (172f, 400f), (6f, 11f),
            spot => spot.Y > 0.6f && noise(spot.X * 0.015f, spot.Z * 0.02f) > -0.25f);
    }

    private static void frame(Landscape land, Dice dice)
    {
        land.near("Shore", builder =>
        {
            Rocks.boulder(builder, dice, m_stone, m_snow, 16).Scale(0.52f).Move(-1.1f, 0.15f, 2.1f);
            Rocks.boulder(builder, dice, m_stone, m_snow, 12).Scale(0.25f).Move(-0.45f, 0.1f, 1.85f);
            Rocks.boulder(builder, dice, m_stone, m_snow, 12).Scale(0.36f).Move(1.05f, 0.1f, 1.7f);
            Rocks.boulder(builder, dice, m_stone, m_snow, 14).Scale(0.7f).Move(-2.9f, 0.1f, 7.8f);
        }, Surfaces.grit());
        land.near("Snow", builder =>
        {
            Palette drift = "8CC8E8 E2F0FC FFFFFF";
            Banks.mound(builder, new Vector3(2.1f, 0.34f, 1.75f), lumps: 0.16f)
                .Paint(vertex => drift.at(0.2f + vertex.Position.Y * 4.5f)).Move(-0.3f, 0f, 0.3f);
            foreach (Spot tuft in new Spot[] { new(-1.35f, 2.6f, 0.95f), new(-0.7f, 1.45f, 0.42f), new(1.3f, 2.1f, 0.7f) })
                WaterPlants.tuft(builder, dice, "7A6238 C8A868 FFF8EC", 18, 0.012f).Scale(tuft.size).Move(tuft.at(0.1f));
        }, Surfaces.foliage(wind: 0.02f));
        Spot[] floeSpots =
        [
            new(1.85f, 4.4f, 0.5f), new(-1.75f, 4.2f, 0.36f), new(2.3f, 5.9f, 0.25f), new(3.7f, 11f, 0.9f), new(-4.3f, 14f, 0.8f),
        ];
        foreach (Spot floe in floeSpots)
        {
            // Dividing by the size before scaling gives each floe the same thickness: size 0.25
            // gives 0.24 * 0.25 = 0.06, as does size 0.9. The size must therefore not be 0. Each
            // floe is its own object, so that it bobs about its own center.
            SceneObject afloat = land.near("Floe", builder => Rocks.floe(builder, dice, 0.06f / floe.size).Scale(floe.size));
            afloat.LocalPosition = floe.at(0f);
            afloat.Add<Bobbing>(bobbing => bobbing.m_heave = 0.008f);
        }
        // The burst of 30 has snow in the air from the start. At a rate of 9 and a lifetime of 7,
        // the fall then settles at about 63 flakes.
        land.drift(new Vector3(0f, 3f, 5f), new Vector3(3f, 2f, 4f), snow =>
        {
            (snow.Burst, snow.Rate, snow.Lifetime, snow.Size) = (30, 9f, 7f, (0.025f, 0.05f));
            (snow.Direction, snow.Speed, snow.Sway, snow.Surface) = (new Vector3(0.2f, -1f, 0f), (0.3f, 0.5f), 0.2f, 0f);
        });
    }
}
