using Silk.NET.OpenGL;

namespace Brookmere.Desktop;

/// <summary>
/// The adaptations to a software renderer, such as Mesa's llvmpipe, which draws on the processor's cores: every pixel and
/// every compile costs the same cores that the game runs on, and its threads and heaps weigh on the process.
/// </summary>
internal sealed class SoftwareProfile : RendererProfile
{
    public override RendererKind Kind => RendererKind.Software;

    /// <summary>
    /// It gives each tile of 64 pixels to one thread, and the costliest tiles, the hands', the reel's and the jetty's, lie
    /// at the bottom of the view: drawn the right way up, they came last, and kept all but a few threads waiting.
    /// </summary>
    internal override bool DrawsObjectsUpsideDown => true;

    /// <summary>Its rare heap fault was seen in its fences, and a fence a page in every frame would multiply them.</summary>
    internal override bool FencesPagesSparingly => true;

    internal override void Start() => SpareMemory.KeepBetweenFrames();

    /// <summary>
    /// Levels that the renderer draws itself hold up every later frame's first textured mesh until all that was drawn before
    /// them is finished, so they are made here.
    /// </summary>
    internal override void UploadWithLevels(GL gl, ReadOnlySpan<byte> pixels, int width, int height) =>
        MipLevels.Upload(gl, pixels, width, height);

    internal override WarmUpAid AidWarmUp(GlWindow? window, Gpu gpu, SkiaBridge skia, bool pages) =>
        new WarmUpThreads(window, gpu, skia, pages && window != null);

    internal override void ReleaseNative() => SpareMemory.ReleaseNative();

    internal override void Sweep() => SpareMemory.Sweep();

    internal override void Compact() => SpareMemory.Release();
}
