namespace Brookmere.Game.World;

/// <summary>
/// An icon on a 128 by 128 sheet, y down, made of shaded pieces from back to front. One thick outline goes round them all
/// and a thin one round each, as in the interface's other icons.
/// </summary>
sealed class Illustration
{
    public const uint Outline = 0x0F3B4A;

    const int Size = 128;

    readonly List<Vector2[]> m_outlines = [];
    readonly List<Action<Brush>> m_steps = [];

    public static Sprite sprite(Action<Illustration> draw)
    {
        var picture = new Illustration();
        draw(picture);
        return new DrawnSprite(new(Size), canvas =>
        {
            using var brush = new Brush(canvas);
            foreach (Vector2[] outline in picture.m_outlines)
                brush.line(outline, 8, Outline, isClosed: true);
            foreach (Action<Brush> step in picture.m_steps)
                step(brush);
        });
    }

    public static Vector2 polar(float degrees, float radius) =>
        new Vector2(MathF.Cos(degrees * MathEx.Degree), MathF.Sin(degrees * MathEx.Degree)) * radius;

    public static Vector2[] oval(Vector2 center, float radiusX, float radiusY) =>
        Brush.trace(40, t => center + polar(360 * t, 1) * new Vector2(radiusX, radiusY));

    public static Func<float, Vector2> through(params (float x, float y)[] points)
    {
        Spline xs = Spline.even([.. points.Select(p => p.x)]), ys = Spline.even([.. points.Select(p => p.y)]);
        return t => new(xs.at(t), ys.at(t));
    }

    /// <summary>A shape lit from the upper left, with any further painting kept inside it.</summary>
    public void piece(Vector2[] outline, uint color, Action<Brush>? decorate = null)
    {
        Vector2 min = outline.Aggregate(Vector2.Min), max = outline.Aggregate(Vector2.Max);
        m_outlines.Add(outline);
        m_steps.Add(brush =>
        {
            brush.line(outline, 2, new Ink(Outline, 0.85f), isClosed: true);
            brush.within(outline, () =>
            {
                brush.wash(min, max, Ink.mix(color, Ink.White, 0.5f), color, Ink.mix(color, Outline, 0.42f));
                decorate?.Invoke(brush);
            });
        });
    }

    public void disc(Vector2 center, float radius, uint color, Action<Brush>? decorate = null) =>
        piece(oval(center, radius, radius), color, decorate);

    /// <summary>A round-ended tube along a curve, with a highlight down one side and shade down the other.</summary>
    public void tube(Func<float, Vector2> curve, Func<float, float> radius, uint color, Action<Brush>? decorate = null)
    {
        const int steps = 80;
        Vector2[] sides = Brush.ribbon(steps, curve, radius);
        IEnumerable<Vector2> cap(Vector2 center, Vector2 from) => Brush.trace(8, t =>
            center + Vector2.Transform(from - center, Matrix3x2.CreateRotation(-MathF.PI * t)));
        Vector2[] offset(float by, float width) =>
            Brush.ribbon(steps, t => curve(t) + new Vector2(by * radius(t)), t => radius(t) * width);

        Vector2[] left = sides[..(steps + 1)], right = sides[(steps + 1)..];
        piece([.. left, .. cap(curve(1), left[^1]), .. right, .. cap(curve(0), right[^1])], color, brush =>
        {
            brush.canvas.DrawColor(new Ink(color).color);
            decorate?.Invoke(brush);
            brush.fill(offset(0.72f, 0.55f), new Ink(Outline, 0.26f));
            brush.fill(offset(-0.3f, 0.2f), new Ink(Ink.White, 0.5f));
        });
    }

    public void bar(Vector2 from, Vector2 to, float radius, uint color) => tube(t => Vector2.Lerp(from, to, t), _ => radius, color);

    /// <summary>Painting that gets no outline.</summary>
    public void detail(Action<Brush> paint) => m_steps.Add(paint);

    /// <summary>A thin thing that shows on any background: line, wire, a feeler.</summary>
    public void thread(Vector2[] points, float width, uint color) => detail(brush =>
    {
        brush.line(points, width + 2.4f, Outline);
        brush.line(points, width, color);
    });

    public void gem(Vector2 center, float radius, uint color)
    {
        Vector2[] hexagon(float share) => Brush.trace(6, t => center + polar(360 * t + 30, radius * share));
        piece(hexagon(1), color, brush =>
        {
            brush.fill(hexagon(0.55f), new Ink(Ink.White, 0.35f));
            brush.disc(center - new Vector2(radius * 0.35f), radius * 0.2f, Ink.White);
        });
    }

    /// <summary>Glints for the two best tiers: one on the fourth, all of them on the fifth.</summary>
    public void sparkle(int tier, params (float x, float y, float size)[] places)
    {
        foreach ((float x, float y, float size) in places.Take(tier == TackleStyle.TopTier ? places.Length : tier - 3))
        {
            Vector2[] star = Brush.trace(
                8, t => new Vector2(x, y) + polar(360 * t, (int)MathF.Round(t * 8) % 2 == 0 ? size : size * 0.36f));
            detail(brush =>
            {
                brush.line(star, 2.6f, Outline, isClosed: true);
                brush.fill(star, tier == TackleStyle.TopTier ? 0xFFE878u : 0xDCF6FFu);
            });
        }
    }
}
