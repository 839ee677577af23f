/*
 * Builds a mill pond from a height function, scattered meshes and a close foreground. build hands
 * shape and plant to land.far, then sets the light and adds what stands near the viewer. shape
 * goes first because it sets land.ground, on which the placements in plant rest. Water lies at
 * height 0, so the tests on spot.Y choose between bed, shoreline and dry bank. The viewer is near
 * the origin and looks along positive z, which is why some filters compare x with z.
 */
using static Brookmere.Game.World.Fractal;

namespace Brookmere.Game.World;

/// <summary>A spring morning: blossom and a willow round a mill pond, seen from a jetty among reeds and lilies.</summary>
public static class BrookmerePond
{
    private static readonly Palette m_reeds = "3F6B2C 6FA638 B9DA5C";
    private static readonly Palette m_pads = "2F7A3A 5DAE42 A5D45A";

    public static void build(Landscape land)
    {
        land.far(shape, plant);
        light(land);
        frame(land, land.dice);
    }

    private static void light(Landscape land)
    {
        // The light on the land and the sun drawn in the sky have separate directions, so moving
        // one leaves the other where it was.
        land.air.ToSun = SkyPainter.toward(112f, 40f);
        land.air.SunLight = Color.Hex("A8946C");
        (land.air.SkyLight, land.air.GroundLight) = (Color.Hex("94A8BE"), Color.Hex("6E8078"));
        (land.air.FogColor, land.air.FogDensity) = (Color.Hex("B4DCEC"), 0.0017f);
        (land.sky.ToSun, land.sky.SunColor) = (SkyPainter.toward(9f, 14.5f), Color.Hex("FFF2C8"));
        SkyPainter.paint(land, "EAF6EE A5DCF5 5DB6F0 2F8EE0", new Clouds("A9C6E6 E4EEF8 FFFFFF", heaps: 15, streaks: 0.3f));
        (land.water.Deep, land.water.Shallow) = (Color.Hex("0E6E7E"), Color.Hex("A6EBD2"));
        (land.water.Clarity, land.water.Roughness) = (1.7f, 0.8f);
    }

    private static void shape(Scenery land, Dice dice)
    {
        land.ground = (x, z) =>
        {
            // shore is negative in water and positive on land. The first mound is the pond, an
            // ellipse round (0, 34) reaching 62 in x and 46 in z, negated so that its inside
            // counts as water. MathF.Max then lets two spits rise out of it, and hills roughens
            // the waterline.
            float shore = MathF.Max(-mound(x, z, 0f, 34f, 62f, 46f) * 46f,
                MathF.Max(mound(x, z, -26f, 44f, 20f, 7f) * 7f, mound(x, z, 29f, 55f, 21f, 8f) * 8f))
                    + hills(x * 0.15f, z * 0.15f) * 1.5f;
            // The bed slopes at 0.3 until it meets a floor, 0.55 deep near the jetty and 3.75
            // beyond z 17, give or take the hills. At shore -1 the result is -0.3; at shore -20
            // the floor decides.
            if (shore < 0f)
                return MathF.Max(shore * 0.3f, -0.55f - ramp(1f, 17f, z) * 3.2f + hills(x * 0.5f, z * 0.5f) * 0.35f);
            float rolling = hills(x * 0.006f + 3.3f, z * 0.006f, 2);
            // The rise towards the hills starts at z 85, just past the pond's far edge at about
            // 80, so it doesn't lift the waterline.
            return ramp(0f, 2.5f, shore) * 0.6f + ramp(85f, 330f, z) * (19f + rolling * 22f)
                + ramp(420f, 900f, z) * (62f + hills(x * 0.004f, 7f) * 60f);
        };

        Palette bed = "4C7A3A 9A9858 D2C08A", meadow = "3F8A36 6DB53E A6D04E D6DE66";
        land.terrain(0.3f, 34f, 70, vertex => bed.at(0.55f + hills(vertex.Position.X * 0.7f, vertex.Position.Z * 0.7f)),
            Surfaces.pebbles(2.2f));
        land.terrain(34f, 900f, 130, vertex =>
        {
            Vector3 at = vertex.Position;
            // Rounding turns smooth noise into flat patches that read as fields: noise 0.5 gives
            // 1.25, rounded to 1, which adds 0.2. The ramp leaves them out nearer than z 90.
            float field = MathF.Round(noise(at.X * 0.018f, at.Z * 0.02f) * 2.5f) * 0.2f * ramp(90f, 130f, at.Z);
            return Color.Lerp(Color.Hex("6B5E3A"), meadow.at(0.45f + field + noise(at.X * 0.2f, at.Z * 0.2f) * 0.12f),
                ramp(0.02f, 0.25f, at.Y));
        });
        land.place(Buildings.cottage(Color.Hex("FFF1D6"), Color.Hex("D2573C"), Color.Hex("4F86A8")), land.onGround(5f, 88f), 1.05f,
            28f);
        land.place(Buildings.windmill(), land.onGround(-7f, 190f), 1.4f, -20f);
        land.place(Meshes.of(builder => Boats.open(builder, 3.6f, 1.3f, 0.55f, Color.Hex("E8523F"), "8A6A48 E0C090")),
            new(8.2f, 0f, 47f), 1f, 65f);
    }

    private static void plant(Scenery land, Dice dice)
    {
        Palette green = "1F5A38 3F9238 86C440 CFE868", lime = "2F6E34 74B23C B8DC54 EEF58C", pink = "C85878 FF94AC FFCCD4 FFF6EE";
        Mesh[] trees = [Broadleaves.tree(dice, green, 0.7f), Broadleaves.tree(dice, lime, 0.7f),
            Broadleaves.tree(dice, green, 0.7f, 0.4f, 0.08f)];
        Mesh[] woods = [Broadleaves.tree(dice, green, 0.1f, 1f, 0.05f), Broadleaves.tree(dice, lime, 0.1f, 0.9f, 0.05f)];
        Mesh[] bushes = [Broadleaves.bush(dice, green), Broadleaves.bush(dice, lime, Color.Hex("FFE55A")),
            Broadleaves.bush(dice, green, Color.White)];
        Mesh blossom = Broadleaves.tree(dice, pink, 1f, 1.05f);

        land.place(Broadleaves.willow(dice, lime), land.onGround(-11.5f, 44f), 9.5f);
        land.place(blossom, land.onGround(13.5f, 54f), 7.5f);
        land.place(Broadleaves.tree(dice, green), land.onGround(19f, 58f), 11.5f);
        land.place(blossom, land.onGround(-10.5f, 87f), 6f, 140f);

        // A wedge of view holding the cottage, at 5 / 88 = 0.06, and the windmill, at -7 / 190 =
        // -0.04. At z 100 it keeps trees out between x -13 and 11.
        static bool hidesTheMill(Vector3 spot) => spot.X / spot.Z is > -0.13f and < 0.11f;
        land.scatter([.. trees, blossom], 20, (42f, 66f), (6f, 10f), spot => spot.Y > 0.4f && MathF.Abs(spot.X) / spot.Z > 0.4f);
        land.scatter(trees, 46, (76f, 112f), (6f, 10.5f), spot => spot.Y > 0.5f && !hidesTheMill(spot));
        // Past z 215 the woods may fill the wedge, because they then stand behind the mill at z
        // 190.
        land.scatter(woods, 230, (130f, 420f), (5f, 9f),
            spot => noise(spot.X * 0.02f, spot.Z * 0.015f) > 0.25f && (spot.Z > 215f || !hidesTheMill(spot)));
        land.scatter(bushes, 90, (38f, 90f), (0.8f, 1.7f), spot => spot.Y is > 0.3f and < 0.6f);
        land.scatter([WaterPlants.tuft(dice, m_reeds, 18)], 520, (36f, 84f), (0.9f, 1.7f), spot => spot.Y is > -0.35f and < 0.25f);

        Mesh pads = Meshes.of(builder => lilies(builder, dice, Vector3.Zero, 2.2f, 26, 3));
        // The Y of these vectors is the depth z. The rafts share one mesh, and a turn taken from x
        // keeps the copies from looking alike.
        Vector2[] rafts = [new(-6.6f, 24f), new(-7f, 33f), new(8f, 29f), new(5f, 42f), new(-12f, 23f), new(14f, 25f)];
        foreach (Vector2 spot in rafts)
            land.place(pads, new Vector3(spot.X, 0f, spot.Y), 1.2f, spot.X * 40f);

        land.scatter([WaterPlants.tuft(dice, "1F5A30 5FA83C", 22, 0.022f)], 150, (1.5f, 12f), (0.3f, 0.55f),
            spot => noise(spot.X * 0.6f, spot.Z * 0.6f) > 0.2f);
        land.scatter(Rocks.boulders(dice, "5A6048 B8B08C"), 70, (1f, 9f), (0.08f, 0.24f), _ => true);
    }

    private static void frame(Landscape land, Dice dice)
    {
        land.near("Jetty", builder => Jetty.build(builder, dice, "5A3C24 A87848 D6A86C"), Surfaces.wood());
        land.near("Reeds", builder =>
        {
            Spot[] clumpSpots =
            [
                new(-1.55f, 2.9f, 1.15f), new(-2.05f, 4.3f, 1.35f), new(-2.75f, 5.2f, 1.5f), new(2.6f, 6.6f, 1.4f),
                new(3.1f, 7.8f, 1.8f),
            ];
            foreach (Spot clump in clumpSpots)
            {
                Vector3 root = clump.at(-0.15f);
                // Shapes are built round the origin, so Scale comes before Move; the other way
                // round it would stretch the offset too.
                WaterPlants.tuft(builder, dice, m_reeds, 17, 0.013f).Scale(clump.size).Move(root);
                for (int i = 0; i < 2; i++)
                    WaterPlants.cattail(builder, dice).Scale(clump.size * dice.between(0.9f, 1.15f))
                        .Move(root + dice.levelDirection() * 0.15f);
            }
            lilies(builder, dice, new Vector3(1.55f, 0f, 3.6f), 0.75f, 7, 1);
            lilies(builder, dice, new Vector3(-2.3f, 0f, 7.6f), 1.15f, 12, 2);
            lilies(builder, dice, new Vector3(3.5f, 0f, 12f), 1.3f, 11, 1);
        }, Surfaces.foliage(wind: 0.05f));

        land.drift(new Vector3(-1f, 3.2f, 6f), new Vector3(3f, 1f, 3.5f), petals =>
        {
            (petals.Rate, petals.Lifetime, petals.Size, petals.Stretch) = (1.6f, 9f, (0.035f, 0.05f), 0.7f);
            (petals.Direction, petals.Speed, petals.Sway, petals.Flutter) = (new Vector3(0.6f, -1f, 0f), (0.3f, 0.45f), 0.3f, 0.6f);
            (petals.Shape, petals.Colors, petals.Surface) = (ParticleShape.Drop, [Color.Hex("FFC9DC"), Color.Hex("FFF0F4")], 0f);
        });
    }

    /// <summary>A raft of pads on a spiral, which keeps them from overlapping.</summary>
    private static void lilies(MeshBuilder builder, Dice dice, Vector3 center, float radius, int pads, int flowers)
    {
        for (int i = 0; i < pads; i++)
        {
            // The square root spaces the pads by area, so the raft fills evenly. With radius 0.75
            // and 7 pads the first lies 0.18 from the center and the last 0.72.
            Vector3 spot = center + Rotations.Euler(0f, i * 137.5f, 0f)
                .Rotate(Vector3.UnitX) * radius * MathF.Sqrt((i + 0.4f) / pads);
            // Pads shrink as their number grows, and each lies 0.001 above the one before, so two
            // that meet don't share a plane.
            WaterPlants.lilyPad(builder, dice, m_pads).Scale(radius / MathF.Sqrt(pads) * dice.between(0.5f, 0.88f))
                .Move(spot with { Y = 0.01f + i * 0.001f });
            // flowers counts down only at i 1, 4, 7 and so on, so 12 pads with 2 flowers bloom at
            // i 1 and 4. The height of 0.04 clears the pads while a raft has 30 or fewer.
            if (i % 3 == 1 && flowers-- > 0)
                WaterPlants.lilyFlower(builder, "FF8FB8 FFE6F0").Scale(0.17f).Move(spot with { Y = 0.04f });
        }
    }
}
