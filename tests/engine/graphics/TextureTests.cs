/*
 * Tests painting, PNG encoding and decoding, and packing of textures, with pictures that reveal a
 * flip or a wrong alpha.
 */
using SkiaSharp;

namespace Brookmere.Tests;

public class TextureTests
{
    [Fact]
    public void APaintedPictureSurvivesPngWithItsTopUpAndItsAlphaStraight()
    {
        using var paint = new SKPaint { Color = SKColors.Red.WithAlpha(128) };
        Texture painted = Texture.Paint(3, 2, canvas => canvas.DrawRect(0, 0, 1, 1, paint));

        Texture read = Texture.Decode(painted.EncodePng())!;

        // The painted pixel is at the top left, so a flipped picture would fail here.
        // Premultiplied colour would give a red of about 0.5 instead of 1.
        Assert.Equal(new Color(1, 0, 0, 128 / 255f), read.GetPixel(0, 0));
        Assert.Equal(painted.Pixels, read.Pixels);
    }

    [Fact]
    public void APackedPictureKeepsItsColoursAndItsTopUp()
    {
        using var paint = new SKPaint { Color = SKColors.Red };
        Texture packed = Texture.PaintPacked(16, 16, canvas =>
        {
            canvas.DrawColor(SKColors.Blue);
            canvas.DrawRect(0, 0, 16, 8, paint);
        });

        // Row 3 lies in the red upper half and row 12 in the blue lower one. The tolerance allows
        // for small colour shifts from packing.
        Assert.InRange(Vector3.Distance(Vector3.UnitX, packed.GetPixel(3, 3).Rgb), 0, 0.02f);
        Assert.InRange(Vector3.Distance(Vector3.UnitZ, packed.GetPixel(3, 12).Rgb), 0, 0.02f);
    }

    [Fact]
    public void WhatIsNotAWholePictureDecodesToNull()
    {
        byte[] png = Texture.Generate(64, 64, (u, v) => new Color(u, v, u * v)).EncodePng();
        // Half a PNG still starts with a valid header, so a decoder that accepts partial pictures
        // would return one here.
        Assert.All(new byte[][] { [], [1, 2, 3], png[..(png.Length / 2)] }, bytes => Assert.Null(Texture.Decode(bytes)));
    }
}
