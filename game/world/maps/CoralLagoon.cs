/*
 * Builds a lagoon seen from a beach: sea floor, islets and a far island from one height function,
 * then coral, palms and a foreground. build lists shape before reef and plant because shape sets
 * land.ground, which the other two stand on; light and frame follow. Water lies at height 0. The
 * ground is drawn in two bands, and from 200 to 470 there is only open sea between them.
 */
using static Brookmere.Game.World.Fractal;

namespace Brookmere.Game.World;

/// <summary>
/// High noon over turquoise shallows: a reef off the beach, an islet of palms, and a green peak across the lagoon.
/// </summary>
public static class CoralLagoon
{
    private static readonly Palette m_fronds = "1A5A2E 36963A 7CC83E D0EA62";

    public static void build(Landscape land)
    {
        land.far(shape, reef, plant);
        light(land);
        frame(land, land.dice);
    }

    private static void light(Landscape land)
    {
        land.air.ToSun = SkyPainter.toward(135f, 62f);
        land.air.SunLight = Color.Hex("887C62");
        (land.air.SkyLight, land.air.GroundLight) = (Color.Hex("9AACBE"), Color.Hex("8CA09C"));
        (land.air.FogColor, land.air.FogDensity) = (Color.Hex("9AD6F2"), 0.0007f);
        (land.sky.ToSun, land.sky.SunColor) = (SkyPainter.toward(6f, 33f), Color.Hex("FFFFF0"));
        SkyPainter.paint(land, "D2F4FA 6CCCF8 2A9CF2 1474E0",
            new Clouds("9CC4EC EAF4FC FFFFFF", heaps: 13, streaks: 0.1f, flatness: 1.25f));
        (land.water.Deep, land.water.Shallow) = (Color.Hex("0088C4"), Color.Hex("C4F8F4"));
        (land.water.Clarity, land.water.Roughness, land.water.Mirror, land.water.Foam) = (3.4f, 1.1f, 0.42f, 0.55f);
    }

    private static void shape(Scenery land, Dice dice)
    {
        land.ground = (x, z) =>
        {
            float islets = MathF.Max(mound(x, z, -19f, 50f, 16f, 8f) * 8f,
                MathF.Max(mound(x, z, 52f, 70f, 24f, 10f) * 10f, mound(x, z, -95f, 130f, 40f, 16f) * 12f));
            float island = mound(x, z, 120f, 620f, 210f, 130f);
            // Inside the far island's ellipse this branch returns early, so neither the lagoon
            // floor nor the beach limit of 1.2 applies there.
            if (island > 0f)
            {
                // mound drops below zero outside its ellipse, so the MathF.Max with 0 keeps the
                // low land round the peaks from being dug out. The billows term carves the slopes,
                // scaling the height by 1.15 where it is 0 and by 0.55 where it is 1.
                float peak = MathF.Max(mound(x, z, 85f, 620f, 95f, 100f) * 118f, mound(x, z, 185f, 620f, 120f, 100f) * 70f);
                return island * 14f + MathF.Max(0f, peak) * (1.15f - billows(x * 0.02f, z * 0.012f) * 0.6f);
            }
            float floor = -1.05f - ramp(4f, 30f, z) * 1.1f - ramp(55f, 120f, z) * 12f
                + hills(x * 0.09f + 5f, z * 0.07f) * ramp(4f, 22f, z) * 2.2f;
            float beach = islets + hills(x * 0.15f, z * 0.15f);
            // The higher of floor and beach wins. Capping the floor at -0.75 keeps its bumps under
            // water. The beach slopes at 0.11 below the surface and 0.25 above it, and levels off
            // at 1.2: a beach value of 4 gives 1, and -4 gives -0.44.
            return MathF.Max(MathF.Min(floor, -0.75f), MathF.Min(beach * (beach < 0f ? 0.11f : 0.25f), 1.2f));
        };

        Color sand = Color.Hex("FFF0C8");
        Palette slopes = "1F6A44 4AA046 9CC856";
        Palette shallows = "FFF0C8 9CF2D0 3CDCCC 18C4CC 10A8CC";
        // Colour follows depth: 1 unit down reads the palette at 0.42, and about 2.4 units reach
        // 1. Dry sand gives a negative value, so the palette is also asked for positions outside 0
        // to 1.
        land.terrain(0.3f, 200f, 170, vertex => shallows.at(-vertex.Position.Y * 0.42f), Surfaces.sand());
        land.terrain(470f, 700f, 60, vertex => Color.Lerp(sand,
            slopes.at(vertex.Normal.Y - 0.25f + hills(vertex.Position.X * 0.08f, vertex.Position.Y * 0.1f) * 0.5f),
                ramp(1f, 2.5f, vertex.Position.Y)), columns: 260, faceted: true);

        Mesh hut = Buildings.stiltHut(dice, "7A5A2C C8A058 F2D890");
        // The huts stand at height 0, the water level, instead of on the sea floor through
        // onGround.
        for (int i = 0; i < 3; i++)
            land.place(hut, new Vector3(15.5f - i * 0.6f, 0f, 62f + i * 19f), 0.9f, 35f);
        land.scatter(Rocks.boulders(dice, "6A645C C8BCA8"), 14, (42f, 56f), (0.4f, 1.1f), spot => spot.Y is > -0.15f and < 0.1f);
    }

    private static void reef(Scenery land, Dice dice)
    {
        Mesh[] corals =
        [
            Corals.staghorn(dice, "C02868 FF8AC0"), Corals.staghorn(dice, "E05A10 FFD060"), Corals.staghorn(dice, "5A30B0 D0A0FF"),
            Corals.brain("A06A10 FFE060"), Corals.brain("A02850 FF90A0"), Corals.plates(dice, "7A2A90 FFB0F0"),
                Corals.plates(dice, "C04A20 FFD8A0"),
        ];
        // Leaves a channel ahead of the viewer that widens with distance and has a ragged edge
        // from the noise. With noise 0, a spot at z 10 passes once x is more than 2.88 to either
        // side. Adding 2 to z keeps the channel from closing up close by.
        static bool onReef(Vector3 spot) =>
            MathF.Abs(spot.X) / (spot.Z + 2f) + noise(spot.X * 0.5f, spot.Z * 0.45f + 3f) * 0.35f > 0.24f;
        land.scatter(Rocks.boulders(dice, "3A5A58 9A9A78"), 80, (2f, 20f), (0.2f, 0.42f), onReef);
        land.scatter(corals, 260, (2f, 18f), (0.5f, 1.05f), onReef);
    }

    private static void plant(Scenery land, Dice dice)
    {
        Mesh[] palms = [Palms.palm(dice, m_fronds, 0.42f), Palms.palm(dice, m_fronds, 0.22f), Palms.palm(dice, m_fronds, 0.08f)];
        land.place(palms[0], land.onGround(-8.5f, 48f), 7.6f, 10f);
        land.place(palms[1], land.onGround(-11f, 50f), 9.8f, -20f);
        land.place(palms[1], land.onGround(-12.5f, 48f), 7f, 160f);
        // Height 0.7 needs a beach value of 2.8, so the palms stay back from the water, and the
        // test on x keeps the middle of the view open.
        land.scatter(palms, 44, (44f, 140f), (6f, 10f), spot => spot.Y > 0.7f && MathF.Abs(spot.X) > 14f);
        land.scatter([Palms.fern(dice, m_fronds), Broadleaves.bush(dice, m_fronds, Color.Hex("FF5A6E"))], 70, (44f, 140f),
            (0.9f, 1.8f), spot => spot.Y > 0.75f);
        land.scatter([Broadleaves.tree(dice, m_fronds, 0f, 1.3f, 0f)], 150, (490f, 600f), (5f, 8f),
            spot => spot.Y is > 1.5f and < 16f);
    }

    private static void frame(Landscape land, Dice dice)
    {
        Palette beach = "A8E8C8 FFFFF4 D8C090 F4DCA8 FCE8B8";
        land.near("Beach", builder => Banks.mound(builder, new Vector3(2.3f, 0.2f, 2f), lumps: 0.05f)
            .Paint(vertex => beach.at(0.26f + vertex.Position.Y * 3.6f)).Move(-0.5f, 0f, 0.35f), Surfaces.grit(0.9f));
        land.near("Flotsam", builder =>
        {
            for (int arm = 0; arm < 5; arm++)
            {
                // Five arms, 72 degrees apart, make a star. Paint reads the height along the
                // upright arm, so it has to run before Rotate lays the arm down.
                builder.Lathe([new(0.045f, 0f), new(0.018f, 0.14f), new(0f, 0.16f)], 6)
                    .Paint(vertex => Color.Hex("FF6A3C").Lighter(vertex.Position.Y * 2f))
                    .Rotate(96f, arm * 72f + 15f, 0f).Move(-0.62f, 0.2f, 1.6f);
            }
            Rocks.boulder(builder, dice, "6A645C D8CCB8").Scale(0.34f).Move(-1.25f, 0.12f, 2.15f);
        }, Surfaces.grit());
        land.near("Fronds", builder =>
        {
            // The trunk's arc ends here and each frond starts here. tips holds absolute positions,
            // so they need moving along with it.
            var crown = new Vector3(2.5f, 4.35f, 3f);
            builder.Tube(Meshes.arc(new(1.2f, 0f, -1f), new(3f, 1.2f, 1f), crown, 20), t => 0.16f - t * 0.07f, 6)
                .Paint(vertex => Color.Hex("A58560") * (0.9f + 0.1f * MathF.Cos(vertex.Uv.Y * MathF.PI * 20f)));
            Vector3[] tips = [new(0.35f, 3.95f, 3.3f), new(0.8f, 3.5f, 2.7f), new(1.4f, 3.15f, 3.4f), new(3.2f, 3.6f, 4.6f),
                new(4.3f, 3.7f, 2.6f)];
            foreach (Vector3 tip in tips)
            {
                // The middle point is raised 0.45 so that the frond arches before it drops. Sway
                // grows with the distance from crown, from 0 at the joint to about 1.1 at the
                // first tip, so the fronds swing without parting from the trunk.
                Palms.frond(builder, dice, Meshes.arc(crown, (crown + tip) / 2f + new Vector3(-0.2f, 0.45f, 0f), tip, 34), 0.5f,
                    m_fronds, tip.Y * 0.4f - 1f)
                    .Edit(vertex => vertex with { Sway = Vector3.Distance(vertex.Position, crown) / 2f });
            }
        }, Surfaces.foliage(wind: 0.045f));
    }
}
