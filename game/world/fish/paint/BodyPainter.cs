namespace Brookmere.Game.World;

/// <summary>
/// Paints the side of a fish, in fish units. The paint runs past the outline, so that no seam shows on the model.
/// </summary>
static class BodyPainter
{
    const float MinScalePixels = 6;

    public static Vector2[] outline(BodyShape body) =>
    [
        .. Brush.trace(60, t => body.flank(t * t * body.length, 0)),
        .. Brush.trace(60, t => body.flank((1 - t) * (1 - t) * body.length, 1)),
    ];

    public static void paint(Brush brush, FishDescription fish)
    {
        // Seeded from the name, so that model and icon carry the same spots in every run.
        var random = new Random(fish.name.Sum(letter => letter));
        paintCountershading(brush, fish.body, fish.skin);
        new Spots(new Ink(fish.skin.back, 0.16f), 90, 0.26f, 1, fish.body.length, 0.05f, 0.62f).paint(brush, fish.body, random);
        foreach (Mark mark in fish.marks.Where(mark => !mark.isOverScales))
            mark.paint(brush, fish.body, random);
        paintScales(brush, fish, random);
        paintLateralLine(brush, fish);
        foreach (Mark mark in fish.marks.Where(mark => mark.isOverScales))
            mark.paint(brush, fish.body, random);

        Fin tail = fish.fins.OfType<TailFin>().Single();
        uint tailRoot = (tail.colors ?? fish.finColors).root;
        new Wash(tailRoot, fish.body.length, fish.body.length - 5).paint(brush, fish.body, random);
        HeadPainter.paint(brush, fish);
    }

    static void paintCountershading(Brush brush, BodyShape body, Skin skin)
    {
        Ink colorAt(float down) => down < skin.shade
            ? Ink.mix(skin.back, skin.flank, ease((down - skin.shade * 0.2f) / (skin.shade * 0.8f)))
            : Ink.mix(skin.flank, skin.belly, ease((down - skin.shade - 0.08f) / (0.8f - skin.shade)));
        Vector2 place(float along, float down) =>
            body.flank(along * along * (body.length + 4) - 2, down) + new Vector2(0, down == 0 ? 3 : down == 1 ? -3 : 0);

        brush.canvas.DrawColor(new Ink(skin.flank).color);
        brush.sheet(36, 24, place, (_, down) => colorAt(down));
    }

    static float ease(float t) => MathEx.SmoothStep(0, 1, t);

    static void paintScales(Brush brush, FishDescription fish, Random random)
    {
        (BodyShape body, Skin skin) = (fish.body, fish.skin);
        float fullHeight = body.highest - body.lowest, x = fish.head.gill - 7;
        // Scales are most of the work, so a small icon gets no more of them than it can show.
        int rows = Math.Min(skin.scaleRows, (int)(fullHeight * brush.canvas.TotalMatrix.MapRadius(1) / MinScalePixels));
        if (rows == 0)
            return;
        for (int column = 0; x < body.length; column++)
        {
            // Rows run the length of the fish, so scales shrink where it narrows: but less in length than in height.
            float height = body.top(x) - body.bottom(x);
            float radiusY = height / rows * 0.66f, radiusX = MathF.Sqrt(height * fullHeight) / rows * 0.66f;
            for (float row = column % 2 * 0.5f; row <= rows; row++)
            {
                float down = row / rows, strength = skin.scaleContrast * (1.15f - 0.75f * down * down);
                if (x < HeadPainter.gillEdge(fish, down).X)
                    continue;
                Vector2 center = body.flank(x, down);
                float shine = strength * (0.25f + random.NextSingle()) * (0.3f + 2.4f * down * (1 - down));
                var glint = new Ink(0xFFFCE8, MathF.Min(shine * 0.65f, 0.24f));
                if (glint.alpha > 0.07f)
                    brush.oval(center + new Vector2(radiusX * 0.35f, 0), radiusX * 0.42f, radiusY * 0.56f, glint);
                brush.arc(center, radiusX * 0.9f, radiusY * 0.9f, 66, radiusX * 0.2f, new Ink(skin.scaleEdge, strength));
            }
            x += radiusX * 0.82f;
        }
    }

    static void paintLateralLine(Brush brush, FishDescription fish)
    {
        Vector2 at(float t, float lift) => new Vector2(0, lift)
            + fish.body.flank(float.Lerp(fish.head.gill, fish.body.length, t), 0.33f + 0.17f * ease(t * 1.3f));
        brush.line(Brush.trace(24, t => at(t, 0)), 0.22f, new Ink(fish.skin.back, 0.4f));
        brush.line(Brush.trace(24, t => at(t, -0.22f)), 0.18f, new Ink(Ink.White, 0.2f));
    }
}
