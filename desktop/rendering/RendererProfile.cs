using System.Runtime;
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
/// hardware profile, which leaves everything to the driver; the software profile holds the software renderer's
/// adaptations, and nothing outside its folder names them.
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

    /// <summary>
    /// The mechanisms that the chosen profile runs, by the names that the start's log line gives them, each with how it
    /// runs; empty until a profile has been chosen, and for the hardware profile, which runs none of its own.
    /// </summary>
    public static IReadOnlyList<(string Name, string Value)> Mechanisms { get; private set; } = [];

    /// <summary>
    /// The collector's settings in force, which the runtime reads before any profile is known, so both share them. The
    /// collector's own view holds what the build's settings and the environment made of them, and the nursery's cap it
    /// settled on.
    /// </summary>
    public static IReadOnlyList<(string Name, string Value)> CollectorSettings { get; } = ReadCollectorSettings();

    /// <summary>
    /// Chooses for the context that is current, and sets the process's policy from it: this is the one place that does.
    /// The log says which profile it chose and why, and every mechanism that it runs.
    /// </summary>
    internal static RendererProfile For(GL gl)
    {
        (RendererKind kind, string reason) = Choose(Forced, gl.GetStringS(StringName.Renderer), gl.GetStringS(StringName.Vendor));
        RendererProfile profile = kind == RendererKind.Software ? new SoftwareProfile() : new RendererProfile();
        (Chosen, Mechanisms) = (kind, [.. profile.OwnMechanisms()]);
        Log.Info($"Drawing with the {kind.ToString().ToLowerInvariant()} profile: {reason}.");
        Log.Info($"It runs {(Mechanisms.Count == 0 ? "none of the software profile's mechanisms" : Describe(Mechanisms))}; "
            + $"the collector: {Describe(CollectorSettings)}.");
        profile.Start();
        GarbageCollection.Use(profile.CollectAtSceneChange);
        return profile;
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

    /// <summary>
    /// Whether a context that draws the warm-up ahead, for the game's context to find in the driver's cache, links each
    /// program anew for each draw.
    /// </summary>
    internal virtual bool LinksAnewAhead => false;

    /// <summary>How many bytes Skia may keep for pictures it could make again; null for Skia's own choice.</summary>
    internal virtual long? SkiaCacheBytes => null;

    /// <summary>The mechanisms of its own that this profile runs, each with how it runs, for the log.</summary>
    private protected virtual IEnumerable<(string Name, string Value)> OwnMechanisms() => [];

    /// <summary>Called once, as a renderer starts and its context exists: sets what this profile asks of the process.</summary>
    private protected virtual void Start() { }

    /// <summary>What a scene change's garbage collection does: nothing, as a frame allocates next to nothing.</summary>
    private protected virtual void CollectAtSceneChange() { }

    /// <summary>Fills the texture that is bound with a picture of four bytes a pixel, and with all of its smaller levels.</summary>
    internal virtual void UploadWithLevels(GL gl, ReadOnlySpan<byte> pixels, int width, int height)
    {
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    /// <summary>Help for the warm-up, while the game loads, in contexts of its own or in the game's; null for none.</summary>
    /// <param name="window">The game's window, or null where there is none to open others beside.</param>
    internal virtual IWarmUpAid? AidWarmUp(GlWindow? window, Gpu gpu, SkiaBridge skia, bool pages) => null;

    /// <summary>Hands back to the system what the driver and the allocator keep in reserve.</summary>
    internal virtual void ReleaseNative() { }

    /// <summary>Collects what a map's making left over, leaving what is still alive where it lies, and hands it back.</summary>
    internal virtual void Sweep() { }

    /// <summary>Collects and compacts all that is free, and hands it back.</summary>
    internal virtual void Compact() { }

    private static string Describe(IEnumerable<(string Name, string Value)> mechanisms) =>
        string.Join(", ", mechanisms.Select(mechanism => $"{mechanism.Name} = {mechanism.Value}"));

    private static (string Name, string Value)[] ReadCollectorSettings()
    {
        IReadOnlyDictionary<string, object> effective = GC.GetConfigurationVariables();
        string Effective(string name) => effective.TryGetValue(name, out object? value) ? $"{value}" : "the runtime's";
        return
        [
            ("server", $"{GCSettings.IsServerGC}"),
            ("concurrent", Effective("ConcurrentGC")),
            ("gen0 budget at most", Effective("GCGen0MaxBudget")),
            ("conserve memory", Effective("GCConserveMem")),
        ];
    }
}
