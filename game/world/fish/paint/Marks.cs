namespace Brookmere.Game.World;

/// <summary>
/// One element of a species' pattern. Places on the flank are an x in fish units and a share of the way down from the back.
/// </summary>
public abstract record Mark
{
    /// <summary>Most colour lies under the scales; small bright marks would be lost there.</summary>
    public bool isOverScales { get; init; }

    public abstract void paint(Brush brush, BodyShape body, Random random);

    protected static float between(Random random, float min, float max) => float.Lerp(min, max, random.NextSingle());
}

/// <summary>Upright bars that narrow toward the belly.</summary>
public sealed record Bars(Ink ink, int count, float from, float to, float width) : Mark
{
    public float top { get; init; } = -0.05f;
    public float bottom { get; init; } = 0.75f;
    public float wobble { get; init; } = 0.3f;

    /// <summary>How far the middle of a bar lies behind its ends; a negative value points it at the head.</summary>
    public float bow { get; init; }

    public override void paint(Brush brush, BodyShape body, Random random)
    {
        for (int i = 0; i < count; i++)
        {
            float x = float.Lerp(from, to, i / MathF.Max(count - 1, 1)), phase = between(random, 0, 2.5f);
            float end = bottom * between(random, 0.88f, 1.05f), half = width * between(random, 0.42f, 0.58f);
            Vector2 middle(float t) => body.flank(
                x + wobble * MathF.Sin(phase + t * 11) + bow * (1 - MathF.Abs(2 * t - 1)), float.Lerp(top, end, t));
            brush.fill(
                Brush.ribbon(18, middle, t => half * MathF.Sqrt(1.02f - t * t) * (1 + 0.15f * MathF.Sin(phase + t * 17))), ink);
        }
    }
}

/// <summary>A band along the flank, pointed at both ends.</summary>
public sealed record Stripe(Ink ink, float from, float to, float down, float width) : Mark
{
    /// <summary>How far it has sunk by its rear end.</summary>
    public float slope { get; init; }
    public float ragged { get; init; }

    public override void paint(Brush brush, BodyShape body, Random random) => brush.fill(
        Brush.ribbon(
            48,
            t => body.flank(float.Lerp(from, to, t), down + slope * t),
            t => width / 2 * MathF.Pow(4 * t * (1 - t), 0.35f) * (1 + ragged * between(random, -1, 1))),
        ink);
}

/// <summary>Spots scattered over a part of the flank, as far apart as a few tries can place them.</summary>
public sealed record Spots(Ink ink, int count, float radius, float from, float to, float top, float bottom) : Mark
{
    public Ink? halo { get; init; }
    public float stretch { get; init; } = 1;

    public override void paint(Brush brush, BodyShape body, Random random)
    {
        var placed = new List<Vector2>();
        float room(Vector2 spot) => placed.Count == 0 ? 0 : placed.Min(other => Vector2.DistanceSquared(spot, other));
        Vector2 anywhere(int _) => body.flank(between(random, from, to), between(random, top, bottom));
        for (int i = 0; i < count; i++)
        {
            Vector2 spot = Enumerable.Range(0, 4).Select(anywhere).MaxBy(room);
            placed.Add(spot);
            float size = radius * between(random, 0.6f, 1.25f);
            if (halo is { } ring)
                brush.glow(spot, size * stretch * 2.1f, size * 2.1f, ring, core: 0.6f);
            brush.oval(spot, size * stretch, size * between(random, 0.85f, 1.1f), ink);
        }
    }
}

/// <summary>Marbling: ragged clouds, each a short random walk of dabs.</summary>
public sealed record Blotches(Ink ink, int count, float size, float from, float to, float top, float bottom) : Mark
{
    public override void paint(Brush brush, BodyShape body, Random random)
    {
        for (int i = 0; i < count; i++)
        {
            Vector2 dab = body.flank(float.Lerp(from, to, (i + random.NextSingle()) / count), between(random, top, bottom));
            for (int step = 0; step < 6; step++)
            {
                brush.glow(dab, size * between(random, 0.5f, 1.1f), size * between(random, 0.5f, 1), ink, core: 0.6f);
                dab += new Vector2(between(random, -size, size), between(random, -size, size));
            }
        }
    }
}

/// <summary>One oval of colour, solid out to <paramref name="core"/> of its radius.</summary>
public sealed record Patch(Ink ink, float x, float down, float radiusX, float radiusY, float core = 0.2f) : Mark
{
    public override void paint(Brush brush, BodyShape body, Random random) =>
        brush.glow(body.flank(x, down), radiusX, radiusY, ink, core);
}

/// <summary>Colours one end of the fish: fully beyond <paramref name="solid"/>, fading out at <paramref name="clear"/>.</summary>
public sealed record Wash(Ink ink, float solid, float clear) : Mark
{
    public override void paint(Brush brush, BodyShape body, Random random) =>
        brush.wash(new(solid, 0), new(clear, 0), ink, ink with { alpha = 0 });
}

/// <summary>A smooth line through points given in fish units.</summary>
public sealed record Streak(Ink ink, float width, params (float x, float y)[] points) : Mark
{
    public override void paint(Brush brush, BodyShape body, Random random)
    {
        Spline xs = Spline.even([.. points.Select(p => p.x)]), ys = Spline.even([.. points.Select(p => p.y)]);
        brush.line(Brush.trace(24, t => new(xs.at(t), ys.at(t))), width, ink);
    }
}

/// <summary>A row of single big scales, or of a sturgeon's bony diamonds.</summary>
public sealed record Plates(uint color, int count, float from, float to, float down, float size) : Mark
{
    public bool isBony { get; init; }

    public override void paint(Brush brush, BodyShape body, Random random)
    {
        // From the tail forward, so that each overlaps the one behind it.
        for (int i = count - 1; i >= 0; i--)
        {
            float t = i / MathF.Max(count - 1, 1), uneven = isBony ? 0 : between(random, -1, 1);
            float radius = size * (1 - 0.3f * t + 0.22f * uneven);
            Vector2 center = body.flank(float.Lerp(from, to, t), down + 0.02f * uneven);
            if (isBony)
                paintDiamond(brush, center, radius);
            else
                paintScale(brush, center, radius);
        }
    }

    void paintDiamond(Brush brush, Vector2 center, float radius)
    {
        Vector2 along = new(radius * 0.8f, 0), up = new(0, radius * 1.1f);
        brush.line(
            [center - along, center + up, center + along, center - up], radius * 0.22f, new Ink(0x283038, 0.6f), isClosed: true);
        brush.fill([center - along, center + up, center + along], color);
        brush.fill([center - along, center - up, center + along], Ink.mix(color, 0x48545C, 0.35f));
    }

    /// <summary>Only the rear edge of a scale stands free; its front runs into the skin.</summary>
    void paintScale(Brush brush, Vector2 center, float radius)
    {
        var along = new Vector2(radius * 0.85f, 0);
        Vector2[] outline = Brush.trace(16, turn =>
            center + new Vector2(MathF.Cos(turn * MathF.Tau) * 0.85f, MathF.Sin(turn * MathF.Tau) * 1.1f) * radius);
        brush.arc(center, along.X + 0.15f, radius * 1.1f, 85, radius * 0.2f, new Ink(0x3C2408, 0.7f));
        brush.within(outline, () => brush.wash(center - along, center + along,
            new Ink(0x6C4410, 0), new Ink(0x8C5814, 0.55f), color, Ink.mix(color, Ink.White, 0.55f)));
    }
}
