/*
 * Lays a bridge in layers that cover each other's gaps: face stones in courses, a core that shows
 * in their joints, slabs along the top and rings of stones round the arches. The function deck
 * gives the height of the top to the layers that need it, and m_arches the openings, whose circles
 * are centred at y = 0.
 */
namespace Brookmere.Game.World;

/// <summary>A humped bridge of three arches along x, laid stone by stone.</summary>
public static class StoneBridge
{
    private const float HALF_LENGTH = 17f;
    private const float HALF_WIDTH = 1.6f;
    private const float COURSE = 0.42f;

    private static readonly (float x, float radius)[] m_arches = [(-7.6f, 2.5f), (0f, 3.6f), (7.6f, 2.5f)];

    public static Mesh build(Dice dice, Palette stone) => Meshes.of(builder =>
    {
        for (float y = -COURSE; y < deck(0f); y += COURSE)
        {
            // The length is set before the continue, because the loop's step adds it even for a
            // stone left out.
            for (float x = -HALF_LENGTH + dice.between(0f, 0.5f), length; x < HALF_LENGTH; x += length)
            {
                length = dice.between(0.5f, 0.95f);
                var middle = new Vector2(x + length / 2f, y + COURSE / 2f);
                // A stone is judged by its middle and left out whole. The ring, which spans radius
                // to radius + 0.8, covers the ragged edge this leaves.
                if (middle.Y > deck(middle.X)
                    || m_arches.Any(arch => Vector2.Distance(middle, new(arch.x, 0f)) < arch.radius + 0.45f))
                    continue;
                Color color = stone.at(dice.between(0.2f, 0.7f) * Fractal.ramp(-1f, 1.5f, y));
                builder.block(new(x + 0.025f, y + 0.025f, -HALF_WIDTH), new(x + length - 0.025f, y + COURSE - 0.025f, HALF_WIDTH),
                    color);
            }
        }
        for (float x = -HALF_LENGTH; x < HALF_LENGTH; x += 0.25f)
        {
            // The core's underside is the arch's curve, or 0 between arches. The extra 0.2 keeps
            // its edge behind the ring stones.
            float soffit = m_arches.Max(arch =>
                MathF.Sqrt(MathF.Max(0f, MathF.Pow(arch.radius + 0.2f, 2f) - MathF.Pow(x + 0.12f - arch.x, 2f))));
            builder.block(new(x, soffit, 0.05f - HALF_WIDTH), new(x + 0.25f, deck(x), HALF_WIDTH - 0.05f), stone.at(0.1f));
        }
        for (float x = -HALF_LENGTH; x < HALF_LENGTH; x += 0.9f)
        {
            // The two samples lie 1 apart, so their difference is the slope itself.
            builder.Box(new(0.88f, 0.42f, HALF_WIDTH * 2f + 0.4f)).Paint(stone.at(dice.between(0.75f, 1f)))
                .Rotate(0f, 0f, MathF.Atan(deck(x + 0.5f) - deck(x - 0.5f)) * MathEx.DegreesPerRadian).Move(x, deck(x) + 0.1f, 0f);
        }
        foreach ((float x, float radius) in m_arches)
        {
            // The count is made odd to put a stone at the crown: radius 2.5 gives 15, and the
            // eighth sits at 7.5 * 180 / 15 = 90 degrees.
            int stones = (int)(radius * 6f) | 1;
            for (int i = 0; i < stones; i++)
            {
                builder.Box(new(0.8f, (radius + 0.1f) * MathF.PI / stones, HALF_WIDTH * 2f + 0.2f))
                    .Paint(stone.at(dice.between(0.7f, 1f)))
                    .Move(radius + 0.4f, 0f, 0f).Rotate(0f, 0f, (i + 0.5f) * 180f / stones).Move(x, 0f, 0f);
            }
        }
    });

    /// <summary>
    /// The top is 5.3 high in the middle and falls to about 2.8 at the ends.
    /// </summary>
    private static float deck(float x) => 2.6f + 2.7f * MathF.Cos(x / HALF_LENGTH * 1.5f);
}
