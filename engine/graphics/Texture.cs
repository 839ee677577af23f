using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brookmere.Engine;

/// <summary>A picture in memory. Pixel (0, 0) and texture coordinate (0, 0) are its top left corner.</summary>
public sealed class Texture : Asset
{
    // A few bytes from the network can claim any size.
    private const long MostDecodedPixels = 8192 * 8192;

    private SKImage? _image;
    private byte[]? _pixels;
    private readonly SKData? _packed;

    public Texture(int width, int height) : this(width, height, new byte[checked(width * height * 4)]) { }

    public Texture(int width, int height, byte[] rgba)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        ArgumentOutOfRangeException.ThrowIfNotEqual(rgba.Length, width * height * 4);
        (Width, Height, _pixels) = (width, height, rgba);
    }

    private Texture(int width, int height, SKData packed) => (Width, Height, _packed) = (width, height, packed);

    public int Width { get; }
    public int Height { get; }

    /// <summary>Red, green, blue and straight alpha bytes, top row first. Call <see cref="Changed"/> after writing.</summary>
    public byte[] Pixels
    {
        get
        {
            if (_pixels != null)
                return _pixels;
            var unpacked = new byte[Width * Height * 4];
            CopyPixelsTo(unpacked);
            return _pixels = unpacked;
        }
    }

    /// <summary>Whether coordinates outside 0..1 tile the picture, or stretch its edge.</summary>
    public bool Repeats { get; set; } = true;

    /// <summary>Grows with every change, so that a renderer knows when its own copy is stale.</summary>
    public int Version { get; private set; }

    /// <summary>The picture as Skia draws it.</summary>
    public SKImage Image => _image ??= SKImage.FromPixelCopy(Layout(Width, Height), Pixels);

    /// <summary>Makes a texture from the colour at each pixel's centre. Rows are shaded in parallel.</summary>
    public static Texture Generate(int width, int height, Func<float, float, Color> colorAtUv)
    {
        var texture = new Texture(width, height);
        Parallel.For(0, height, y =>
        {
            for (int x = 0; x < width; x++)
                texture.Write(x, y, colorAtUv((x + 0.5f) / width, (y + 0.5f) / height));
        });
        return texture;
    }

    /// <summary>Makes a texture by painting, in pixel units, on a transparent canvas.</summary>
    public static Texture Paint(int width, int height, Action<SKCanvas> paint)
    {
        // Skia's fast paths are for the machine's own pixel layout.
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Clear(SKColors.Transparent);
        paint(surface.Canvas);
        using SKImage image = surface.Snapshot();
        return FromImage(image);
    }

    /// <summary>
    /// Like <see cref="Paint"/>, for an opaque picture that only the renderer reads. It is kept as a fine JPEG, at a tenth
    /// of the size.
    /// </summary>
    public static Texture PaintPacked(int width, int height, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        paint(surface.Canvas);
        using SKPixmap pixels = surface.PeekPixels();
        var options = new SKJpegEncoderOptions(96, SKJpegEncoderDownsample.Downsample444, SKJpegEncoderAlphaOption.Ignore);
        return new Texture(width, height, pixels.Encode(options)!);
    }

    public static Texture FromImage(SKImage image)
    {
        var texture = new Texture(image.Width, image.Height);
        using var pin = new PinnedGCHandle<byte[]>(texture.Pixels);
        image.ReadPixels(Layout(image.Width, image.Height), Marshal.UnsafeAddrOfPinnedArrayElement(texture.Pixels, 0));
        return texture;
    }

    /// <summary>Reads a PNG, JPEG or WebP file's bytes; null when they are not a whole picture.</summary>
    public static Texture? Decode(byte[] encoded)
    {
        using SKData data = SKData.CreateCopy(encoded);
        using SKCodec? codec = SKCodec.Create(data);
        if (codec == null || (long)codec.Info.Width * codec.Info.Height > MostDecodedPixels)
            return null;
        (int width, int height) = (codec.Info.Width, codec.Info.Height);
        return codec.GetPixels(Layout(width, height), out byte[] rgba) == SKCodecResult.Success ? new(width, height, rgba) : null;
    }

    /// <summary>Unlike reading <see cref="Pixels"/>, this leaves a packed texture packed.</summary>
    public void CopyPixelsTo(byte[] destination)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(destination.Length, Width * Height * 4);
        if (_pixels != null)
        {
            _pixels.CopyTo(destination, 0);
            return;
        }
        using SKCodec codec = SKCodec.Create(_packed);
        using var pin = new PinnedGCHandle<byte[]>(destination);
        codec.GetPixels(Layout(Width, Height), Marshal.UnsafeAddrOfPinnedArrayElement(destination, 0));
    }

    public byte[] EncodePng() => Encode(SKEncodedImageFormat.Png, 100);

    public byte[] EncodeJpeg(int quality = 90) => Encode(SKEncodedImageFormat.Jpeg, quality);

    public Color GetPixel(int x, int y)
    {
        int at = (y * Width + x) * 4;
        return new Color(Pixels[at] / 255f, Pixels[at + 1] / 255f, Pixels[at + 2] / 255f, Pixels[at + 3] / 255f);
    }

    public void SetPixel(int x, int y, Color color)
    {
        Write(x, y, color);
        Changed();
    }

    public void Changed()
    {
        Version++;
        _image = null;
    }

    private void Write(int x, int y, Color color)
    {
        int at = (y * Width + x) * 4;
        Pixels[at] = Color.Byte(color.R);
        Pixels[at + 1] = Color.Byte(color.G);
        Pixels[at + 2] = Color.Byte(color.B);
        Pixels[at + 3] = Color.Byte(color.A);
    }

    private byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using SKImage image = SKImage.FromPixelCopy(Layout(Width, Height), Pixels);
        using SKData data = image.Encode(format, quality);
        return data.ToArray();
    }

    private static SKImageInfo Layout(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
}
