using SkiaSharp;

namespace Brookmere.Desktop;

/// <summary>A sprite or a text painted into pixels, with a clear margin for whatever reaches beyond its rectangle.</summary>
internal sealed class Raster : IDisposable
{
    private SKShader? _shader;

    /// <param name="pixels">The size of the rectangle, without the margin.</param>
    /// <param name="margin">In pixels.</param>
    /// <param name="paint">Paints in pixels from the rectangle's corner.</param>
    /// <param name="gpu">Where to keep the picture; null for main memory.</param>
    public Raster(SKSizeI pixels, int margin, Action<SKCanvas> paint, GRContext? gpu)
    {
        (Pixels, Margin) = (pixels, margin);
        using var surface = SKSurface.Create(
            new SKImageInfo(pixels.Width + 2 * margin, pixels.Height + 2 * margin, SKColorType.Rgba8888, SKAlphaType.Premul));
        Bytes = (pixels.Width + 2 * margin) * (pixels.Height + 2 * margin) * 4;
        surface.Canvas.Translate(margin, margin);
        paint(surface.Canvas);
        Image = surface.Snapshot();
        if (gpu == null || Image.ToTextureImage(gpu, mipmapped: false, budgeted: false) is not { } uploaded)
            return;
        Image.Dispose();
        Image = uploaded;
    }

    public SKImage Image { get; }
    public SKSizeI Pixels { get; }
    public int Margin { get; }
    public int Bytes { get; }
    public long LastUsed { get; set; }
    public bool IsDisposed { get; private set; }

    /// <summary>The picture as a paint, with the rectangle's corner at the origin.</summary>
    public SKShader Shader => _shader ??=
        Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Brush.Smooth, SKMatrix.CreateTranslation(-Margin, -Margin));

    public void Dispose()
    {
        IsDisposed = true;
        _shader?.Dispose();
        Image.Dispose();
    }
}
