/*
 * Builds a sunset at sea with a lighthouse on a rocky skerry and a distant coast. build gives
 * shape to land.far, then sets the light and adds the viewer's boat and a buoy. shape sets
 * land.ground before it draws the terrain and stands the buildings on it. Ground is drawn only
 * from 100 to 165 and from 590 to 800; elsewhere the sea hides a bed 12 units down.
 */
using static Brookmere.Game.World.Fractal;

namespace Brookmere.Game.World;

/// <summary>Sunset on the open sea, from the bow of a boat: a long swell, and a lighthouse on the last of the land.</summary>
public static class FarBanks
{
    private static readonly Palette m_stone = "2C2438 5A4658 94726C";

    public static void build(Landscape land)
    {
        land.far(shape);
        light(land);
        frame(land);
    }

    private static void light(Landscape land)
    {
        land.air.ToSun = SkyPainter.toward(-72f, 24f);
        land.air.SunLight = Color.Hex("DC9450");
        (land.air.SkyLight, land.air.GroundLight) = (Color.Hex("A08EB0"), Color.Hex("6A6088"));
        (land.air.FogColor, land.air.FogDensity) = (Color.Hex("E08A82"), 0.0013f);
        (land.sky.ToSun, land.sky.SunColor, land.sky.SunSize) = (SkyPainter.toward(-5f, 3.6f), Color.Hex("FFB850"), 1.9f);
        land.sky.Sheen = 0.85f;
        SkyPainter.paint(land, "FFB24E FA7E56 C8568A 6A4A9E 2E3480",
            new Clouds("FFB470 E0687A 7A4A8A", heaps: 13, streaks: 0.35f, flatness: 5f));
        (land.water.Deep, land.water.Shallow) = (Color.Hex("122A5C"), Color.Hex("9CC4F0"));
        (land.water.Clarity, land.water.Roughness, land.water.WaveSize) = (2.2f, 2.6f, 1.5f);
        (land.water.Flow, land.water.Mirror) = (new Vector2(0.2f, -0.75f), 0.85f);
    }

    private static void shape(Scenery land, Dice dice)
    {
        land.ground = (x, z) =>
        {
            float crags = billows(x * 0.13f, z * 0.13f) - 0.4f;
            // The ramp turns the mounds into steep rock with a flat top, and the crags break up
            // its outline.
            float skerry = ramp(0f, 0.4f,
                MathF.Max(mound(x, z, 24f, 125f, 15f, 13f), mound(x, z, 62f, 140f, 36f, 18f)) + crags * 0.3f);
            float coast = MathF.Max(mound(x, z, -330f, 700f, 210f, 90f), mound(x, z, 420f, 760f, 300f, 100f));
            // The skerries and the coast have separate formulas. The switch at z 400 falls where
            // no terrain is drawn, so the change between them can't be seen.
            return z < 400f
                ? skerry * (19f + crags * 3f) - 12f
                : ramp(0f, 0.7f, coast) * (44f + hills(x * 0.015f, z * 0.01f) * 26f) - 12f;
        };
        // Flat ground, with a Normal.Y above about 0.9, turns to grass, while slopes stay stone
        // that lightens with height.
        land.terrain(100f, 165f, 70, vertex =>
            Color.Lerp(m_stone.at(vertex.Position.Y * 0.08f + 0.2f + noise(vertex.Position.X, vertex.Position.Y * 2f) * 0.25f),
            Color.Hex("6A7440"), ramp(0.82f, 0.95f, vertex.Normal.Y)), columns: 340);
        land.terrain(590f, 800f, 24, _ => Color.Hex("4A3670"));

        Vector3 foot = land.onGround(22f, 123f);
        land.place(Buildings.lighthouse(), foot, 1.1f);
        land.place(Buildings.cottage(Color.Hex("F4E8DC"), Color.Hex("A83A30"), Color.Hex("FFD070") * 2f),
            land.onGround(28.5f, 124f), 0.8f, 50f);
        // The glow sits 3 units nearer the viewer than the tower, so the tower doesn't cut through
        // it. The 16.5 isn't read from the mesh and has to be changed along with the lighthouse's
        // scale of 1.1.
        Vector3 lamp = foot + new Vector3(0f, 16.5f, -3f);
        land.place(Meshes.of(builder => builder.Quad(11f, 11f)), lamp, tint: Color.Hex("FFE08CD0"),
            material: Surfaces.haze(Blending.Additive));
        land.place(Meshes.of(builder => builder.Quad(52f, 2.6f)), lamp, tint: Color.Hex("FFE8A070"),
            material: Surfaces.haze(Blending.Additive));

        Mesh[] boulders = Rocks.boulders(dice, m_stone);
        Spot[] rockSpots =
        [
            new(9f, 116f, 2.4f), new(5f, 112f, 1.1f), new(13f, 114f, 2.8f), new(17f, 108f, 1.8f), new(25f, 109f, 2.4f),
            new(-42f, 90f, 3f), new(-47f, 86f, 1.8f),
        ];
        // The turn comes from x, so copies of the same boulder face different ways.
        foreach (Spot rock in rockSpots)
            land.place(dice.pick(boulders), rock.at(0.2f), rock.size, rock.x * 40f);
        land.place(Boats.sloop(), new Vector3(-33f, 0f, 165f), 1.05f, 15f);
        land.place(Boats.sloop(), new Vector3(6f, 0f, 400f), 1f, 170f);
    }

    private static void frame(Landscape land)
    {
        land.near("Boat", builder =>
        {
            Boats.open(builder, 6f, 2.5f, 0.72f, Color.Hex("F6EEE4"), "6A4028 B0703C E0A460").Move(0f, 0f, -1.55f);
            // The ring has eight bands in turn white and red. Adding 0.01 stops rounding from
            // dropping a vertex on a band's edge into the band before. Paint reads the Uv, so it
            // must run before MapUv collapses it to a single point of the wood surface.
            builder.Torus(0.16f, 0.045f, 24, 6)
                .Paint(vertex => (int)(vertex.Uv.X * 8f + 0.01f) % 2 == 0 ? Color.White : Color.Hex("F03828"))
                .MapUv(_ => Vector2.One / 2f).Move(-0.15f, 0.78f, 0.87f);
        }, Surfaces.wood()).Add<Bobbing>();

        SceneObject buoy = land.near("Buoy", builder =>
        {
            Color red = Color.Hex("E8452F");
            builder.Lathe([new(0.4f, -0.3f), new(0.55f, 0.05f), new(0.5f, 0.25f), new(0f, 0.32f)]).Paint(red);
            // Each band's top radius is the next one's bottom radius, 0.23 and then 0.16, so they
            // stack into one smooth cone.
            for (int band = 0; band < 3; band++)
                builder.Cylinder(0.3f - band * 0.07f, 0.23f - band * 0.07f, 0.36f, 10).Move(0f, 0.28f + band * 0.36f, 0f)
                    .Paint(band == 1 ? Color.White : red);
            builder.Sphere(0.1f, 8, 5).Move(0f, 1.44f, 0f).Paint(Color.Hex("FFE9A0") * 2.2f);
        });
        // The buoy is built round its own origin and moved as an object, so it rolls about itself
        // and not about the viewer.
        buoy.LocalPosition = new Vector3(-5.2f, 0f, 19f);
        buoy.Add<Bobbing>(bobbing => (bobbing.m_heave, bobbing.m_rollDegrees) = (0.08f, 6f));
    }
}
