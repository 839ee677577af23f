using Silk.NET.OpenGL;
using SkiaSharp;

namespace Brookmere.Desktop;

/// <summary>A texture that many small rasters are written into, so that Skia can draw them all in one go.</summary>
internal sealed unsafe class RasterPage : IDisposable
{
    private const TextureTarget Flat = TextureTarget.Texture2D;

    private readonly GL _gl;
    private readonly GRContext _context;
    private readonly uint _handle;

    public RasterPage(GL gl, GRContext context, int size)
    {
        (_gl, _context, _handle) = (gl, context, gl.GenTexture());
        Prepare();
        var clear = new byte[size * size * 4];
        fixed (byte* pixels = clear)
            gl.TexImage2D(Flat, 0, InternalFormat.Rgba8, (uint)size, (uint)size, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(Flat, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        Restore();

        var info = new GRGlTextureInfo((uint)Flat, _handle, (uint)InternalFormat.Rgba8);
        using var texture = new GRBackendTexture(size, size, mipmapped: false, info);
        Image = SKImage.FromTexture(context, texture, GRSurfaceOrigin.TopLeft, SKColorType.Rgba8888, SKAlphaType.Premul);
    }

    public SKImage Image { get; }

    /// <summary>Copies premultiplied pixels of Skia's RGBA kind in, with their top left corner at that texel.</summary>
    public void Write(SKPixmap pixels, int x, int y)
    {
        Prepare();
        _gl.PixelStore(PixelStoreParameter.UnpackRowLength, pixels.RowBytes / 4);
        _gl.TexSubImage2D(Flat, 0, x, y, (uint)pixels.Width, (uint)pixels.Height, PixelFormat.Rgba, PixelType.UnsignedByte,
            (void*)pixels.GetPixels());
        Restore();
    }

    public void Dispose()
    {
        Image.Dispose();
        _gl.DeleteTexture(_handle);
    }

    // Skia keeps its own idea of these bindings, so it is told that they have changed.
    private void Prepare()
    {
        _gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        _gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
        _gl.BindTexture(Flat, _handle);
    }

    private void Restore()
    {
        _gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        _context.ResetContext(GRGlBackendState.TextureBinding | GRGlBackendState.PixelStore | GRGlBackendState.Misc);
    }
}
