/*
 * Builds a jungle creek that ends at a cliff with a waterfall, seen from a canoe. build gives
 * shape, plant and mist to land.far, then sets the light and adds the foreground. fromBank is the
 * shared measure: shape turns it into heights, and plant uses it to keep trees and undergrowth at
 * set distances from the water, so a change to it moves both. shape is listed first because it
 * sets land.ground, which the planting reads.
 */
using static Brookmere.Game.World.Fractal;

namespace Brookmere.Game.World;

/// <summary>
/// A creek deep in the jungle: mist, shafts of light and hanging roots, with a waterfall beyond, seen from a canoe.
/// </summary>
public static class EmeraldBackwater
{
    private static readonly Palette m_dark = "0A2A22 15543A 2F8A44 8CC850";
    private static readonly Palette m_bright = "124430 2A8A3E 6CC244 CCEC6C";

    public static void build(Landscape land)
    {
        land.far(shape, plant, mist);
        light(land);
        frame(land, land.dice);
    }

    private static void light(Landscape land)
    {
        land.air.ToSun = SkyPainter.toward(70f, 58f);
        land.air.SunLight = Color.Hex("ACA464");
        (land.air.SkyLight, land.air.GroundLight) = (Color.Hex("84A49C"), Color.Hex("587466"));
        (land.air.FogColor, land.air.FogDensity) = (Color.Hex("8ED0B4"), 0.0052f);
        (land.sky.ToSun, land.sky.SunColor, land.sky.SunSize) = (SkyPainter.toward(5f, 19f), Color.Hex("E8DC90"), 1.1f);
        SkyPainter.paint(land, "B4E4C0 BCE6B8 92D4BC 5CB4B0", new Clouds("9CCCB8 E8F4D4", heaps: 6, streaks: 0.4f, flatness: 3f));
        (land.water.Deep, land.water.Shallow) = (Color.Hex("085440"), Color.Hex("A8E090"));
        (land.water.Clarity, land.water.Roughness, land.water.Flow) = (1.45f, 0.65f, new Vector2(0.06f, -0.05f));
    }

    /// <summary>
    /// Gives a rough distance from the waterline, negative in the creek and positive on land. The
    /// creek is centered on x 1, with a half width of 9 beyond z 42, 16 at z 28 and 30 at z 14 and
    /// nearer. The term z - 122 closes its far end. Without the hills, x 11 at z 60 gives 10 - 9 =
    /// 1, just ashore.
    /// </summary>
    private static float fromBank(float x, float z) =>
        MathF.Max(MathF.Abs(x - 1f) - 9f - ramp(42f, 28f, z) * 7f - ramp(28f, 14f, z) * 14f, z - 122f)
            + hills(x * 0.15f, z * 0.11f) * 3f;

    private static void shape(Scenery land, Dice dice)
    {
        land.ground = (x, z) =>
        {
            float bank = fromBank(x, z);
            // The bed follows the bank down at 0.3 and stops at a floor 0.6 deep near the canoe
            // and 3.2 deep from z 12 on, before the hills roughen it.
            if (bank < 0f)
                return MathF.Max(bank * 0.3f, -0.6f - ramp(1f, 12f, z) * 2.6f + hills(x * 0.6f, z * 0.6f) * 0.3f);
            // The cliff climbs between about z 124 and 131, its edge broken up by billows. It is
            // 17 high at x 1 and 21 high from 12 units to either side, which leaves a notch for
            // the waterfall.
            float cliff = ramp(124f, 131f, z + billows(x * 0.2f, 1f, 2) * 3f) * (17f + ramp(2f, 12f, MathF.Abs(x - 1f)) * 4f);
            // The ramp reaches its top at a mound value of 0.5, so the two rock towers have steep
            // sides and broad crowns instead of points.
            float towers = ramp(0f, 0.5f, MathF.Max(mound(x, z, -42f, 300f, 42f, 50f), mound(x, z, 62f, 380f, 55f, 60f)));
            return ramp(0f, 3f, bank) + cliff + towers * (48f + hills(x * 0.06f, z * 0.06f) * 14f);
        };

        Palette bed = "3A4A20 8A8440", floor = "1A3A22 2F6A30", rock = "26382F 5E7460";
        land.terrain(0.3f, 22f, 50, vertex => bed.at(0.5f + hills(vertex.Position.X, vertex.Position.Z)), Surfaces.pebbles(1.6f));
        land.terrain(22f, 460f, 170, vertex =>
        {
            // Height is mixed into the pattern because x and z hardly change on a steep face,
            // which would otherwise show plain streaks.
            float mottle = 0.5f + hills(vertex.Position.X * 0.5f, vertex.Position.Z * 0.2f + vertex.Position.Y * 0.3f);
            return Color.Lerp(rock.at(mottle), floor.at(mottle), ramp(0.4f, 0.7f, vertex.Normal.Y));
        });
        land.place(Meshes.of(builder => waterfall(builder, dice)), new Vector3(1f, 0f, 121f), material: Surfaces.haze());
        land.place(Buildings.stiltHut(dice, "4A3A1E 8A7238 C2A858"), new Vector3(7.6f, 0f, 58f), 0.9f, 24f);
        land.scatter([WaterPlants.tuft(dice, "1A4A24 5A9A34", 20, 0.03f)], 160, (1.5f, 11f), (0.3f, 0.6f),
            spot => noise(spot.X * 0.7f, spot.Z * 0.7f) > 0.1f);
    }

    private static void waterfall(MeshBuilder builder, Dice dice)
    {
        for (int i = 0; i < 70; i++)
        {
            // The 18 matches the lip of the cliff at x 1, where the bank adds 1 and the cliff 17,
            // so the two have to change together. The sideways spread narrows with height, from
            // 2.76 at y 2 to 1.85 at y 15, which makes the fall widen towards its foot.
            float height = dice.between(5f, 11f), y = dice.between(height * 0.2f, 18f - height * 0.42f);
            builder.Quad(dice.between(0.5f, 1.4f), height).Move(dice.spread(2.9f - y * 0.07f), y, 0f).Paint(Color.Hex("F0FFF8"));
        }
        // A wide sheet one unit nearer the viewer veils the foot of the fall.
        builder.Quad(20f, 8f).Move(0f, 1f, -1f).Paint(Color.Hex("F0FFF8"));
    }

    private static void plant(Scenery land, Dice dice)
    {
        Mesh[] giants = [giant(dice, m_dark), giant(dice, m_bright)];
        Mesh[] canopy = [Broadleaves.tree(dice, m_dark, 0.6f, 0.9f, 0.2f), Broadleaves.tree(dice, m_bright, 0.6f, 0.8f, 0.25f)];
        Mesh[] palms = [Palms.palm(dice, m_bright, 0.2f), Palms.palm(dice, m_dark, 0.1f)];

        land.place(giants[0], new Vector3(-11f, 0f, 37f), 14f);
        land.place(giants[1], new Vector3(13.2f, 0f, 43f), 15f, 80f);
        land.place(giants[1], new Vector3(-10.5f, 0f, 66f), 15f, 200f);
        land.place(palms[0], land.onGround(-9.5f, 50f), 8f);
        land.place(palms[0], land.onGround(12f, 70f), 11f, 180f);
        land.scatter(giants, 10, (26f, 50f), (11f, 16f), spot => spot.Y > 0.3f && MathF.Abs(spot.X) / spot.Z > 0.48f);
        land.scatter([.. canopy, .. palms], 100, (40f, 122f), (7f, 14f), spot => fromBank(spot.X, spot.Z) is > 3f and < 30f);
        // Before z 150 trees line the cliff top, at least 5 units clear of the fall. Farther back
        // the plateau is only 18 to 22 high, so the test for 30 leaves trees on the towers alone.
        land.scatter([Broadleaves.tree(dice, m_dark, 0.15f, 1.2f, 0.1f), Broadleaves.tree(dice, m_bright, 0.15f, 1.1f, 0.1f)], 260,
            (128f, 400f), (5f, 9f),
            spot => spot.Y > 17f && (spot.Z < 150f ? MathF.Abs(spot.X - 1f) > 5f : spot.Y > 30f));
        land.scatter([Palms.fern(dice, m_bright), Palms.fern(dice, m_dark), Broadleaves.bush(dice, m_dark),
            Broadleaves.bush(dice, m_bright, Color.Hex("FF4F6A"))],
            260, (24f, 122f), (1.4f, 3f), spot => fromBank(spot.X, spot.Z) is > 0f and < 5f);

        land.scatter([Broadleaves.bush(dice, m_dark)], 60, (123f, 131f), (1.6f, 3f),
            spot => spot.Y > 2f && MathF.Abs(spot.X - 1f) is > 4.5f and < 24f);

        Mesh pad = Meshes.of(builder => giantPad(builder, dice));
        for (int i = 0; i < 44; i++)
        {
            float z = dice.between(21f, 42f);
            // i % 2 * 2 - 1 alternates between -1 and 1, so the pads take turns left and right. At
            // z 30 they lie 6 to 18 units from the middle, which keeps the waterway open. The
            // small steps in height keep overlapping pads out of one plane.
            land.place(pad, new Vector3((i % 2 * 2 - 1) * z * dice.between(0.2f, 0.6f), 0.01f + i * 0.001f, z),
                dice.between(0.5f, 0.9f), i * 50f);
        }
    }

    /// <summary>A tall tree on stilt roots, hung with creepers.</summary>
    private static Mesh giant(Dice dice, Palette leaves) => Meshes.of(builder =>
    {
        // The tree is modelled about one unit tall and enlarged when placed, so the numbers here
        // are fractions of its height: at scale 14 a root radius of 0.007 becomes about 0.1.
        builder.Append(Broadleaves.tree(dice, leaves, 1f, 0.95f, 0.55f));
        for (int i = 0; i < 16; i++)
        {
            // Roots leave the trunk above its base and end 0.03 below it, so that they still reach
            // into uneven ground.
            Vector3 foot = dice.levelDirection() * dice.between(0.08f, 0.2f), top = Vector3.UnitY * dice.between(0.08f, 0.25f);
            builder.Tube(Meshes.arc(top, foot + top * 0.6f, foot - Vector3.UnitY * 0.03f, 5), 0.007f, 4)
                .Paint(Color.Hex("5E4E30") * dice.between(0.7f, 1.2f));
        }
        for (int i = 0; i < 34; i++)
        {
            // Creepers start at height 0.7 and are at most 0.7 long, so the longest end about
            // level with the base. Their leaves are m_bright whichever palette the tree was given.
            Vector3 top = dice.levelDirection() * dice.between(0.1f, 0.42f) + Vector3.UnitY * 0.7f;
            Boughs.hanging(builder, dice, top, dice.between(0.25f, 0.7f), 0.0022f, i % 2 == 0 ? m_bright : null);
        }
    });

    private static MeshShape giantPad(MeshBuilder builder, Dice dice) =>
        WaterPlants.lilyPad(builder, dice, "2F7E34 62B03C B4D858", Color.Hex("C4505E"));

    private static void mist(Scenery land, Dice dice)
    {
        Mesh bank = Meshes.of(builder => builder.Quad(7f, 1f));
        for (int i = 0; i < 22; i++)
        {
            // Scale and sideways spread both grow with z, so the banks look about equally large at
            // each depth: at z 50 one is 21 wide, at z 100 it is 42.
            float z = dice.between(46f, 115f);
            land.place(bank, new Vector3(dice.spread(z * 0.5f), dice.between(0.8f, 2f), z), z * 0.06f, tint: Color.Hex("D2F4DC58"),
                material: Surfaces.haze());
        }
        for (int i = 0; i < 9; i++)
        {
            // Each shaft gets its own mesh, width and depth and leans one degree more than the
            // last, from 17 to 25 degrees.
            Mesh shaft = Meshes.of(builder => builder.Quad(dice.between(0.8f, 2.4f), 34f).Rotate(0f, 0f, -17f - i));
            land.place(shaft, new Vector3(8f - i * 1.7f + dice.spread(0.6f), 12f, 40f + i), tint: Color.Hex("FFF0902E"),
                material: Surfaces.haze(Blending.Additive));
        }
    }

    private static void frame(Landscape land, Dice dice)
    {
        // The bobbing is kept slight because the viewer sits in this canoe.
        land.near("Canoe", builder => Boats.open(builder, 5f, 1.15f, 0.5f, Color.Hex("7A4A2A"), "4A3018 8A5E34 BC8C50")
            .Move(0f, 0f, -0.65f), Surfaces.wood())
            .Add<Bobbing>(bobbing => (bobbing.m_heave, bobbing.m_rollDegrees) = (0.008f, 0.4f));
        land.near("Growth", builder =>
        {
            Spot[] padSpots =
            [
                new(-1.55f, 3.5f, 0.52f), new(-2.25f, 5.6f, 0.66f), new(1.95f, 4.7f, 0.58f), new(3f, 8.4f, 0.7f),
                new(-3.4f, 10f, 0.75f), new(4.3f, 13f, 0.7f),
            ];
            foreach (Spot pad in padSpots)
                giantPad(builder, dice).Scale(pad.size).Move(pad.at(0.01f));
            WaterPlants.lilyFlower(builder, "F06AA8 FFF0F8").Scale(0.24f).Move(-1.55f, 0.03f, 4.6f);
            WaterPlants.lilyFlower(builder, "FFE0EC FFFFFF").Scale(0.24f).Move(2.25f, 0.03f, 6.6f);
            for (int i = 0; i < 12; i++)
            {
                // One draw sets both place and length: creepers nearest the middle, at x 0.95,
                // hang 1 unit down and the outermost, at 1.9, hang 2.7, which frames the view
                // without blocking it.
                float outward = dice.between(0f, 1f);
                var top = new Vector3((i % 2 * 2 - 1) * (0.95f + outward * 0.95f), 4.9f, dice.between(3f, 4f));
                Boughs.hanging(builder, dice, top, 1f + outward * 1.7f, 0.012f, i % 3 == 2 ? null : m_bright);
            }
        }, Surfaces.foliage(wind: 0.04f));
        land.drift(new Vector3(0f, 1.2f, 8f), new Vector3(3.5f, 0.9f, 4f), fireflies =>
        {
            (fireflies.Burst, fireflies.Rate, fireflies.Lifetime, fireflies.Size) = (8, 4f, (3f, 5f), (0.06f, 0.11f));
            (fireflies.Spread, fireflies.Speed, fireflies.Sway) = ((0f, 180f), (0.05f, 0.2f), 0.2f);
            (fireflies.Colors, fireflies.Additive) = ([Color.Hex("F0FF8C")], true);
        });
    }
}
