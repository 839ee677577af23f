using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Brookmere.Desktop;

/// <summary>
/// The adaptations to a software renderer, such as Mesa's llvmpipe, which draws on the processor's cores: every pixel and
/// every compile costs the same cores that the game runs on, and its threads and heaps weigh on the process. When freed
/// memory goes back to the system is decided here; the native calls are glibc's, and only its allocator needs them.
/// </summary>
internal sealed unsafe class SoftwareProfile : RendererProfile
{
    private const int TrimThresholdOption = -1, MapThresholdOption = -3;

    /// <summary>How much free memory a heap may keep at its top, from one frame to the next.</summary>
    private const int KeptAtTop = 64 << 20;

    /// <summary>
    /// It gives each tile of 64 pixels to one thread, and the costliest tiles, the hands', the reel's and the jetty's, lie
    /// at the bottom of the view: drawn the right way up, they came last, and kept all but a few threads waiting.
    /// </summary>
    internal override bool DrawsObjectsUpsideDown => true;

    /// <summary>Its rare heap fault was seen in its fences, and a fence a page in every frame would multiply them.</summary>
    internal override bool FencesPagesSparingly => true;

    /// <summary>
    /// A fish that leaves the water for a view without any would otherwise stall its first frame there, while the
    /// renderer compiles its shader again for the other way of blending.
    /// </summary>
    internal override bool BlendsBentMeshes => true;

    /// <summary>
    /// It holds two queues of work at once, and their memory comes on top of everything else at a map change; each wait for
    /// it, on the other hand, costs a pause of all its threads.
    /// </summary>
    internal override int MostQueuedTriangles => 30_000;

    /// <summary>The renderer names a program's later shaders after its first (see <see cref="WarmUpThreads"/>).</summary>
    internal override bool LinksAnewAhead => true;

    /// <summary>Pictures that Skia keeps for later take the renderer's memory as much as the game's.</summary>
    internal override long? SkiaCacheBytes => SkiaCache;

    /// <summary>Sized for the software renderer's memory, in the interface's context and in the warm-up's.</summary>
    internal const long SkiaCache = 2 << 20;

    private protected override IEnumerable<(string Name, string Value)> OwnMechanisms() =>
    [
        ("warm-up threads", $"{WarmUpThreads.ThreadCount}"),
        ("programs linked anew", "in the warm-up threads"),
        ("the interface's warm-up", "in the threads and the game's context"),
        ("sheet upside down", "on"),
        ("mipmaps on the processor", "on"),
        ("fences", "sparse"),
        ("bent meshes blend", "always"),
        ("baking queue", $"{MostQueuedTriangles} triangles"),
        ("Skia's cache", $"{SkiaCache >> 20} MB"),
        ("heap policy", $"trim threshold {KeptAtTop >> 20} MB, mmap threshold 1 MB, handed back after the warm-up and around baking"),
        ("forced collections", "around a map's baking and at each scene change"),
    ];

    /// <summary>The renderer takes and frees megabytes in each frame, and handing them back every time costs more.</summary>
    private protected override void Start()
    {
        SetOption(TrimThresholdOption, KeptAtTop);
        // Whole pictures get pages of their own, so that they leave no holes.
        SetOption(MapThresholdOption, 1 << 20);
    }

    /// <summary>
    /// Levels that the renderer draws itself hold up every later frame's first textured mesh until all that was drawn before
    /// them is finished, so they are made here.
    /// </summary>
    internal override void UploadWithLevels(GL gl, ReadOnlySpan<byte> pixels, int width, int height) =>
        MipLevels.Upload(gl, pixels, width, height);

    /// <summary>The collection that scene changes have always had here; it has not been measured apart.</summary>
    private protected override void CollectAtSceneChange()
    {
        MechanismCounts.ForcedCollection();
        GC.Collect();
    }

    internal override IWarmUpAid AidWarmUp(GlWindow? window, Gpu gpu, SkiaBridge skia, bool pages) =>
        new WarmUpThreads(window, gpu, skia, pages && window != null);

    internal override void ReleaseNative() => Trim();

    /// <summary>Leaves what is still alive where it lies: copies of megabytes of meshes would take as much room again.</summary>
    internal override void Sweep()
    {
        MechanismCounts.ForcedCollection();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: false);
        Trim();
    }

    /// <summary>Left alone, the runtime and the renderer keep in reserve the most that they have ever needed.</summary>
    internal override void Compact()
    {
        MechanismCounts.ForcedCollection();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Trim();
    }

    /// <summary>
    /// Runs <paramref name="freeing"/>, and hands back what it frees in the heaps of other threads too: such a heap gives
    /// back the free memory at its top only beyond the threshold, and malloc_trim leaves it alone.
    /// </summary>
    public static void HandBackWhile(Action freeing)
    {
        HandBackAtOnce();
        try
        {
            freeing();
        }
        finally
        {
            SetOption(TrimThresholdOption, KeptAtTop);
        }
        Trim();
    }

    /// <summary>Until the next <see cref="HandBackWhile"/>, every heap hands back the free memory at its top at once.</summary>
    public static void HandBackAtOnce() => SetOption(TrimThresholdOption, 0);

    private static void Trim()
    {
        MechanismCounts.CalledHeap();
        var trim = (delegate* unmanaged<nuint, int>)Find("malloc_trim");
        if (trim != null)
            trim(0);
    }

    private static void SetOption(int option, int value)
    {
        MechanismCounts.CalledHeap();
        var setOption = (delegate* unmanaged<int, int, int>)Find("mallopt");
        if (setOption != null)
            setOption(option, value);
    }

    private static nint Find(string function) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out nint address)
            ? address
            : 0;
}
