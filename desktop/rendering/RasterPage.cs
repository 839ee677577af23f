using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Brookmere.Desktop;

/// <summary>A texture that many small rasters are written into, so that Skia can draw them all in one go.</summary>
internal sealed unsafe class RasterPage : IDisposable
{
    private const TextureTarget Flat = TextureTarget.Texture2D;

    private readonly GL _gl;
    private readonly GRContext _context;
    private readonly bool _fencesSparingly;
    private readonly List<(SKImage Image, uint Handle)> _retired = [];
    private uint _handle;
    private bool _drawnInPass, _sent;

    /// <summary>Set at the end of a frame whose passes drew from the page; 0 once the renderer is known to have done them.</summary>
    private nint _drawn;

    /// <summary>Whether the driver can copy a texture without drawing, which pages need.</summary>
    public static bool IsPossible(GL gl) => gl.IsExtensionPresent("GL_ARB_copy_image");

    /// <param name="fencesSparingly">Whether only a frame that <see cref="EndFrame"/> is told writes next sets a fence.</param>
    public RasterPage(GL gl, GRContext context, int size, bool fencesSparingly)
    {
        (_gl, _context, Size, _fencesSparingly) = (gl, context, size, fencesSparingly);
        // Four megabytes on the managed heap would be a collection of its own.
        byte* clear = (byte*)NativeMemory.AllocZeroed((nuint)(size * size * 4));
        try
        {
            (_handle, Image) = Create(clear);
        }
        finally
        {
            NativeMemory.Free(clear);
        }
    }

    public int Size { get; }

    /// <summary>The page as Skia sees it. It is another picture after a <see cref="Write"/>.</summary>
    public SKImage Image { get; private set; }

    /// <summary>Call when a raster on the page is drawn.</summary>
    public void MarkDrawn() => _drawnInPass = true;

    /// <summary>Call when the painting is sent to the GPU.</summary>
    public void EndPass()
    {
        _sent |= _drawnInPass;
        _drawnInPass = false;
    }

    /// <summary>Copies premultiplied pixels of Skia's RGBA kind in, with their top left corner at that texel.</summary>
    /// <param name="rowsInUse">How many rows from the top hold pictures, which must be kept.</param>
    public void Write(SKPixmap pixels, int x, int y, int rowsInUse)
    {
        if (_sent || IsBeingRead())
            Renew(rowsInUse);
        _gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        _gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
        _gl.PixelStore(PixelStoreParameter.UnpackRowLength, pixels.RowBytes / 4);
        _gl.BindTexture(Flat, _handle);
        _gl.TexSubImage2D(Flat, 0, x, y, (uint)pixels.Width, (uint)pixels.Height, PixelFormat.Rgba, PixelType.UnsignedByte,
            (void*)pixels.GetPixels());
        _gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        ForgetBindings();
    }

    /// <summary>
    /// Call once a frame, after all painting has been sent: lets go of the textures that were copied.
    /// </summary>
    /// <param name="writesNext">
    /// Whether the next frame is likely to write to pages: then a fence marks where the renderer will have done with this
    /// one, so that the write need not copy it. Where fences are set sparingly, other frames set none.
    /// </param>
    public void EndFrame(bool writesNext)
    {
        FreeRetired();
        if (!_sent)
            return;
        ForgetDrawn();
        if (!writesNext && _fencesSparingly)
        {
            MechanismCounts.SparedFence();
            return;
        }
        MechanismCounts.SetFence();
        _drawn = _gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
        _sent = false;
    }

    public void Dispose()
    {
        FreeRetired();
        ForgetDrawn();
        Image.Dispose();
        _gl.DeleteTexture(_handle);
    }

    private void FreeRetired()
    {
        foreach (var (image, handle) in _retired)
        {
            image.Dispose();
            _gl.DeleteTexture(handle);
        }
        _retired.Clear();
    }

    /// <summary>Whether draws from an earlier frame may still be reading the page. Asking does not wait.</summary>
    private bool IsBeingRead()
    {
        if (_drawn == 0)
            return false;
        var state = (GLEnum)_gl.ClientWaitSync(_drawn, 0u, 0);
        if (state is not (GLEnum.AlreadySignaled or GLEnum.ConditionSatisfied))
            return true;
        ForgetDrawn();
        return false;
    }

    private void ForgetDrawn()
    {
        if (_drawn != 0)
            _gl.DeleteSync(_drawn);
        _drawn = 0;
    }

    // The renderer may still have to read the texture for draws that were sent earlier, and writing to it would wait
    // until they are done: a copy is much quicker, though it costs some 4 ms. Draws that Skia has not sent yet read only
    // rectangles that were taken, which are never written, so they may keep the picture that they have.
    private void Renew(int rows)
    {
        var (handle, image) = Create(null);
        _gl.CopyImageSubData(_handle, CopyImageSubDataTarget.Texture2D, 0, 0, 0, 0,
            handle, CopyImageSubDataTarget.Texture2D, 0, 0, 0, 0, (uint)Size, (uint)Math.Min(rows, Size), 1);
        _retired.Add((Image, _handle));
        ForgetDrawn();
        (_handle, Image, _sent) = (handle, image, false);
    }

    private (uint, SKImage) Create(byte* pixels)
    {
        uint handle = _gl.GenTexture();
        _gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        _gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
        _gl.BindTexture(Flat, handle);
        _gl.TexImage2D(Flat, 0, InternalFormat.Rgba8, (uint)Size, (uint)Size, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        Gpu.SetSampling(_gl, GLEnum.Linear, GLEnum.ClampToEdge);
        ForgetBindings();
        return (handle, SkiaBridge.Wrap(_context, handle, Size, Size, GRSurfaceOrigin.TopLeft));
    }

    // Skia keeps its own idea of these bindings, so it is told that they have changed.
    private void ForgetBindings()
    {
        _gl.BindTexture(Flat, 0);
        _context.ResetContext(GRGlBackendState.TextureBinding | GRGlBackendState.PixelStore | GRGlBackendState.Misc);
    }
}
