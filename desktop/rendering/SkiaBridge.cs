using Silk.NET.OpenGL;
using SkiaSharp;

namespace Brookmere.Desktop;

/// <summary>Lets Skia paint into the framebuffers that the 3D passes draw in.</summary>
internal sealed class SkiaBridge : IDisposable
{
    private const int StencilBits = 8;

    private readonly GRGlInterface _functions;
    private SKSurface? _surface;
    private Region _surfaceRegion;

    /// <param name="cacheBytes">How many bytes Skia may keep for pictures that it could make again; null for its own choice.</param>
    /// <param name="programs">
    /// How many of Skia's programs it keeps, or null for Skia's own choice. A software renderer keeps what it compiled for a
    /// program until the program goes.
    /// </param>
    public SkiaBridge(long? cacheBytes, int? programs = null)
    {
        // GLX answers every name with a pointer, and Skia would call the EGL ones that it takes for real.
        _functions = GRGlInterface.Create(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : GlWindow.FindFunction(name));
        Context = (programs is { } kept
            ? GRContext.CreateGl(_functions, new GRContextOptions { RuntimeProgramCacheSize = kept })
            : GRContext.CreateGl(_functions)) ?? throw new DisplayException("this OpenGL driver cannot draw the interface");
        if (cacheBytes is not { } most)
            return;
        Context.SetResourceCacheLimit(most);
        SKGraphics.SetResourceCacheTotalByteLimit(most);
    }

    public GRContext Context { get; }

    /// <summary>A canvas whose origin is the top left of <paramref name="screen"/>, clipped to it.</summary>
    public SKCanvas Begin(Region whole, Region screen)
    {
        Context.ResetContext();
        if (_surface == null || _surfaceRegion != whole)
        {
            _surface?.Dispose();
            var framebuffer = new GRGlFramebufferInfo(whole.Framebuffer, (uint)InternalFormat.Rgba8);
            using var target = new GRBackendRenderTarget(whole.Width, whole.Height, 0, StencilBits, framebuffer);
            _surface = SKSurface.Create(Context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            _surfaceRegion = whole;
        }
        SKCanvas canvas = _surface.Canvas;
        canvas.RestoreToCount(1);
        canvas.Save();
        canvas.Translate(screen.X, whole.Height - screen.Y - screen.Height);
        canvas.ClipRect(SKRect.Create(screen.Width, screen.Height));
        return canvas;
    }

    /// <summary>Draws what was painted since <see cref="Begin"/>. Others may have used the context meanwhile.</summary>
    public void End()
    {
        Context.ResetContext();
        Context.Flush();
    }

    /// <summary>An image that always shows what is in the texture at the time.</summary>
    public static SKImage Wrap(GRContext context, uint texture, int width, int height, GRSurfaceOrigin origin)
    {
        var info = new GRGlTextureInfo((uint)TextureTarget.Texture2D, texture, (uint)InternalFormat.Rgba8);
        using var backend = new GRBackendTexture(width, height, mipmapped: false, info);
        return SKImage.FromTexture(context, backend, origin, SKColorType.Rgba8888, SKAlphaType.Premul);
    }

    public void Dispose()
    {
        _surface?.Dispose();
        Context.AbandonContext(releaseResources: true);
        Context.Dispose();
        _functions.Dispose();
    }
}
