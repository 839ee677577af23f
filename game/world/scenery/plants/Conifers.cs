/*
 * Builds a fir mesh from a short trunk, a five-sided cone that fills the middle, and rings of flat
 * boughs laid from the bottom tier to the top, some with a smaller white leaf on them.
 */
namespace Brookmere.Game.World;

public static class Conifers
{
    private static readonly Color m_snow = Color.Hex("F4FAFF");

    /// <summary>
    /// A fir one unit tall, of drooping boughs in tiers; <paramref name="snow"/> is the share of them that carry snow.
    /// </summary>
    public static Mesh fir(Dice dice, Palette needles, float snow = 0f, int tiers = 13) => Meshes.of(builder =>
    {
        builder.Cylinder(0.018f, 0.012f, 0.2f, 4).Move(0f, -0.04f, 0f).Paint(Color.Hex("4A3828"));
        builder.Lathe([new(0.13f, 0.13f), new(0f, 1f)], 5).Paint(needles.at(0f));
        for (int tier = 0; tier < tiers; tier++)
        {
            float height = (tier + 1f) / tiers;
            // Lower tiers get more boughs: with 13 tiers the first has 5 + (int)10.8 = 15 and the
            // last just 5.
            int boughs = 5 + (int)((1f - height) * tiers * 0.9f);
            for (int i = 0; i < boughs; i++)
            {
                Vector3 outward = Rotations.Euler(0f, (i + dice.spread(0.4f)) * 360f / boughs + tier * 23f, 0f)
                    .Rotate(Vector3.UnitX);
                float reach = (0.03f + 0.24f * (1f - height)) * dice.between(0.8f, 1.15f);
                var root = new Vector3(0f, 0.2f + height * 0.78f + dice.spread(0.015f), 0f);
                // With fewer tiers the 0.55 / tiers part grows, so that boughs still hang over the
                // wider gap below.
                Vector3 along = outward * reach - Vector3.UnitY * (reach * 0.4f + 0.55f / tiers);
                Vector3 across = Vector3.Cross(outward, Vector3.UnitY) * (reach * 1.9f / boughs + 0.004f);
                Vector3 normal = Vector3.Normalize(outward + Vector3.UnitY * 0.5f);
                builder.leaf(root, along, across, needles.at(0.35f + height * 0.4f + dice.spread(0.25f)), normal);
                // The snow is lifted by 0.012, or it would lie in the same plane as its bough.
                if (dice.chance(snow))
                    builder.leaf(root + along * 0.3f + Vector3.UnitY * 0.012f, along * 0.62f, across * 0.75f, m_snow, normal);
            }
        }
    });
}
