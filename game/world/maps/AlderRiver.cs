/*
 * Composes one scene in three stages: distant scenery, then light, sky and water, then the things
 * that stand or drift close to the viewer. `build` hands `shape` and `plant` to the landscape as
 * callbacks; shape installs the ground height function and plant places things by height, so the
 * ground has to be set first. Both rely on fromBank, a signed distance from the river's edge that
 * is negative over water. The static palettes keep stone, grass and red leaves alike in the
 * distant and near scenery.
 */
using static Brookmere.Game.World.Fractal;

namespace Brookmere.Game.World;

/// <summary>
/// An autumn afternoon: a river runs towards the angler from under a stone bridge, between boulders and turning woods.
/// </summary>
public static class AlderRiver
{
    private static readonly Palette m_stone = "4C4E58 908E8E CCC6BC";
    /// <summary>
    /// Also colors the near bough and two of the three drifting leaf colors, so an edit reaches
    /// beyond the trees.
    /// </summary>
    private static readonly Palette m_red = "6A1E1E C2381E F2702A FFB04A";
    private static readonly Palette m_grass = "5A5426 A8923A E6C868";
    private static readonly Color m_moss = Color.Hex("7E9440");

    public static void build(Landscape land)
    {
        land.far(shape, plant);
        light(land);
        frame(land, land.dice);
    }

    private static void light(Landscape land)
    {
        // This direction lights the scene, while sky.ToSun below places the sun in the sky at
        // different angles. Changing one does not move the other.
        land.air.ToSun = SkyPainter.toward(-138f, 28f);
        land.air.SunLight = Color.Hex("C8A468");
        (land.air.SkyLight, land.air.GroundLight) = (Color.Hex("9EA4B8"), Color.Hex("807670"));
        (land.air.FogColor, land.air.FogDensity) = (Color.Hex("DCC4BC"), 0.0019f);
        (land.sky.ToSun, land.sky.SunColor) = (SkyPainter.toward(6f, 13f), Color.Hex("FFD48A"));
        // The painter receives the whole landscape, so the sun direction and color are set before
        // this call.
        SkyPainter.paint(land, "FFD08A FAD8A8 86BCDC 3F86CC",
            new Clouds("B8A0A4 F4D8BC FFF6E0", heaps: 11, streaks: 0.55f, flatness: 2.8f));
        (land.water.Deep, land.water.Shallow) = (Color.Hex("0C6078"), Color.Hex("D8ECCC"));
        (land.water.Clarity, land.water.Roughness, land.water.WaveSize) = (1.6f, 1.35f, 0.8f);
        (land.water.Flow, land.water.Foam, land.water.Mirror) = (new Vector2(0.05f, -0.55f), 0.7f, 0.85f);
    }

    /// <summary>
    /// Returns the distance from the river's middle line minus half its width, plus noise that
    /// roughens the edge. If ramp goes from 0 at its first bound to 1 at its second, the half width
    /// is 10.5 at z 50 and 10.5 + 5 + 14 = 29.5 at z 14. From z 170 on it is 10.5 - 13 = -2.5, so
    /// even the middle counts as land and the river ends.
    /// </summary>
    private static float fromBank(float x, float z)
    {
        float middle = ramp(60f, 150f, z) * 22f;
        float halfWidth = 10.5f + ramp(46f, 26f, z) * 5f + ramp(28f, 14f, z) * 14f - ramp(60f, 170f, z) * 13f;
        return MathF.Abs(x - middle) - halfWidth + hills(x * 0.2f, z * 0.2f) * 1.4f;
    }

    private static void shape(Scenery land, Dice dice)
    {
        // Both branches give 0 at the bank line short of the far ridge, so bed and shore meet
        // without a step. Under water, Max picks the shallower of a slope and a floor: one unit
        // in, the slope gives -0.3, and farther out the floor near -0.45 to -2.85 takes over.
        land.ground = (x, z) =>
        {
            float bank = fromBank(x, z);
            if (bank < 0f)
                return MathF.Max(bank * 0.3f, -0.45f - ramp(1f, 13f, z) * 2.4f + hills(x * 0.5f, z * 0.4f) * 0.35f);
            return ramp(0f, 5f, bank) * 1.8f + ramp(6f, 130f, bank) * 24f
                + ramp(430f, 700f, z) * (78f + hills(x * 0.006f + 2f, z * 0.004f) * 70f);
        };

        Palette ridge = "B08C88 5A5484", bed = "8A6E38 DCB468 FFE6AC", floor = "7A3420 B85A24 D8A032 7A8434";
        // The three strips share their bounds at 22 and 430, so move a bound in both calls or a
        // gap or overlap appears.
        land.terrain(0.3f, 22f, 60, vertex => bed.at(0.55f + hills(vertex.Position.X * 0.8f, vertex.Position.Z * 0.8f)),
            Surfaces.pebbles(2.8f));
        land.terrain(430f, 700f, 30, vertex => ridge.at(vertex.Position.Y / 110f));
        // Height selects the color: bare stone near the waterline, blending into leaf litter
        // between heights 0.1 and 0.6.
        land.terrain(22f, 430f, 110, vertex => Color.Lerp(m_stone.at(0.3f),
            floor.at(0.5f + hills(vertex.Position.X * 0.09f, vertex.Position.Z * 0.05f) * 1.3f),
                ramp(0.1f, 0.6f, vertex.Position.Y)));
        land.place(StoneBridge.build(dice, "5E5248 A8957C E6D4B2"), new Vector3(0.4f, 0f, 52f), 1f, -5f);

        Mesh[] boulders = Rocks.boulders(dice, m_stone, m_moss);
        // The height test keeps boulders to the river's margins: at a slope of 0.3, a depth of 0.5
        // is reached about 1.7 units in.
        land.scatter(boulders, 150, (22f, 80f), (0.4f, 1.3f), spot => spot.Y is > -0.5f and < 0.5f);
        Spot[] rockSpots =
        [
            new(-7.4f, 25f, 1.1f), new(-6.1f, 24f, 0.5f), new(8.8f, 30f, 1.3f), new(7f, 31f, 0.6f), new(-4f, 40f, 0.8f),
            new(3f, 44f, 0.6f),
        ];
        // Multiplying x by 50 gives neighboring rocks different last arguments, -370 and -305 for
        // the first two, without a dice draw.
        foreach (Spot rock in rockSpots)
            land.place(dice.pick(boulders), rock.at(0f), rock.size, rock.x * 50f);
        land.scatter(Rocks.boulders(dice, "7A5E3C F2D4A0"), 170, (1f, 14f), (0.1f, 0.36f), _ => true);
    }

    private static void plant(Scenery land, Dice dice)
    {
        Palette gold = "7A4A1A D08E1E F8C632 FFEC82", orange = "702E16 CC5E1A F59628 FFCE5A", olive = "39481F 6E7E2A B4B23C E2D868";
        Palette[] autumn = [gold, m_red, orange, olive];
        // The spread builds the meshes at once, one per palette, and the scatter calls below reuse
        // them.
        Mesh[] trees = [.. autumn.Select(leaves => Broadleaves.tree(dice, leaves, 0.72f, dice.between(0.6f, 0.85f), 0.14f))];
        Mesh[] woods = [.. autumn.Select(leaves => Broadleaves.tree(dice, leaves, 0.15f, 0.85f, 0.05f)),
            Conifers.fir(dice, "1C3A2C 4A7444", 0f, 7)];

        land.place(Broadleaves.tree(dice, gold), land.onGround(-13.5f, 43f), 11f);
        land.place(Broadleaves.tree(dice, m_red), land.onGround(14f, 45f), 9.5f);
        // The ratio of X to Z is a sight line from the origin: at Z 40, trees stand more than 16.8
        // to the side, leaving the view along the river open. The third scatter reverses the test
        // to fill the center behind.
        land.scatter(trees, 26, (26f, 56f), (7f, 11f), spot => spot.Y > 1.2f && MathF.Abs(spot.X) / spot.Z > 0.42f);
        land.scatter(trees, 40, (58f, 110f), (7f, 11.5f), spot => fromBank(spot.X, spot.Z) is > 2f and < 22f);
        land.scatter(trees, 22, (100f, 160f), (7f, 10f), spot => spot.Y > 1.2f && MathF.Abs(spot.X) / spot.Z < 0.3f);
        land.scatter(woods, 420, (130f, 400f), (9f, 14f), spot => spot.Y > 1.5f);
        land.scatter([.. autumn.Select(leaves => Broadleaves.bush(dice, leaves))], 70, (26f, 90f), (0.9f, 1.8f),
            spot => spot.Y is > 0.5f and < 1.9f);
        land.scatter([WaterPlants.tuft(dice, m_grass)], 300, (24f, 70f), (0.6f, 1.2f), spot => spot.Y is > 0.05f and < 1.7f);
    }

    private static void frame(Landscape land, Dice dice)
    {
        // Shared by the mesh builder and the froth loop, so foam stays with its rock when a spot
        // is moved.
        Spot[] rocks = [new(-1.7f, 3.3f, 0.5f), new(-2.85f, 7.6f, 0.75f), new(2.45f, 6.2f, 0.55f), new(4.2f, 12.5f, 0.8f)];
        land.near("Boulders", builder =>
        {
            Rocks.boulder(builder, dice, m_stone, null, 16).Scale(0.7f).Move(-0.85f, 0f, 1.5f);
            Rocks.boulder(builder, dice, m_stone, m_moss, 14).Scale(0.55f).Move(0.15f, 0f, 1.1f);
            Rocks.boulder(builder, dice, m_stone, null, 12).Scale(0.42f).Move(1f, 0f, 1.65f);
            foreach (Spot rock in rocks)
                Rocks.boulder(builder, dice, m_stone, m_moss, 12).Scale(rock.size).Move(rock.at(0.05f));
        }, Surfaces.grit());
        foreach (Spot rock in rocks)
        {
            // Froth moves along negative Z, the main direction of water.Flow, so turn both if the
            // current changes.
            land.drift(rock.at(0.02f), new Vector3(rock.size, 0f, rock.size * 0.6f), froth =>
            {
                (froth.Rate, froth.Lifetime, froth.Size, froth.Growth) = (7f, 2.6f, (0.2f, 0.36f), 1.5f);
                (froth.Direction, froth.Speed, froth.FadeOut) = (-Vector3.UnitZ, (0.35f, 0.55f), 0.7f);
                (froth.Shape, froth.Facing, froth.Colors) = (ParticleShape.Foam, ParticleFacing.Flat, [Color.Hex("FFF8E870")]);
            });
        }
        land.near("Bough", builder =>
        {
            WaterPlants.tuft(builder, dice, m_grass, 26, 0.012f).Scale(0.85f).Move(-1.2f, 0.2f, 2f);
            Boughs.leafy(builder, dice, new Vector3(-3f, 5.1f, 3f), new Vector3(-0.6f, 3.85f, 3.2f), m_red, 0.105f);
            // The tube starts at the same point as the leafy bough, (-3, 5.1, 3), and thickens
            // from 0.04 to 0.1 away from it. Move both starts together.
            builder.Tube([new(-3f, 5.1f, 3f), new(-4.2f, 5.4f, 2f), new(-6f, 5.2f, -1f)], t => 0.04f + t * 0.06f, 4)
                .Paint(Color.Hex("46321F"));
        }, Surfaces.foliage(wind: 0.03f));

        Color[] colors = [m_red.at(0.45f), m_red.at(0.75f), Color.Hex("F8C632")];
        land.drift(new Vector3(0f, 3.4f, 7f), new Vector3(3f, 0.8f, 3.5f), falling =>
        {
            (falling.Rate, falling.Lifetime, falling.Size, falling.Stretch) = (1.3f, 8f, (0.08f, 0.11f), 0.6f);
            (falling.Direction, falling.Speed) = (new Vector3(0.3f, -1f, 0f), (0.4f, 0.6f));
            (falling.Sway, falling.Flutter) = (0.5f, 0.7f);
            (falling.Shape, falling.Colors, falling.Surface, falling.Spin) = (ParticleShape.Drop, colors, 0f, (-90f, 90f));
        });
        // Floating leaves travel at 0.45 to 0.6, close to the 0.55 of the water flow, so they seem
        // carried by it. Over a lifetime of 14 that is about 6 to 8 units.
        land.drift(new Vector3(0f, 0.01f, 11f), new Vector3(4f, 0f, 7f), afloat =>
        {
            (afloat.Burst, afloat.Rate, afloat.Lifetime, afloat.Size, afloat.Stretch) = (14, 1.4f, 14f, (0.12f, 0.18f), 0.55f);
            (afloat.Direction, afloat.Speed, afloat.Spin) = (-Vector3.UnitZ, (0.45f, 0.6f), (-20f, 20f));
            (afloat.Shape, afloat.Colors, afloat.Facing) = (ParticleShape.Drop, colors, ParticleFacing.Flat);
        });
    }
}
