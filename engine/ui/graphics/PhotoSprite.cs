using SkiaSharp;

namespace Brookmere.Engine;

/// <summary>A JPEG that stays compressed. It is decoded only to be painted, and no larger than it is shown.</summary>
public sealed class PhotoSprite : Sprite
{
    // One photograph is often painted several times running, a part at a time.
    private static (PhotoSprite Photo, SKSizeI Size, SKImage Image)? _lastDecoded;

    private readonly SKData _file;

    /// <exception cref="InvalidDataException">The file is not a picture.</exception>
    public PhotoSprite(string path)
    {
        _file = SKData.CreateCopy(File.ReadAllBytes(path));
        using SKCodec codec = SKCodec.Create(_file) ?? throw new InvalidDataException($"{path} is not a picture.");
        Size = new Vector2(codec.Info.Width, codec.Info.Height);
    }

    public override Vector2 Size { get; }

    protected override void Draw(SKCanvas canvas)
    {
        using SKCodec codec = SKCodec.Create(_file);
        // The format can be decoded in eighths of its size.
        float scale = MathF.Max(MathF.Abs(canvas.TotalMatrix.ScaleX), MathF.Abs(canvas.TotalMatrix.ScaleY));
        SKSizeI size = codec.GetScaledDimensions(Math.Clamp(MathF.Ceiling(scale * 8 - 0.05f), 1, 8) / 8);
        if (_lastDecoded?.Photo != this || _lastDecoded.Value.Size != size)
        {
            using SKBitmap pixels = SKBitmap.Decode(codec, new SKImageInfo(size.Width, size.Height))
                ?? throw new InvalidDataException($"The picture {Name} is damaged.");
            pixels.SetImmutable();
            _lastDecoded?.Image.Dispose();
            _lastDecoded = (this, size, SKImage.FromBitmap(pixels));
        }
        canvas.DrawImage(_lastDecoded.Value.Image, SKRect.Create(Size.X, Size.Y), new SKSamplingOptions(SKFilterMode.Linear));
    }
}
