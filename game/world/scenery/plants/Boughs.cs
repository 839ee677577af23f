/*
 * Adds hanging greenery to a mesh builder that the caller owns. Both methods lay out a line of
 * points, wrap a thin tube round it and set leaves along it, all inside one group. The closing
 * edit covers just that group and derives sway from the distance to the anchor, so the fixed end
 * stays still.
 */
namespace Brookmere.Game.World;

/// <summary>What hangs into the top of the view from trees behind the angler.</summary>
public static class Boughs
{
    /// <summary>A branch with twigs and three-lobed leaves, which sways more towards its tip.</summary>
    public static void leafy(MeshBuilder builder, Dice dice, Vector3 from, Vector3 to, Palette leaves, float leafLength) =>
        builder.Group(() =>
    {
        Color bark = Color.Hex("46321F");
        // Gives 13 points, bowed 0.125 above the straight line at the middle. The ends must
        // differ, since their distance is divided by below.
        Vector3[] limb = Meshes.arc(from, (from + to) / 2f + Vector3.UnitY * 0.25f, to, 12);
        builder.Tube(limb, t => 0.04f - t * 0.033f, 4).Paint(bark);
        // Starting at 2 leaves the first sixth of the branch bare.
        for (int i = 2; i < limb.Length; i++)
        {
            Vector3 reach = (to - from)
                .Normalized() * 0.22f + new Vector3(0f, i % 3 == 0 ? 0.12f : -dice.between(0.15f, 0.5f), dice.spread(0.25f));
            builder.Tube([limb[i], limb[i] + reach], 0.005f, 3).Paint(bark);
            for (int leaf = 0; leaf < 16; leaf++)
            {
                Vector3 stalk = limb[i] + reach * dice.between(0f, 1f) + dice.direction() * 0.07f;
                float angle = dice.spread(1.7f), length = leafLength * dice.between(0.75f, 1.15f),
                    tone = dice.between(0.15f, 0.95f);
                // The lobes share a stalk and tone and fan out 0.9 radians apart; angle 0 points
                // straight down.
                for (int lobe = -1; lobe <= 1; lobe++)
                {
                    Vector3 along = new Vector3(MathF.Sin(angle + lobe * 0.9f), -MathF.Cos(angle + lobe * 0.9f),
                        0f) * (lobe == 0 ? length : length * 0.8f);
                    // Leaves lie flat in the XY plane, facing a camera that looks along Z.
                    builder.leaf(stalk, along, Vector3.Cross(along, Vector3.UnitZ) * 0.24f, leaves.at(tone),
                        new Vector3(0f, 0.7f, -0.7f));
                }
            }
        }
    }).Edit(vertex => vertex with { Sway = Vector3.Distance(vertex.Position, from) / Vector3.Distance(to, from) });

    /// <summary>An aerial root or a creeper hanging from a point, with leaves along it if it is given their colours.</summary>
    public static void hanging(MeshBuilder builder, Dice dice, Vector3 top, float length, float radius, Palette? leaves) =>
        builder.Group(() =>
    {
        // Length scales the sideways wander as well as the drop, and top.X picks the noise, so
        // roots at different places bend differently.
        Vector3[] path =
        [
            .. Enumerable.Range(0, 9)
            .Select(i => top + new Vector3(Fractal.noise(i * 0.4f, top.X * 7.3f) * 0.035f, -i / 8f, 0f) * length),
        ];
        builder.Tube(path, t => radius * (1f - t * 0.6f), 3).Paint(Color.Hex("55482C") * dice.between(0.75f, 1.15f));
        for (int i = 0; leaves != null && i < 24; i++)
        {
            Vector3 along = new Vector3((i % 2 * 2 - 1) * dice.between(0.5f, 1f), -dice.between(0.3f, 0.9f), 0f) * radius * 11f;
            // Three leaves go to each of the 8 path segments. The last, i = 23, lands on path[8],
            // the tip, so the leaf count and the point count must change together.
            builder.leaf(Vector3.Lerp(path[i / 3], path[i / 3 + 1], (i % 3 + 1) / 3f), along,
                Vector3.Cross(along, Vector3.UnitZ) * 0.26f,
                leaves.at(dice.between(0.2f, 0.9f)), new Vector3(0f, 0.7f, -0.7f));
        }
    }).Edit(vertex => vertex with { Sway = (top.Y - vertex.Position.Y) / length });
}
