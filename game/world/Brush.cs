/*
 * Paints shapes, gradients and colour grids on a Skia canvas. trace and ribbon turn curve
 * functions into arrays of points, which fill, line and within turn into paths. Plain strokes
 * share one paint that loaded sets up anew for each draw, so a brush can't serve two threads at
 * once; glow and wash use short-lived paints of their own. The brush disposes the shared paint but
 * leaves the canvas to its caller.
 */
using SkiaSharp;

namespace Brookmere.Game.World;

/// <summary>The few kinds of stroke that generated textures are painted with.</summary>
public sealed class Brush(SKCanvas canvas) : IDisposable
{
    readonly SKPaint m_paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    public SKCanvas canvas { get; } = canvas;

    /// <summary>The points of a curve at even steps from 0 to 1.</summary>
    public static Vector2[] trace(int steps, Func<float, Vector2> curve) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => curve((float)i / steps))];

    /// <summary>The outline of a line whose half width changes along its length.</summary>
    public static Vector2[] ribbon(int steps, Func<float, Vector2> curve, Func<float, float> halfWidth)
    {
        // The direction comes from two points 0.01 to either side of t, so the curve must accept
        // values just below 0 and just above 1. It must also not stand still, because normalizing
        // a zero vector gives NaN. Turning (x, y) into (-y, x) points across the line, and side, 1
        // or -1, picks the edge.
        Vector2 edge(float t, float side)
        {
            Vector2 along = Vector2.Normalize(curve(t + 0.01f) - curve(t - 0.01f));
            return curve(t) + new Vector2(-along.Y, along.X) * (halfWidth(t) * side);
        }
        // One edge runs forward and the other back, so the points go round the shape without
        // crossing it. Ten steps give 11 + 11 = 22 points.
        return [.. trace(steps, t => edge(t, 1)), .. trace(steps, t => edge(1 - t, -1))];
    }

    public void fill(Vector2[] outline, Ink ink)
    {
        using SKPath path = pathOf(outline, isClosed: true);
        canvas.DrawPath(path, loaded(ink));
    }

    public void line(Vector2[] points, float width, Ink ink, bool isClosed = false)
    {
        using SKPath path = pathOf(points, isClosed);
        canvas.DrawPath(path, loaded(ink, width));
    }

    public void oval(Vector2 center, float radiusX, float radiusY, Ink ink) =>
        canvas.DrawOval(center.X, center.Y, radiusX, radiusY, loaded(ink));

    public void disc(Vector2 center, float radius, Ink ink) => oval(center, radius, radius, ink);

    public void arc(Vector2 center, float radiusX, float radiusY, float halfAngle, float width, Ink ink)
    {
        var bounds = new SKRect(center.X - radiusX, center.Y - radiusY, center.X + radiusX, center.Y + radiusY);
        // Angles are in degrees and centred on the positive x axis: a halfAngle of 30 draws an
        // open arc from -30 to 30.
        canvas.DrawArc(bounds, -halfAngle, 2 * halfAngle, false, loaded(ink, width));
    }

    /// <summary>An oval that is solid out to <paramref name="core"/> of its radius and then fades away.</summary>
    public void glow(Vector2 center, float radiusX, float radiusY, Ink ink, float core = 0)
    {
        // Full colour reaches out to core, drops to 40 percent of its alpha halfway from there to
        // the rim, and ends at zero. With a core of 0.2, the middle stop is 0.5 + 0.1 = 0.6. The
        // ink's blur isn't used here.
        SKColor[] colors = [ink.color, (ink with { alpha = ink.alpha * 0.4f }).color, ink.color.WithAlpha(0)];
        using SKShader shader = SKShader.CreateRadialGradient(
            default, 1, colors, [core, 0.5f + core / 2, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.Save();
        canvas.Translate(center.X, center.Y);
        // The gradient is made for a circle of radius 1 at the origin, and scaling the canvas
        // stretches it into the oval. Save and Restore keep that scale away from later strokes.
        canvas.Scale(radiusX, radiusY);
        canvas.DrawCircle(0, 0, 1, paint);
        canvas.Restore();
    }

    /// <summary>Covers everything with a gradient between two points.</summary>
    public void wash(Vector2 from, Vector2 to, params Ink[] inks)
    {
        SKColor[] colors = [.. inks.Select(ink => ink.color)];
        using SKShader shader = SKShader.CreateLinearGradient(point(from), point(to), colors, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    }

    /// <summary>Blends colours over a bent grid; both functions take a column and a row from 0 to 1.</summary>
    public void sheet(int columns, int rows, Func<float, float, Vector2> place, Func<float, float, Ink> ink)
    {
        var points = new List<SKPoint>();
        var colors = new List<SKColor>();
        var indices = new List<ushort>();
        for (int column = 0; column <= columns; column++)
        {
            for (int row = 0; row <= rows; row++)
            {
                // Points are stored column by column, rows + 1 in each, so left is the same row
                // one column back. With 2 rows, column 1, row 1 is point 4 and left is point 1.
                int here = points.Count, left = here - rows - 1;
                points.Add(point(place((float)column / columns, (float)row / rows)));
                colors.Add(ink((float)column / columns, (float)row / rows).color);
                // Two triangles fill the cell between this point and the previous row and column:
                // for point 4 above, 4-3-1 and 1-3-0. The indices are 16 bits wide, so a grid can
                // have at most 65,536 points.
                if (column > 0 && row > 0)
                    indices.AddRange(new[] { here, here - 1, left, left, here - 1, left - 1 }.Select(index => (ushort)index));
            }
        }
        // Dst keeps the colours of the points and ignores the paint's own, so the white ink
        // doesn't show.
        canvas.DrawVertices(
            SKVertexMode.Triangles, [.. points], null, [.. colors], SKBlendMode.Dst, [.. indices], loaded(Ink.White));
    }

    /// <summary>Paints inside an outline only.</summary>
    public void within(Vector2[] outline, Action paint)
    {
        using SKPath path = pathOf(outline, isClosed: true);
        // The clip lasts only for the callback, which must balance its own Save and Restore calls
        // so that the Restore below removes this clip.
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        paint();
        canvas.Restore();
    }

    public void Dispose() => m_paint.Dispose();

    static SKPoint point(Vector2 p) => new(p.X, p.Y);

    static SKPath pathOf(Vector2[] points, bool isClosed)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(Array.ConvertAll(points, point), isClosed);
        // The caller owns the path and has to dispose it.
        return builder.Detach();
    }

    /// <summary>
    /// Returns the shared paint, which must be used before the next call changes it. A width of 0
    /// fills, and a larger one strokes. Each setting is written every time, even a null blur, so
    /// nothing carries over from the stroke before. Disposing the filter on return is fine because
    /// the paint holds its own reference to it.
    /// </summary>
    SKPaint loaded(Ink ink, float strokeWidth = 0)
    {
        using SKMaskFilter? blur = ink.blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ink.blur) : null;
        m_paint.MaskFilter = blur;
        m_paint.Color = ink.color;
        m_paint.IsStroke = strokeWidth > 0;
        m_paint.StrokeWidth = strokeWidth;
        return m_paint;
    }
}
