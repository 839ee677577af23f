/*
 * Fits shaped text into a box and paints the result with Skia. Fit breaks the glyphs into lines at
 * ever smaller font sizes and keeps the last lines, size and style in fields. Paint reads those
 * fields, so Fit must have run first. Line widths, glyph offsets and advances stay in ems until
 * multiplied by FontSize.
 */
using SkiaSharp;

namespace Brookmere.Engine;

/// <summary>A shaped text broken into lines, at the largest size that fits a box.</summary>
internal sealed class TextBlock
{
    /// <summary>
    /// CapHeight is in ems, Slack in the units of the box, and ShrinkStep is the factor between
    /// tries, so 40 is followed by 38.4.
    /// </summary>
    private const float CapHeight = 0.727f, Slack = 0.5f, ShrinkStep = 0.96f;

    private readonly List<TextLine> _lines = [];
    private ShapedText? _text;
    private TextStyle _style;
    private Vector2 _box;

    public float FontSize { get; private set; }
    public Vector2 Size { get; private set; }
    public bool Overflows { get; private set; }

    /// <summary>Grows whenever the block is set anew.</summary>
    public int Revision { get; private set; }

    public TextBlock Fit(ShapedText text, in TextStyle style, Vector2 box)
    {
        // The text is compared by reference, so an equal text that was shaped again is fitted anew
        // and raises Revision.
        if (text == _text && box == _box && style == _style)
            return this;
        (_text, _style, _box) = (text, style, box);
        Revision++;

        // A size of 40 with a MinScale of 0.55 stops at exactly 22, because the loop clamps its
        // last step to this value. A MinScale of 1 gives a single try.
        float smallest = style.Size * style.MinScale;
        for (FontSize = style.Size; ; FontSize = MathF.Max(smallest, FontSize * ShrinkStep))
        {
            // Break wants ems, so a box 200 wide at size 40 allows 200.5 / 40, about 5.01. Without
            // wrapping only newlines end a line.
            bool wordsWhole = text.Break(style.Wrap ? (box.X + Slack) / FontSize : float.MaxValue, _lines);
            float widest = 0;
            foreach (var line in _lines)
                widest = MathF.Max(widest, line.Width);
            // Two lines at size 40 and line height 1.25 make 100 here, of which 90 count against
            // the box below.
            Size = new Vector2(widest, _lines.Count * style.LineHeight) * FontSize;

            // The leading above the first line and below the last may hang out of the box.
            Overflows = Size.X > box.X + Slack || Size.Y - (style.LineHeight - 1) * FontSize > box.Y + Slack;
            // A cut word also causes shrinking. At the smallest size the result stands as it is,
            // and Overflows tells whether it fits.
            if ((wordsWhole && !Overflows) || FontSize <= smallest)
                return this;
        }
    }

    /// <summary>Paints from the origin to <see cref="Size"/>, y down; outlines and tall marks reach a little beyond.</summary>
    public void Paint(SKCanvas canvas, Color color)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

        // The outline and its dropped copy go first, so that the fill covers the inner half of
        // their strokes.
        if (_style.Outline > 0 || _style.Drop > 0)
        {
            paint.Color = _style.OutlineColor.ToSkia();
            PaintGlyphs(canvas, paint, null, 0);
            if (_style.Drop > 0)
                PaintGlyphs(canvas, paint, null, _style.Drop);
        }
        PaintGlyphs(canvas, paint, color, 0);
    }

    // The typeface's heaviest weight is thickened a little for the chunky look of titles and buttons. The system's faces are
    // not: the strokes of a Chinese character would run together.
    private float Thickening(Face face) => _style.Bold && face == Fonts.Main(bold: true) ? FontSize * 0.025f : 0;

    /// <summary>
    /// A null fill keeps the colour already in the paint, ignores colour tags and widens the stroke
    /// by the outline.
    /// </summary>
    private void PaintGlyphs(SKCanvas canvas, SKPaint paint, Color? fill, float drop)
    {
        var glyphs = _text!.Glyphs;
        using var font = new SKFont
        {
            Size = FontSize,
            Subpixel = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };
        using var builder = new SKTextBlobBuilder();
        for (int row = 0; row < _lines.Count; row++)
        {
            var line = _lines[row];
            float x = (Size.X / FontSize - line.Width) * _style.Align.Point().X;
            // Centres capitals on the middle of the row: row 0 at line height 1.25 gives 0.625 +
            // 0.3635 = 0.9885 ems.
            float baseline = (row + 0.5f) * _style.LineHeight + CapHeight / 2;
            for (int start = line.Start, end; start < line.End; start = end)
            {
                // One draw takes one typeface and one paint, so each run ends where the face or
                // the tag colour changes.
                end = RunEnd(start, line.End);
                font.Typeface = glyphs[start].Face.Typeface;
                var run = builder.AllocatePositionedRun(font, end - start);
                for (int i = start; i < end; i++)
                {
                    var at = (new Vector2(x, baseline) + glyphs[i].Offset) * FontSize;
                    run.Glyphs[i - start] = glyphs[i].Id;
                    run.Positions[i - start] = new SKPoint(at.X, at.Y);
                    x += glyphs[i].Advance;
                }
                if (fill is { } plain)
                    paint.Color = (_text.ColorAt(glyphs[start].Index) ?? plain).ToSkia();
                // A stroke straddles the glyph's edge, so only half of it shows outside, hence the
                // doubling.
                paint.StrokeWidth = Thickening(glyphs[start].Face) + (fill == null ? _style.Outline * 2 : 0);
                paint.Style = paint.StrokeWidth > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
                using var blob = builder.Build();
                canvas.DrawText(blob, 0, drop, paint);
            }
        }
    }

    /// <summary>
    /// Returns at least start + 1, which keeps the caller's loop moving.
    /// </summary>
    private int RunEnd(int start, int limit)
    {
        var glyphs = _text!.Glyphs;
        int end = start + 1;
        while (end < limit && glyphs[end].Face == glyphs[start].Face
            && _text.ColorAt(glyphs[end].Index) == _text.ColorAt(glyphs[start].Index))
        {
            end++;
        }
        return end;
    }
}
