/*
 * Draws the interlocking pieces of a map's poster and the frosted covers of the same outline.
 * register adds a factory for each cover and for each map's pieces to the assets. Paint scales the
 * canvas to the wanted size and calls Draw, which clips to the outline and fills it with the
 * poster or the frost. Neighbours derive their shared edge from the same rule, so their knobs and
 * hollows fit.
 */
using SkiaSharp;

namespace Brookmere.Game;

/// <summary>One jigsaw piece of a map's poster or, without the poster, the frosted tile that hides it.</summary>
public sealed class MapPiece : Sprite
{
    public const int COLUMNS = 2, ROWS = 3;
    public const float WIDTH = 484, HEIGHT = 400;

    private const float KNOB = 46, SEAM = 5;

    private readonly int m_column;
    private readonly int m_row;
    private readonly Sprite? m_poster;

    /// <summary>
    /// The index counts row by row from 0: index 3 gives column 3 % 2 = 1 and row 3 / 2 = 1, the
    /// right piece of the middle row.
    /// </summary>
    private MapPiece(int index, Sprite? poster) => (m_column, m_row, m_poster) = (index % COLUMNS, index / COLUMNS, poster);

    public static Vector2 posterSize => new(COLUMNS * WIDTH, ROWS * HEIGHT);

    /// <summary>The tile of the same shape.</summary>
    public Sprite cover => Kit.sprite($"MapPictures/Cover{m_row * COLUMNS + m_column + 1}");

    public override Vector2 Size => new(WIDTH, HEIGHT);
    /// <summary>
    /// The knobs reach 46 beyond the piece and the seam is allowed 5 more, so painting may spill 51
    /// over each side.
    /// </summary>
    public override float Bleed => KNOB + SEAM;

    // The usual way of painting would cut the knobs off.
    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        int saved = canvas.Save();
        canvas.Scale(size.X / WIDTH, size.Y / HEIGHT);
        Draw(canvas);
        canvas.RestoreToCount(saved);
    }

    protected override void Draw(SKCanvas canvas)
    {
        using var shape = outline();
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Save();
        canvas.ClipPath(shape, antialias: true);
        if (m_poster != null)
        {
            // Shifts the whole poster so that this piece's share starts at the origin: column 1 of
            // row 2 moves it by -484 and -800.
            canvas.Translate(-m_column * WIDTH, -m_row * HEIGHT);
            m_poster.Paint(canvas, posterSize);
        }
        else
        {
            paintFrost(canvas, shape);
        }
        // Ends the clip and the shift before the outline is drawn; otherwise the clip would cut
        // away the outer half of the line.
        canvas.Restore();

        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, m_poster == null ? SEAM : 2);
        paint.Color = Palette.Teal.WithAlpha(m_poster == null ? 1 : 0.14f).ToSkia();
        canvas.DrawPath(shape, paint);
    }

    [AssetCatalog]
    private static void register()
    {
        foreach (int index in Enumerable.Range(0, COLUMNS * ROWS))
        {
            // Asset names count from 1, so index 3 becomes Cover4, the name that cover builds from
            // row 1 and column 1.
            Assets.Register<Sprite>($"MapPictures/Cover{index + 1}", () => new MapPiece(index, null));
            foreach (string map in World.MapCatalog.names)
            {
                Assets.Register<Sprite>(
                    $"MapPictures/{map}Piece{index + 1}", () => new MapPiece(index, Kit.sprite($"MapPictures/{map}Poster")));
            }
        }
    }

    private static void paintFrost(SKCanvas canvas, SKPath shape)
    {
        using var frost = SKShader.CreateLinearGradient(default, new SKPoint(0, HEIGHT),
            [Palette.White.WithAlpha(0.7f).ToSkia(), Palette.Cream.WithAlpha(0.93f).ToSkia()], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = frost };
        canvas.DrawPaint(paint);

        // A bevel: light along the upper edges and a lip along the lower ones.
        paint.Shader = null;
        foreach (var (shift, color) in new[] { (9f, Palette.White), (-13f, Skins.Window.LipColor) })
        {
            // Clipping out a shifted copy leaves only the strip it no longer covers. A shift down
            // by 9 leaves the upper edges for the light, and one up by 13 leaves the lower edges
            // for the lip.
            using var shifted = new SKPath(shape);
            shifted.Offset(shift / 3, shift);
            canvas.Save();
            canvas.ClipPath(shifted, SKClipOperation.Difference, antialias: true);
            paint.Color = color.ToSkia();
            canvas.DrawPaint(paint);
            canvas.Restore();
        }
    }

    /// <summary>Knobs between rows all point down, where they keep clear of a card's texts.</summary>
    private SKPath outline()
    {
        using var path = new SKPathBuilder();
        var down = Vector2.UnitY;
        // Knobs between columns point right in rows 0 and 2 and left in row 1. The direction
        // depends on the row alone, so both pieces at an edge agree on it.
        var across = m_row % 2 == 0 ? Vector2.UnitX : -Vector2.UnitX;
        path.MoveTo(0, 0);
        // The edges run clockwise from the top left. A side on the poster's border gets the
        // default direction, zero, which addEdge draws as a straight line.
        addEdge(path, Vector2.Zero, new(WIDTH, 0), m_row > 0 ? down : default);
        addEdge(path, new(WIDTH, 0), new(WIDTH, HEIGHT), m_column < COLUMNS - 1 ? across : default);
        addEdge(path, new(WIDTH, HEIGHT), new(0, HEIGHT), m_row < ROWS - 1 ? down : default);
        addEdge(path, new(0, HEIGHT), Vector2.Zero, m_column > 0 ? across : default);
        path.Close();
        return path.Detach();
    }

    /// <summary>
    /// Uses a fixed knob direction, not one relative to the piece, and a curve that mirrors itself
    /// about the middle. The neighbour walks the edge the other way and still draws the same line.
    /// </summary>
    private static void addEdge(SKPathBuilder path, Vector2 from, Vector2 to, Vector2 knobDirection)
    {
        SKPoint at(float along, float outward)
        {
            // Both values count in units of KNOB from the edge's middle: on the top edge, along
            // -0.9 gives x = 242 - 41.4 = 200.6.
            var point = (from + to) / 2 + (Vector2.Normalize(to - from) * along + knobDirection * outward) * KNOB;
            return new SKPoint(point.X, point.Y);
        }

        if (knobDirection != default)
        {
            path.LineTo(at(-0.9f, 0));
            path.CubicTo(at(-0.4f, 0), at(-0.35f, 0.12f), at(-0.5f, 0.32f));
            path.CubicTo(at(-0.8f, 0.75f), at(-0.45f, 1), at(0, 1));
            path.CubicTo(at(0.45f, 1), at(0.8f, 0.75f), at(0.5f, 0.32f));
            path.CubicTo(at(0.35f, 0.12f), at(0.4f, 0), at(0.9f, 0));
        }
        path.LineTo(to.X, to.Y);
    }
}
