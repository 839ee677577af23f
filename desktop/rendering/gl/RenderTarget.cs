/*
 * Bundles a framebuffer with the colour texture it draws into and, if asked, a depth and stencil
 * buffer, and owns all three until Dispose. The constructor binds the texture before giving it
 * storage and leaves the new framebuffer bound, so callers must choose their own target
 * afterwards. Read copies the pixels back to ordinary memory.
 */
using Silk.NET.OpenGL;

namespace Brookmere.Desktop;

/// <summary>A picture to draw into, with depth and stencil unless it is only copied to.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private readonly GL _gl;
    private readonly uint _depth;

    public RenderTarget(Gpu gpu, int width, int height, bool hasDepth = true, int samples = 0, GLEnum wrap = GLEnum.ClampToEdge)
    {
        (_gl, Samples, Picture) = (gpu.Gl, samples, gpu.Gl.GenTexture());
        Region = new Region(_gl.GenFramebuffer(), 0, 0, width, height);
        gpu.Bind(Sampler.Picture, this);
        if (samples > 0)
        {
            // No sampling is set for this kind, since multisample textures have no filter or wrap
            // parameters.
            _gl.TexImage2DMultisample(Kind, (uint)samples, InternalFormat.Rgba8, (uint)width, (uint)height, true);
        }
        else
        {
            _gl.TexImage2D(Kind, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, null);
            Gpu.SetSampling(_gl, GLEnum.Linear, wrap);
        }
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, Region.Framebuffer);
        _gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Picture, 0);
        // _depth then stays 0, a name that GL silently ignores when Dispose deletes it.
        if (!hasDepth)
            return;

        const RenderbufferTarget Buffer = RenderbufferTarget.Renderbuffer;
        _gl.BindRenderbuffer(Buffer, _depth = _gl.GenRenderbuffer());
        // The sample count has to agree with the colour texture's, or the framebuffer is
        // incomplete; 0 gives ordinary storage.
        _gl.RenderbufferStorageMultisample(Buffer, (uint)samples, InternalFormat.Depth24Stencil8, (uint)width, (uint)height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthStencilAttachment, Buffer, _depth);
    }

    public Region Region { get; }
    public uint Picture { get; }

    /// <summary>0, 4 or 8 to a pixel. A target with samples can only be read by <see cref="Gpu.Copy"/>.</summary>
    public int Samples { get; }

    public TextureTarget Kind => Samples > 0 ? TextureTarget.Texture2DMultisample : TextureTarget.Texture2D;

    /// <summary>Reads the picture back, opaque.</summary>
    public Texture Read()
    {
        var texture = new Texture(Region.Width, Region.Height);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, Region.Framebuffer);
        for (int y = 0; y < texture.Height; y++)
        {
            // GL counts rows from the bottom and the texture's pixels start at the top, so of 100
            // rows, row 0 lands in row 99.
            Span<byte> row = texture.Pixels.AsSpan((texture.Height - 1 - y) * texture.Width * 4, texture.Width * 4);
            _gl.ReadPixels(0, y, (uint)texture.Width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, row);
        }
        // Alpha is every fourth byte, starting at 3; what drawing left there is overwritten.
        for (int i = 3; i < texture.Pixels.Length; i += 4)
            texture.Pixels[i] = 255;
        return texture;
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(Region.Framebuffer);
        _gl.DeleteTexture(Picture);
        _gl.DeleteRenderbuffer(_depth);
    }
}
