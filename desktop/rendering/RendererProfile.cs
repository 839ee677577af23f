using Silk.NET.OpenGL;

namespace Brookmere.Desktop;

/// <summary>Which way of drawing suits the driver: a software renderer's, on the processor, or a graphics card's.</summary>
public enum RendererKind
{
    Software,
    Hardware,
}

/// <summary>
/// What the renderer does differently for the driver beneath it, decided once the first context exists. This is the
/// hardware profile, which leaves everything to the driver; <see cref="SoftwareProfile"/> holds the software renderer's
/// adaptations.
/// </summary>
public class RendererProfile
{
    /// <summary>The driver names that a software renderer gives itself.</summary>
    private static readonly string[] SoftwareNames =
        ["llvmpipe", "softpipe", "swrast", "software rasterizer", "gdi generic", "basic render driver"];

    /// <summary>The profile that a launch option asks for, over what the driver's name says; null to go by the name.</summary>
    public static RendererKind? Forced { get; set; }

    /// <summary>The profile that was chosen last, for reports.</summary>
    public static RendererKind? Chosen { get; private set; }

    /// <summary>Chooses for the context that is current, and says in the log which it chose and why.</summary>
    internal static RendererProfile For(GL gl)
    {
        (RendererKind kind, string reason) = Choose(Forced, gl.GetStringS(StringName.Renderer), gl.GetStringS(StringName.Vendor));
        Log.Info($"Drawing with the {kind.ToString().ToLowerInvariant()} profile: {reason}.");
        Chosen = kind;
        return kind == RendererKind.Software ? new SoftwareProfile() : new RendererProfile();
    }

    public static (RendererKind Kind, string Reason) Choose(RendererKind? forced, string renderer, string vendor)
    {
        if (forced is { } kind)
            return (kind, $"--renderer asks for it (the driver is \"{renderer}\")");
        return SoftwareNames.Any(name => $"{renderer} {vendor}".Contains(name, StringComparison.OrdinalIgnoreCase))
            ? (RendererKind.Software, $"\"{renderer}\" is a software renderer")
            : (RendererKind.Hardware, $"\"{renderer}\" from \"{vendor}\" is taken for a graphics card");
    }

    /// <summary>
    /// Whether a view's anti-aliased objects go on their sheet upside down, so that the tiles at the bottom of the view,
    /// which cost most, are drawn first.
    /// </summary>
    internal virtual bool DrawsObjectsUpsideDown => false;

    /// <summary>
    /// Whether an interface page is fenced only at the end of a frame after which pictures painted ahead are still to
    /// come; otherwise at the end of every frame that drew from it.
    /// </summary>
    internal virtual bool FencesPagesSparingly => false;

    /// <summary>Whether bent meshes always blend, in views without water too, where a solid one needs no blending.</summary>
    internal virtual bool BlendsBentMeshes => false;

    /// <summary>How many triangles a map's baking sends before it waits for what it sent before; the driver's own queue if none.</summary>
    internal virtual int MostQueuedTriangles => int.MaxValue;

    /// <summary>Called as a renderer starts, once its context exists.</summary>
    internal virtual void Start() { }

    /// <summary>Fills the texture that is bound with a picture of four bytes a pixel, and with all of its smaller levels.</summary>
    internal virtual void UploadWithLevels(GL gl, ReadOnlySpan<byte> pixels, int width, int height)
    {
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    /// <summary>Help for the warm-up, while the game loads, in contexts of its own or in the game's; null for none.</summary>
    /// <param name="window">The game's window, or null where there is none to open others beside.</param>
    internal virtual WarmUpThreads? AidWarmUp(GlWindow? window, Gpu gpu, SkiaBridge skia, bool pages) => null;

    /// <summary>Hands back to the system what the driver and the allocator keep in reserve.</summary>
    internal virtual void ReleaseNative() { }

    /// <summary>Collects what a map's making left over, leaving what is still alive where it lies, and hands it back.</summary>
    internal virtual void Sweep() { }

    /// <summary>Collects and compacts all that is free, and hands it back.</summary>
    internal virtual void Compact() { }
}
