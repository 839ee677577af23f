using System.Runtime.InteropServices;

namespace Brookmere.Desktop;

/// <summary>
/// Decides when freed memory goes back to the system. The native calls are glibc's, and only its allocator needs them.
/// </summary>
internal static unsafe class SpareMemory
{
    private const int TrimThresholdOption = -1, MapThresholdOption = -3, ArenaLimitOption = -8;

    /// <summary>How much free memory a heap may keep at its top, from one frame to the next.</summary>
    private const int KeptAtTop = 64 << 20;

    /// <summary>
    /// By itself the allocator gives each thread that allocates a heap of its own, up to eight for each processor. A
    /// software renderer has a thread for each processor, and every one of those heaps keeps its own free memory, some
    /// tens of megabytes in all. Two serve as quickly here. Call it before the renderer's threads start.
    /// </summary>
    public static void ShareHeaps() => SetOption(ArenaLimitOption, 2);

    /// <summary>
    /// A software renderer takes and frees megabytes in each frame. Handing them back every time can cost more than the drawing.
    /// </summary>
    public static void KeepBetweenFrames()
    {
        SetOption(TrimThresholdOption, KeptAtTop);
        // Whole pictures get pages of their own, so that they leave no holes.
        SetOption(MapThresholdOption, 1 << 20);
    }

    /// <summary>Left alone, the runtime and a software renderer keep in reserve the most that they have ever needed.</summary>
    public static void Release()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        ReleaseNative();
    }

    /// <summary>
    /// Like <see cref="Release"/>, but leaves what is still alive where it lies. Compacting copies it, and while megabytes of
    /// meshes are alive the copies take as much room again until the old places are handed back.
    /// </summary>
    public static void Sweep()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: false);
        ReleaseNative();
    }

    /// <summary>
    /// Runs <paramref name="freeing"/>, and hands back what it frees in the heaps of other threads too. Such a heap gives back
    /// the free memory at its top only in a free that leaves more there than <see cref="KeepBetweenFrames"/> allows, and
    /// malloc_trim leaves it alone: a thread that compiled shaders would otherwise leave some ten megabytes resident for good.
    /// </summary>
    public static void HandBackWhile(Action freeing)
    {
        SetOption(TrimThresholdOption, 0);
        try
        {
            freeing();
        }
        finally
        {
            SetOption(TrimThresholdOption, KeptAtTop);
        }
        ReleaseNative();
    }

    /// <summary>
    /// From now until the next <see cref="HandBackWhile"/>, every heap hands back the free memory at its top at once. Threads
    /// that compile shaders free tens of megabytes as they go, which would otherwise stay resident while they run.
    /// </summary>
    public static void HandBackAtOnce() => SetOption(TrimThresholdOption, 0);

    /// <summary>The quick half of <see cref="Release"/>.</summary>
    public static void ReleaseNative()
    {
        var trim = (delegate* unmanaged<nuint, int>)Find("malloc_trim");
        if (trim != null)
            trim(0);
    }

    private static void SetOption(int option, int value)
    {
        var setOption = (delegate* unmanaged<int, int, int>)Find("mallopt");
        if (setOption != null)
            setOption(option, value);
    }

    private static nint Find(string function) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out nint address)
            ? address
            : 0;
}
