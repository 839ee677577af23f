/*
 * Draws the pieces of one fish into a single texture and turns points on a piece, in fish units,
 * into coordinates within it. The constructor registers a cell for each piece, then packs the
 * cells, then paints them; packing needs the bounds and painting needs the corners, so that order
 * must stay. Later lookups use the same cells and the finished texture's size, which is why uv has
 * to mirror the transform set up in paint.
 */
using SkiaSharp;

namespace Brookmere.Game.World;

/// <summary>A species' one texture: the body, each fin and the eye, each in a cell of its own.</summary>
sealed class SkinAtlas
{
    const int Width = 684;
    const float PixelsPerUnit = 6.4f, Margin = 1.2f;

    readonly FishDescription m_fish;
    /// <summary>
    /// Keys compare by identity, so two fins with equal values still get a cell each. A lookup must
    /// therefore pass the very objects held by the description given to the constructor; an equal
    /// copy is not found and throws.
    /// </summary>
    readonly Dictionary<object, Cell> m_cells = new(ReferenceEqualityComparer.Instance);
    readonly object m_blank = new();

    public SkinAtlas(FishDescription fish)
    {
        m_fish = fish;
        FishEye eye = fish.head.eye;
        add(fish.body, BodyPainter.outline(fish.body), brush => BodyPainter.paint(brush, fish));
        foreach (Fin fin in fish.fins)
            add(fin, FinPainter.outline(fin, fish.body), brush => FinPainter.paint(brush, fish, fin));
        add(eye, [new(-eye.radius), new(eye.radius)], brush =>
        {
            brush.canvas.DrawColor(new Ink(fish.skin.back).color);
            HeadPainter.paintEye(brush, Vector2.Zero, eye);
        });
        add(m_blank, [Vector2.Zero], brush => brush.canvas.DrawColor(SKColors.White));

        texture = Texture.PaintPacked(Width, pack(), paint);
        texture.Repeats = false;
    }

    public Texture texture { get; }

    /// <summary>Plain white, for what is coloured by its vertices.</summary>
    public Vector2 blankUv => uv(m_blank, Vector2.Zero);

    public Vector2 bodyUv(Vector2 point) => uv(m_fish.body, point);

    public Vector2 finUv(Fin fin, Vector2 point) => uv(fin, point);

    public Vector2 eyeUv(Vector2 fromCenter) => uv(m_fish.head.eye, fromCenter);

    Vector2 uv(object piece, Vector2 point)
    {
        Cell cell = m_cells[piece];
        // Fish y points up but texture y points down, so the distance is measured from the cell's
        // top. In the blank cell, zero lies 1.2 units from the left and top, or 7.68 pixels from
        // its corner.
        var offset = new Vector2(point.X - cell.min.X, cell.max.Y - point.Y);
        return (cell.corner + offset * PixelsPerUnit) / new Vector2(texture.Width, texture.Height);
    }

    void add(object piece, Vector2[] outline, Action<Brush> paint) => m_cells[piece] = new Cell(
        outline.Aggregate(Vector2.Min) - new Vector2(Margin), outline.Aggregate(Vector2.Max) + new Vector2(Margin), paint);

    /// <summary>Puts the cells on shelves, tallest first, and returns the height that they take.</summary>
    int pack()
    {
        float x = 0, y = 0, bottom = 0;
        foreach (Cell cell in m_cells.Values.OrderByDescending(cell => cell.size.Y))
        {
            // The first cell on a shelf is its tallest, so nothing after it raises the shelf. A
            // cell must fit the width alone: 684 pixels hold about 104 units of outline besides
            // the two margins.
            if (x + cell.size.X > Width)
                (x, y) = (0, bottom);
            cell.corner = new(x, y);
            x += cell.size.X;
            bottom = MathF.Max(bottom, y + cell.size.Y);
        }
        return (int)bottom;
    }

    void paint(SKCanvas canvas)
    {
        using var brush = new Brush(canvas);
        canvas.DrawColor(new Ink(m_fish.skin.flank).color);
        foreach (Cell cell in m_cells.Values)
        {
            canvas.Save();
            canvas.Translate(cell.corner.X, cell.corner.Y);
            canvas.ClipRect(SKRect.Create(cell.size.X, cell.size.Y));
            // The clip is given in pixels, so it has to come before this scale. The translate
            // below acts on points first: the cell's upper left goes to zero, is scaled and
            // flipped, then lands on the corner.
            canvas.Scale(PixelsPerUnit, -PixelsPerUnit);
            canvas.Translate(-cell.min.X, -cell.max.Y);
            cell.paint(brush);
            canvas.Restore();
        }
    }

    /// <summary>The bounds are in fish units, the corner and size in pixels.</summary>
    sealed record Cell(Vector2 min, Vector2 max, Action<Brush> paint)
    {
        public Vector2 corner { get; set; }
        public Vector2 size => Vector2.Round((max - min) * PixelsPerUnit);
    }
}
