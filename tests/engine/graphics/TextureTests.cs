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

        Assert.Equal(new Color(1, 0, 0, 128 / 255f), read.GetPixel(0, 0));
        Assert.Equal(painted.Pixels, read.Pixels);
    }

    [Fact]
    public void WhatIsNotAWholePictureDecodesToNull()
    {
        byte[] png = Texture.Generate(64, 64, (u, v) => new Color(u, v, u * v)).EncodePng();
        Assert.All(new byte[][] { [], [1, 2, 3], png[..(png.Length / 2)] }, bytes => Assert.Null(Texture.Decode(bytes)));
    }
}
