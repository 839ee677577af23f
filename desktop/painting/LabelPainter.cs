/*
 * Draws a label from a raster that is kept in the label's PaintState along with the values it was
 * made from. Paint compares those with the label's present ones, replaces the raster if any
 * differ, and then draws it tinted.
 */
using SkiaSharp;

namespace Brookmere.Desktop;

/// <summary>Paints each label from a picture of its own, made again only when the text or its colour changes.</summary>
internal sealed class LabelPainter(RasterCache rasters, Brush brush)
{
    /// <summary>
    /// Alpha is not among the values compared, because it is applied while drawing: a label can
    /// fade without being rasterised again.
    /// </summary>
    private sealed record Painted(Raster Raster, int Revision, Vector3 Color, float Scale);

    public void Paint(SKCanvas target, Label label, in Placement placement, Shade shade)
    {
        var size = label.TextSize;
        // Leaves room for the outline, the drop and strokes that overhang the measured text, which
        // at a font size of 40 adds 6 units.
        float margin = label.Style.Outline + label.Style.Drop + label.ShownFontSize * 0.15f;
        placement.Enter(target, label.Rect.Min + (label.Rect.Size - size) * label.Align.Point(), size);
        if (target.QuickReject(new SKRect(-margin, -margin, size.X + margin, size.Y + margin)))
            return;

        float scale = placement.RasterScale;
        var painted = label.PaintState as Painted;
        // The cache can dispose of a raster while the label still refers to it, so that is checked
        // too.
        if (painted is null || painted.Raster.IsDisposed || painted.Revision != label.Revision || painted.Color != label.Color.Rgb
            || painted.Scale != scale)
        {
            if (painted is not null)
                rasters.Free(painted.Raster);
            // A text that has changed once is likely to change again, as a count or a timer does.
            label.PaintState = painted =
                new Painted(Rasterise(label, scale, margin, lasting: painted is null), label.Revision, label.Color.Rgb, scale);
        }

        var raster = rasters.Use(painted.Raster);
        target.Scale(1 / scale);
        var place = raster.Place;
        place.Inflate(raster.Margin, raster.Margin);
        // White, because the raster already holds the label's colour and tinting would multiply it
        // in twice.
        target.DrawImage(raster.Image, place, SKRect.Create(-raster.Margin, -raster.Margin, place.Width, place.Height), Brush.Smooth,
            brush.Tinting(Color.White.WithAlpha(label.Alpha), shade));
    }

    private Raster Rasterise(Label label, float scale, float margin, bool lasting)
    {
        // Adding one after cutting off the fraction keeps the last partial pixel: 100.6 becomes
        // 101.
        var pixels = new SKSizeI((int)(label.TextSize.X * scale) + 1, (int)(label.TextSize.Y * scale) + 1);
        return rasters.Add(pixels, (int)(margin * scale) + 1, canvas =>
        {
            canvas.Scale(scale);
            label.Paint(canvas);
        }, lasting);
    }
}
