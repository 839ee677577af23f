using Silk.NET.OpenGL;

namespace Brookmere.Desktop;

/// <summary>A rectangle of a framebuffer, in pixels from its bottom left.</summary>
internal readonly record struct Region(uint Framebuffer, int X, int Y, int Width, int Height)
{
    public Region Within(Rect share) => new(Framebuffer,
        X + (int)MathF.Round(share.X * Width), Y + (int)MathF.Round(share.Y * Height),
        Math.Max(1, (int)MathF.Round(share.Width * Width)), Math.Max(1, (int)MathF.Round(share.Height * Height)));
}

/// <summary>A picture to draw into, with depth and stencil unless it is only copied to. With samples it cannot be read as a texture.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private readonly GL _gl;
    private readonly uint _samples, _depth;

    public RenderTarget(Gpu gpu, int width, int height, bool hasDepth = true, int samples = 0, GLEnum wrap = GLEnum.ClampToEdge)
    {
        _gl = gpu.Gl;
        Region = new Region(_gl.GenFramebuffer(), 0, 0, width, height);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, Region.Framebuffer);
        if (samples > 0)
        {
            _samples = AttachBuffer(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        }
        else
        {
            gpu.Bind(Sampler.Picture, Picture = _gl.GenTexture());
            _gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, null);
            gpu.SetSampling(GLEnum.Linear, wrap);
            _gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Picture, 0);
        }
        if (hasDepth)
            _depth = AttachBuffer(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, samples);
    }

    public Region Region { get; }
    public uint Picture { get; }

    /// <summary>Averages the samples into a target of the same size.</summary>
    public void ResolveInto(RenderTarget other)
    {
        _gl.Disable(EnableCap.ScissorTest);
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Region.Framebuffer);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.Region.Framebuffer);
        _gl.BlitFramebuffer(0, 0, Region.Width, Region.Height, 0, 0, Region.Width, Region.Height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    /// <summary>Reads the picture back, opaque.</summary>
    public Texture Read()
    {
        var texture = new Texture(Region.Width, Region.Height);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, Region.Framebuffer);
        for (int y = 0; y < texture.Height; y++)
        {
            Span<byte> row = texture.Pixels.AsSpan((texture.Height - 1 - y) * texture.Width * 4, texture.Width * 4);
            _gl.ReadPixels(0, y, (uint)texture.Width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, row);
        }
        for (int i = 3; i < texture.Pixels.Length; i += 4)
            texture.Pixels[i] = 255;
        return texture;
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(Region.Framebuffer);
        _gl.DeleteTexture(Picture);
        _gl.DeleteRenderbuffer(_samples);
        _gl.DeleteRenderbuffer(_depth);
    }

    private uint AttachBuffer(FramebufferAttachment attachment, InternalFormat format, int samples)
    {
        const RenderbufferTarget Buffer = RenderbufferTarget.Renderbuffer;
        uint buffer = _gl.GenRenderbuffer();
        _gl.BindRenderbuffer(Buffer, buffer);
        _gl.RenderbufferStorageMultisample(Buffer, (uint)samples, format, (uint)Region.Width, (uint)Region.Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, Buffer, buffer);
        return buffer;
    }
}
