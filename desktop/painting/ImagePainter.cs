/*
 * Paints an Image as a texture, a sprite's raster, a sector or a plain rectangle, in that order of
 * preference. PaintAhead runs before the frame and asks the cache for the raster that Paint will
 * want, so both must work out size and raster size through the same helpers. The size last painted
 * is kept in the image's PaintState, and shows whether the size is being animated. The brush hands
 * out one shared paint, so each paint must be used before the next is asked for.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Brookmere.Desktop;

internal sealed class ImagePainter(RasterCache rasters, Brush brush, Func<Texture, SKImage?> imageOf)
{
    public void Paint(SKCanvas target, Image image, in Placement placement, Shade shade)
    {
        var size = ShownSize(image);
        if (size.X <= 0 || size.Y <= 0 || (image.Fill != FillMode.None && image.FillAmount <= 0))
            return;
        placement.Enter(target, image.Rect.Center - size / 2, size);
        // A sprite may draw past its rectangle by its bleed, so one whose rectangle is just out of
        // view can still show at the edge.
        float bleed = image.Sprite?.Bleed ?? 0;
        if (target.QuickReject(new SKRect(-bleed, -bleed, size.X + bleed, size.Y + bleed)))
            return;

        // The stronger grey wins and the two do not add up: a disabled control's 1 over an image's
        // 0.5 gives 1.
        shade = shade with { Grey = MathF.Max(shade.Grey, image.Grey) };
        if (image.Texture is { } texture)
        {
            var whole = SKRect.Create(texture.Width, texture.Height);
            // From here one unit is one texture pixel, so the same rectangle serves as source and
            // destination, and a partial fill crops the picture instead of squeezing it.
            target.Scale(size.X / texture.Width, size.Y / texture.Height);
            var part = LinearPart(image, whole, 0);
            if (imageOf(texture) is { } picture)
                target.DrawImage(picture, part, part, Brush.Smooth, brush.Tinting(image.Color, shade));
        }
        else if (image.Sprite is { } sprite)
        {
            PaintSprite(target, image, sprite, size, placement.RasterScale, brush.Tinting(image.Color, shade));
        }
        else if (IsRadial(image))
        {
            PaintSector(target, image.FillStart, image.FillAmount * image.FillSweep, size, brush.Solid(image.Color, shade));
        }
        else
        {
            target.DrawRect(LinearPart(image, SKRect.Create(size.X, size.Y), 0), brush.Solid(image.Color, shade));
        }
    }

    /// <summary>Has the image's sprite painted ahead, if it is to be shown within the clip and has no raster yet.</summary>
    public void PaintAhead(Image image, in Placement placement, SKRect clip)
    {
        var size = ShownSize(image);
        if (image.Sprite is not { } sprite || image.Texture != null || size.X <= 0 || size.Y <= 0
            || (image.Fill != FillMode.None && image.FillAmount <= 0))
            return;
        var bounds = placement.Bounds(image.Rect.Center - size / 2 - new Vector2(sprite.Bleed), size + new Vector2(2 * sprite.Bleed));
        if (!bounds.IntersectsWith(clip))
            return;
        var rasterSize = RasterSize(image, sprite, size, out bool resting, isPainting: false);
        rasters.PaintAhead(sprite, rasterSize, placement.RasterScale, lasting: resting);
    }

    private void PaintSprite(SKCanvas target, Image image, Sprite sprite, Vector2 size, float scale, SKPaint paint)
    {
        var rasterSize = RasterSize(image, sprite, size, out bool resting, isPainting: true);
        if (rasters.Get(sprite, rasterSize, scale, lasting: resting) is not { } raster)
            return;
        // For example, 100.4 by 50 units at scale 2 want 200.8 by 100 pixels. A raster of 201 by
        // 100 is near enough to be drawn pixel for pixel, at 0.5 units each. A larger stepped
        // raster is shrunk to fit.
        var pixels = new Vector2(raster.Pixels.Width, raster.Pixels.Height);

        // Whole pixels differ from the wanted size by less than one, and stretching to make up for that would blur.
        var unitsPerPixel = Vector2.Distance(pixels, size * scale) < 1 ? new Vector2(1 / scale) : size / pixels;
        target.Scale(unitsPerPixel.X, unitsPerPixel.Y);
        if (IsRadial(image))
        {
            // The sector is then filled with the picture instead of a flat colour. The brush
            // resets its paint before handing it out again, so the shader does not linger.
            paint.Shader = raster.Shader;
            PaintSector(target, image.FillStart, image.FillAmount * image.FillSweep, pixels, paint);
            return;
        }
        var part = LinearPart(image, SKRect.Create(pixels.X, pixels.Y), raster.Margin);
        // The raster may lie anywhere within a larger image, so the source is moved to its place
        // there, while the destination stays at the origin.
        var source = part;
        source.Offset(raster.Place.Location);
        target.DrawImage(raster.Image, source, part, Brush.Smooth, paint);
    }

    // While a picture's size is animated it is rasterised in a few steps, not anew in every frame. Only painting moves the
    // size on, so that what is painted ahead is what painting then asks for.
    private static Vector2 RasterSize(Image image, Sprite sprite, Vector2 size, out bool resting, bool isPainting)
    {
        // An image that has not been painted yet counts as resting, so it gets a raster of its
        // exact size at once.
        resting = image.PaintState is not StrongBox<Vector2> last || last.Value == size;
        if (isPainting)
            ((StrongBox<Vector2>)(image.PaintState ??= new StrongBox<Vector2>())).Value = size;
        return resting || sprite.HasFixedBorders ? size : new Vector2(Step(size.X), Step(size.Y));

        // Rounds up to a power of 1.5: lengths from 87 to 129 all become about 129.7, so growing
        // through them needs one raster. Callers have already turned away lengths of zero or less.
        static float Step(float length) => MathF.Pow(1.5f, MathF.Ceiling(MathF.Log(length, 1.5f)));
    }

    private static Vector2 ShownSize(Image image)
    {
        var room = image.Rect.Size;
        var own = image.Texture is { } texture ? new Vector2(texture.Width, texture.Height) : image.Sprite?.Size ?? default;
        if (!image.KeepAspect)
            return room;
        // The smaller ratio makes the picture fit both ways: 50 by 50 in a room of 200 by 100 is
        // shown at 100 by 100. With no picture to take a shape from, the size is zero and callers
        // paint nothing.
        return own.X > 0 && own.Y > 0 ? own * MathF.Min(room.X / own.X, room.Y / own.Y) : Vector2.Zero;
    }

    /// <summary>
    /// A full turn covers everything, so it takes the cheaper path without a sector. A sweep of 180
    /// stays radial even at an amount of 1.
    /// </summary>
    private static bool IsRadial(Image image) =>
        image.Fill == FillMode.Clockwise && image.FillAmount * image.FillSweep < 360;

    /// <summary>
    /// The cut is measured from zero, so the whole must start at the origin. With a width of 200, a
    /// margin of 10 and a quarter filled from the left, the part runs from -10 to 50.
    /// </summary>
    private static SKRect LinearPart(Image image, SKRect whole, float margin)
    {
        var part = SKRect.Inflate(whole, margin, margin);
        float amount = image.FillAmount;
        return amount >= 1 ? part : image.Fill switch
        {
            FillMode.LeftToRight => part with { Right = whole.Width * amount },
            FillMode.TopDown => part with { Bottom = whole.Height * amount },
            _ => part,
        };
    }

    /// <summary>
    /// Fills the part of the rectangle that a sweep of so many degrees covers, clockwise from <paramref name="start"/>
    /// degrees from the top.
    /// </summary>
    public static void PaintSector(SKCanvas target, float start, float sweep, Vector2 size, SKPaint paint)
    {
        // Half the diagonal, so that the circle reaches the corners: 60 by 80 gives 50. The clip
        // then trims it to the rectangle.
        float radius = size.Length() / 2;
        paint.IsAntialias = true;
        target.Save();
        target.ClipRect(SKRect.Create(size.X, size.Y));
        // Skia counts degrees from the right, hence the 90 taken off to start from the top.
        // Passing true joins the arc to the centre as a wedge.
        target.DrawArc(SKRect.Create(size.X / 2 - radius, size.Y / 2 - radius, 2 * radius, 2 * radius), start - 90, sweep, true,
            paint);
        target.Restore();
    }
}
