/*
 * Builds tree and bush meshes from random draws on the dice it is given. Trees and bushes are made
 * of leafy clumps set around a centre, while the willow lays its own strings of leaves along
 * drooping arcs. The order of draws decides the shape, so adding or removing one changes
 * everything drawn after it from the same dice.
 */
namespace Brookmere.Game.World;

/// <summary>Leafy trees and bushes, about one unit tall. Palettes run from the deepest shade to the sunniest leaf.</summary>
public static class Broadleaves
{
    private static readonly Color m_bark = Color.Hex("5E4630");

    /// <param name="dice">Shapes this one.</param>
    /// <param name="leaves">Its colours.</param>
    /// <param name="detail">1 for a tree that stands close; less gives fewer and larger leaves.</param>
    /// <param name="width">Of the crown: 0.4 for a poplar, 1 for an oak.</param>
    /// <param name="trunk">The height at which the crown begins.</param>
    public static Mesh tree(Dice dice, Palette leaves, float detail = 1f, float width = 0.85f, float trunk = 0.2f) =>
        Meshes.of(builder =>
    {
        // Half sizes of the crown, which spans from trunk to 1: the defaults give a height of 0.4
        // either side of a centre at 0.6.
        var radii = new Vector3(width, 1f - trunk, width) / 2f;
        var center = new Vector3(dice.spread(0.04f), trunk + radii.Y, 0f);
        var fork = new Vector3(dice.spread(0.03f), trunk * 0.9f, 0f);
        // The foot starts below zero so that the trunk is sunk into uneven ground.
        builder.Tube(Meshes.arc(new(0f, -0.05f, 0f), fork, center, 4), t => 0.036f - t * 0.026f, 5).Paint(m_bark);

        int count = 6 + (int)(18 * detail);
        for (int i = 0; i < count; i++)
        {
            // Clumps go from the top of the crown downwards, stopping near -0.71 of 24, which
            // leaves the underside open around the trunk. The golden angle of 137.5 degrees keeps
            // successive clumps from lining up.
            float rise = 1f - 1.75f * (i + 0.5f) / count;
            Vector3 outward = Rotations.Euler(0f, i * 137.5f, 0f).Rotate(new Vector3(MathF.Sqrt(1f - rise * rise), rise, 0f));
            Vector3 at = center + outward * radii * dice.between(0.58f, 0.86f);
            // Only the lower clumps of detailed trees get a limb: at detail 1 that is the last 12
            // of 24.
            if (detail > 0.5f && rise < 0.1f)
                builder.Tube([fork, at], t => 0.014f - t * 0.008f, 3).Paint(m_bark);
            // Fewer clumps are made larger to cover the crown: the last factor is 1 at detail 1
            // and 1.175 at 0.5.
            float size = MathF.Sqrt(radii.X * radii.Y) * dice.between(0.3f, 0.42f) * (1.35f - 0.35f * detail);
            clump(builder, dice, at, size, outward, leaves, detail);
        }
    });

    public static Mesh bush(Dice dice, Palette leaves, Color? blossom = null) => Meshes.of(builder =>
    {
        for (int i = 0; i < 5; i++)
        {
            // The first clump caps the top; the other four lean out at random bearings and may
            // overlap.
            Vector3 outward = dice.levelDirection(i == 0 ? 0.95f : 0.35f);
            clump(builder, dice, outward * 0.55f, dice.between(0.4f, 0.55f), outward, leaves, 0.45f);
        }
        for (int i = 0; blossom != null && i < 50; i++)
        {
            Vector3 outward = dice.levelDirection(dice.between(0.15f, 1f));
            builder.leaf(outward * 0.98f, Vector3.UnitY * 0.11f, dice.levelDirection() * 0.06f, blossom.Value, Vector3.UnitY);
        }
    });

    /// <summary>A dome of long, hanging shoots.</summary>
    public static Mesh willow(Dice dice, Palette leaves) => Meshes.of(builder =>
    {
        builder.Tube(Meshes.arc(new(0f, -0.05f, 0f), new(0.08f, 0.3f, 0f), new(0f, 0.7f, 0f), 4), t => 0.05f - t * 0.03f, 6)
            .Paint(m_bark);
        builder.Ellipsoid(new Vector3(0.27f, 0.2f, 0.27f), 8, 5).Move(0f, 0.64f, 0f).Paint(leaves.at(0.2f));
        for (int tress = 0; tress < 44; tress++)
        {
            // The square crowds tresses near the level: they climb from 4 degrees to about 81, and
            // half stay below 24.
            Vector3 outward = Rotations.Euler(-4f - tress * tress / 24f, tress * 137.5f, 0f).Rotate(Vector3.UnitZ);
            Vector3 top = new Vector3(0f, 0.58f, 0f) + outward * 0.4f;
            for (int shoot = 0; shoot < 8; shoot++)
            {
                Vector3 side = dice.levelDirection(), end = top + side * 0.09f + outward with { Y = 0f } * 0.1f;
                // Pulling towards a point just above the end sends the shoot outwards before it
                // drops. Even the longest, from the lowest tress, stops about 0.03 above the
                // ground.
                Vector3[] path = Meshes.arc(top, end + Vector3.UnitY * 0.04f, end - Vector3.UnitY * dice.between(0.3f, 0.58f), 14);
                for (int i = 0; i < path.Length - 1; i++)
                {
                    // Each leaf is a little darker than the one above, and higher tresses are
                    // lighter.
                    Color color = leaves.at(0.95f - i * 0.04f + dice.spread(0.12f) + (outward.Y - 0.6f) * 0.2f);
                    builder.leaf(path[i], (path[i + 1] - path[i]) * 1.5f + dice.direction() * 0.012f,
                        dice.levelDirection() * 0.009f,
                        color, Vector3.Normalize(outward + side * 0.6f));
                }
            }
        }
    });

    /// <summary>A dark core under a shell of leaves, lighter on top and towards the outside of the crown.</summary>
    private static void clump(MeshBuilder builder, Dice dice, Vector3 center, float radius, Vector3 outward, Palette leaves,
        float detail)
    {
        float tone = 0.45f + outward.Y * 0.2f + dice.spread(0.1f);
        builder.Ellipsoid(new Vector3(0.85f, 0.7f, 0.85f) * radius, 6, 4)
            .Paint(vertex => leaves.at(tone - 0.2f + vertex.Normal.Y * 0.3f)).Move(center);

        // Leaf length shrinks with the root of the count, so total leaf area stays about level:
        // 110 leaves at detail 1, 30 at 0.45.
        int count = (int)(10 + 100 * detail * detail);
        float length = radius * 3.6f / MathF.Sqrt(count);
        for (int i = 0; i < count; i++)
        {
            // The outward bias puts more leaves on the outside of the crown. Being shorter than
            // the random unit vector, it cannot cancel it.
            Vector3 facing = (dice.direction() + outward * 0.5f).Normalized();
            Vector3 along = (Vector3.Cross(facing, dice.direction()).Normalized() + facing * 0.35f) * length;
            // Stepping back by 0.4 of the leaf roughly centres it on the shell rather than
            // starting it there.
            Vector3 stalk = center + facing * new Vector3(1f, 0.8f, 1f) * radius * dice.between(0.85f, 1.05f) - along * 0.4f;
            builder.leaf(stalk, along, Vector3.Cross(along, facing) * 0.38f,
                leaves.at(tone + facing.Y * 0.3f + dice.spread(0.09f)), (facing + outward * 0.8f).Normalized());
        }
    }
}
