/*
 * Draws an icon at its own size and judges the pixels, for the tests that check fish and tackle
 * icons.
 */
namespace Brookmere.Tests;

internal static class IconAssert
{
    /// <summary>Something is drawn, and none of it is cut off at the edge.</summary>
    public static void FitsItsFrame(string path)
    {
        Sprite sprite = Assets.Load<Sprite>(path)!;
        (int width, int height) = ((int)sprite.Size.X, (int)sprite.Size.Y);
        // Pixels take four bytes with alpha last, row by row: at width 64, pixel 130 is at (2, 2).
        // Only nearly opaque ones count, so faint edges are ignored.
        var picture = Texture.Paint(width, height, canvas => sprite.Paint(canvas, sprite.Size));
        (int X, int Y)[] solid =
        [
            .. Enumerable.Range(0, width * height).Where(i => picture.Pixels[4 * i + 3] > 240).Select(i => (i % width, i / width)),
        ];

        Assert.True(solid.Length > width * height / 10, $"{path} is nearly empty");
        Assert.False(solid.Any(p => p.X == 0 || p.Y == 0 || p.X == width - 1 || p.Y == height - 1), $"{path} is cut off");
    }
}
