/*
 * Builds a fin's picture in layers, from a ground colour through the root-to-tip blend, rim, rays
 * and spots to the leading edge and eye spot, so later layers cover earlier ones. Places are given
 * as across, from the first ray to the last, and reach, from root to tip. The ground colour floods
 * the canvas, so the caller must clip to the outline first, as FishIconPainter does.
 */
namespace Brookmere.Game.World;

/// <summary>Paints a fin where the side view shows it. As with the body, the paint runs a little past the outline.</summary>
static class FinPainter
{
    /// <summary>
    /// Runs up the first ray, along the tips, down the last ray and back along the root, which
    /// makes one loop. The tips get four steps for each gap between rays.
    /// </summary>
    public static Vector2[] outline(Fin fin, BodyShape body) =>
    [
        .. Brush.trace(8, t => fin.at(body, 0, t)),
        .. Brush.trace((fin.rayCount - 1) * 4, t => fin.at(body, t, fin.edge(t))),
        .. Brush.trace(8, t => fin.at(body, 1, 1 - t)),
        .. Brush.trace(12, t => fin.at(body, 1 - t, 0)),
    ];

    public static void paint(Brush brush, FishDescription fish, Fin fin)
    {
        FinColors colors = fin.colors ?? fish.finColors;
        Vector2 at(float across, float reach) => fin.at(fish.body, across, reach);

        brush.canvas.DrawColor(new Ink(Ink.mix(colors.root, colors.tip, 0.6f)).color);
        brush.sheet(24, 6, (across, t) => at(across, t * 1.08f), (_, t) => Ink.mix(colors.root, colors.tip, t * 1.4f - 0.15f));
        if (fin.rim is { } rim)
        {
            // On a soft fin the rim fades in from reach 0.78 and is solid from 0.88, a third of
            // the way through its band.
            float solid = fin.isSpiny ? 0.72f : 0.86f;
            brush.sheet(24, 3, (across, t) => at(across, solid + t * 0.3f - 0.08f), (_, t) => new Ink(rim, t * 3));
        }
        if (!fin.isFleshy)
            paintRays(brush, fin, at, colors);
        if (fin.spots is { } spots)
            paintSpots(brush, fin, at, spots);
        if (fin.leadingEdge is { } leadingEdge)
            brush.line(Brush.trace(8, t => at(0, t)), 1.3f, leadingEdge);
        if (fin.eyeSpot is { } ring)
        {
            brush.glow(at(0.36f, 0.3f), 3.3f, 3.3f, ring, core: 0.8f);
            brush.glow(at(0.36f, 0.3f), 2.2f, 2.2f, 0x101014, core: 0.85f);
        }
    }

    static void paintRays(Brush brush, Fin fin, Func<float, float, Vector2> at, FinColors colors)
    {
        var dark = new Ink(Ink.mix(colors.root, Ink.Black, 0.6f), fin.isSpiny ? 0.7f : 0.4f);
        var light = new Ink(Ink.mix(colors.tip, Ink.White, 0.6f), 0.3f);
        // Needs at least two rays, since the step divides by the gaps between them.
        float step = 1f / (fin.rayCount - 1);
        for (int i = 0; i < fin.rayCount; i++)
        {
            float across = i * step;
            brush.line(Brush.trace(6, t => at(across, 0.06f + t)), fin.isSpiny ? 0.36f : 0.2f, dark);
            if (i > 0)
                brush.line(Brush.trace(6, t => at(across - step * 0.45f, 0.3f + 0.75f * t)), 0.26f, light);
        }
    }

    static void paintSpots(Brush brush, Fin fin, Func<float, float, Vector2> at, uint color)
    {
        // The fixed seed gives a fin the same spots each time it is painted.
        var random = new Random(fin.rayCount);
        for (int i = 0; i < fin.rayCount - 1; i++)
        {
            // Dividing by the ray's length keeps spots about 2.9 fish units apart: a ray of 14.5
            // gives a step of 0.2. Odd columns start half a step further out.
            float across = (i + 0.5f) / (fin.rayCount - 1), step = 2.9f / Vector2.Distance(at(across, 0), at(across, 1));
            for (float reach = 0.2f + i % 2 * step / 2; reach < 0.9f; reach += step)
                brush.disc(
                    at(across, reach + 0.04f * random.NextSingle()), 0.28f + 0.3f * random.NextSingle(), new Ink(color, 0.75f));
        }
    }
}
