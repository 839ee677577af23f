using SkiaSharp;

namespace Brookmere.Desktop;

/// <summary>A sprite or a text painted into pixels, with a clear margin for whatever reaches beyond its rectangle.</summary>
/// <param name="pixels">The size of the rectangle, without the margin.</param>
/// <param name="margin">In pixels.</param>
/// <param name="image">The picture that holds it alone, if it is not on a page.</param>
/// <param name="page">The page that holds it among others.</param>
/// <param name="corner">Where the margin's top left corner lies in the picture.</param>
/// <param name="release">Lets go of the picture, or of this raster's share of the page.</param>
internal sealed class Raster(SKSizeI pixels, int margin, SKImage? image, RasterPage? page, SKPointI corner, Action release)
    : IDisposable
{
    private SKShader? _shader;
    private SKImage? _shaderImage;

    public SKImage Image => page?.Image ?? image!;
    public RasterPage? Page => page;
    public SKSizeI Pixels => pixels;
    public int Margin => margin;
    public int Bytes => (pixels.Width + 2 * margin) * (pixels.Height + 2 * margin) * 4;
    public long LastUsed { get; set; }
    public bool IsDisposed { get; private set; }

    /// <summary>Where the rectangle, without the margin, lies in the picture.</summary>
    public SKRect Place => SKRect.Create(corner.X + margin, corner.Y + margin, pixels.Width, pixels.Height);

    /// <summary>The picture as a paint, with the rectangle's corner at the origin.</summary>
    public SKShader Shader
    {
        get
        {
            if (_shader != null && _shaderImage == Image)
                return _shader;
            _shader?.Dispose();
            _shaderImage = Image;
            return _shader = Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Brush.Smooth,
                SKMatrix.CreateTranslation(-corner.X - margin, -corner.Y - margin));
        }
    }

    public void Dispose()
    {
        IsDisposed = true;
        _shader?.Dispose();
        release();
    }
}
