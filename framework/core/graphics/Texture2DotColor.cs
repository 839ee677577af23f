/*
 * Shrinks or enlarges pictures into arrays of colours, and turns such arrays back into textures.
 * The ConvertTexture2Dots overloads lead from image to sprite to texture, and the last one calls
 * resample, which applies the chosen filter to each dot. Arrays start at the bottom row while
 * textures count rows from the top; toTexture and pixel translate between the two.
 */
namespace Morv;

/// <summary>Resamples a picture to a small grid of colours. Colour arrays run row by row from the bottom.</summary>
public static class Texture2DotColor
{
    public enum ImageFilterMode : byte
    {
        Nearest,
        Biliner,
        Average,
    }

    /// <summary>
    /// A null image becomes a null sprite, which the next overload logs and answers with null.
    /// </summary>
    public static Color[]? ConvertTexture2Dots(Image? image, int width, int height, ImageFilterMode filter, bool isFlipVertical) =>
        ConvertTexture2Dots(image?.Sprite, width, height, filter, isFlipVertical);

    public static Color[]? ConvertTexture2Dots(Sprite? sprite, int width, int height, ImageFilterMode filter, bool isFlipVertical)
    {
        // The sprite is first painted at its own size, cut to whole pixels, so the filter works on
        // what it looks like.
        if (sprite != null)
            return ConvertTexture2Dots(toTexture(sprite), width, height, filter, isFlipVertical);

        Log.Info("image is null");
        return null;
    }

    public static Color[]? ConvertTexture2Dots(Texture? texture, int width, int height, ImageFilterMode filter, bool isFlipVertical)
    {
        if (texture == null)
        {
            Log.Info("texture2D is null");
            return null;
        }

        var dots = resample(texture, width, height, filter);
        return isFlipVertical ? FlipVerticalTexColor(dots, width, height) : dots;
    }

    /// <summary>
    /// Fractions of the size are dropped, so 64.9 becomes 64. Both calls must cut alike, or the
    /// array would not match the texture.
    /// </summary>
    public static Texture ResizeTexture(Texture source, Vector2 size, ImageFilterMode filterMode) =>
        toTexture(resample(source, (int)size.X, (int)size.Y, filterMode), (int)size.X, (int)size.Y);

    /// <summary>
    /// Fills a new array and leaves the input alone. With a height of 3, row 0 goes to 2, row 1
    /// stays and row 2 goes to 0. The input needs at least width * height colours.
    /// </summary>
    public static Color[] FlipVerticalTexColor(Color[] colors, int width, int height)
    {
        var flipped = new Color[colors.Length];
        for (int row = 0; row < height; row++)
            Array.Copy(colors, row * width, flipped, (height - 1 - row) * width, width);
        return flipped;
    }

    internal static Texture toTexture(Color[] colors, int width, int height)
    {
        var texture = new Texture(width, height);
        for (int i = 0; i < width * height; i++)
            texture.SetPixel(i % width, height - 1 - i / width, colors[i]);
        return texture;
    }

    private static Texture toTexture(Sprite sprite) =>
        Texture.Paint((int)sprite.Size.X, (int)sprite.Size.Y, canvas => sprite.Paint(canvas, sprite.Size));

    private static Color[] resample(Texture source, int width, int height, ImageFilterMode filter)
    {
        // Source pixels per dot: 100 pixels over 10 dots give 10. The casts prevent integer
        // division.
        var cell = new Vector2((float)source.Width / width, (float)source.Height / height);
        var colors = new Color[width * height];
        for (int i = 0; i < colors.Length; i++)
        {
            // The dot's lower left corner in the source, so dot (3, 2) with cells of 10 samples
            // around (30, 20). Any filter other than Nearest and Biliner averages a window of one
            // cell centred there, here 25 to 35 across.
            var at = new Vector2(i % width, i / width) * cell;
            var c = filter switch
            {
                ImageFilterMode.Nearest => pixel(source, (int)MathF.Round(at.X), (int)MathF.Round(at.Y)),
                ImageFilterMode.Biliner => bilinear(source, at),
                _ => average(source, at - cell / 2, at + cell / 2),
            };
            colors[i] = new Color(c.X, c.Y, c.Z, c.W);
        }

        return colors;
    }

    private static Vector4 bilinear(Texture source, Vector2 at)
    {
        // The fraction weighs the neighbours: 2.25 takes three quarters of column 2 and one
        // quarter of column 3. The cast rounds down because the position is not negative.
        int x = (int)at.X, y = (int)at.Y;
        return Vector4.Lerp(
            Vector4.Lerp(pixel(source, x, y), pixel(source, x + 1, y), at.X - x),
            Vector4.Lerp(pixel(source, x, y + 1), pixel(source, x + 1, y + 1), at.X - x),
            at.Y - y);
    }

    private static Vector4 average(Texture source, Vector2 from, Vector2 to)
    {
        var sum = Vector4.Zero;
        int count = 0;
        // The window is clipped to the source, so at dot 0 with cells of 10 it covers 0 to 5.
        // Pixels it touches only partly count in full.
        for (int y = Math.Max((int)MathF.Floor(from.Y), 0); y < Math.Min(MathF.Ceiling(to.Y), source.Height); y++)
        {
            for (int x = Math.Max((int)MathF.Floor(from.X), 0); x < Math.Min(MathF.Ceiling(to.X), source.Width); x++, count++)
                sum += pixel(source, x, y);
        }

        // The window is centred on a point inside the source, so at least one pixel was counted.
        return sum / count;
    }

    /// <summary>Beyond the last column or row, the edge repeats.</summary>
    private static Vector4 pixel(Texture source, int column, int rowFromBottom)
    {
        // Row 0 of a picture 8 high reads texture row 7, and row 8 would give -1 and is held at 0.
        // Negative arguments are not caught, so callers must clip them.
        return source.GetPixel(Math.Min(column, source.Width - 1), Math.Max(source.Height - 1 - rowFromBottom, 0)).Rgba;
    }
}
