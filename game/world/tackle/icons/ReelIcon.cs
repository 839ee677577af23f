/*
 * Paints a reel seen at an angle, with more holes and fittings at higher tiers. All parts are
 * placed from the front plate's centre, and the offset towards the back plate gives the depth.
 * Drawing goes from the stand and back plate through the wound line to the front plate, and then
 * to the crank, so nearer parts cover farther ones.
 */
using static Brookmere.Game.World.Illustration;

namespace Brookmere.Game.World;

static class ReelIcon
{
    public static void draw(Illustration picture, TackleStyle reel)
    {
        float radius = 30 + 2 * reel.tier;
        Vector2 face = new(66, 62), depth = new(-21, -7);
        // Plates are narrowed to 0.9 of their height, and the same factor is applied to the ring
        // of holes below so that it follows the plate's shape.
        Vector2[] plate(Vector2 center, float share) => oval(center, radius * share * 0.9f, radius * share);

        picture.bar(new(54, 90), new(54, 108), 6, reel.trim);
        picture.tube(through((26, 109), (54, 110), (82, 114)), t => 3 + 8 * t * (1 - t), reel.metal);
        picture.piece(plate(face + depth, 1), reel.trim);
        // The reel is wound with the line of its own tier. Tiers count from 1 and the list from 0,
        // so it needs an entry for each reel tier.
        uint line = TackleStyle.lines[reel.tier - 1].body;
        picture.piece(plate(face + depth * 0.72f, 0.86f), line, brush =>
        {
            // Six rings, from 0 to 0.65 of the depth, suggest the separate turns.
            for (float along = 0; along < 0.7f; along += 0.13f)
                brush.line(plate(face + depth * along, 0.86f), 0.9f, new Ink(Outline, 0.35f));
        });
        picture.piece(plate(face, 1), reel.trim);
        picture.piece(plate(face + new Vector2(1.5f, 0), 0.82f), reel.body, brush =>
        {
            int holes = 2 + reel.tier;
            for (int i = 0; i < holes; i++)
            {
                // Holes are spread evenly from -70 degrees: tier 3 has five, 72 degrees apart.
                Vector2 hole = face + new Vector2(1.5f, 0) + polar(360f * i / holes - 70, radius * 0.57f) * new Vector2(0.9f, 1);
                float size = reel.tier < 3 ? 2.4f : 5;
                brush.disc(
                    hole + new Vector2(0.7f), size + 0.5f, reel.tier == TackleStyle.TopTier ? reel.trim : new Ink(Ink.White, 0.6f));
                brush.disc(hole, size, reel.tier == 4 ? reel.trim : Ink.mix(reel.body, Outline, 0.75f));
            }
            brush.line(Brush.trace(10, t => face + polar(195 + 55 * t, radius * 0.68f)), 2.6f, new Ink(Ink.White, 0.6f));
        });

        Vector2 hub = face + new Vector2(4, 1), knob = hub + new Vector2(33, 27);
        // The cosine completes five waves in one round, which makes a star of five points with a
        // radius between 7 and 15.
        if (reel.tier >= 2)
            picture.piece(Brush.trace(40, t => hub + polar(360 * t, 11 + 4 * MathF.Cos(t * 5 * MathF.Tau))), reel.trim);
        if (reel.tier >= 3)
        {
            // This arm points away from the knob, as a counterweight to the crank.
            picture.bar(hub, hub - new Vector2(19, 16), 3, reel.metal);
            picture.disc(hub - new Vector2(19, 16), 5.5f, reel.trim);
        }
        picture.bar(hub, knob, 3.6f, reel.metal);
        picture.tube(t => knob + new Vector2(1 + 9 * t, 3 * t), t => 6 + (1 + 0.6f * reel.tier) * t, reel.dark);
        // The hub's cap comes after the crank so that it hides where the arms meet.
        if (reel.tier == TackleStyle.TopTier)
            picture.gem(hub, 8, reel.dark);
        else
            picture.disc(hub, 5.5f, reel.metal);
        picture.sparkle(reel.tier, (110, 20, 11), (13, 96, 8), (14, 15, 8));
    }
}
