using System.Runtime.InteropServices;

namespace Brookmere.Desktop;

/// <summary>When freed memory goes back to the system. The native calls are glibc's, and only its allocator needs them.</summary>
internal static unsafe class SpareMemory
{
    private const int TrimThresholdOption = -1, MapThresholdOption = -3;

    /// <summary>How much free memory a heap may keep at its top, from one frame to the next.</summary>
    private const int KeptAtTop = 64 << 20;

    /// <summary>The renderer takes and frees megabytes in each frame, and handing them back every time costs more.</summary>
    public static void KeepBetweenFrames()
    {
        SetOption(TrimThresholdOption, KeptAtTop);
        // Whole pictures get pages of their own, so that they leave no holes.
        SetOption(MapThresholdOption, 1 << 20);
    }

    /// <summary>Left alone, the runtime and the renderer keep in reserve the most that they have ever needed.</summary>
    public static void Release()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        ReleaseNative();
    }

    /// <summary>
    /// Like <see cref="Release"/>, but leaves what is still alive where it lies: copies of megabytes of meshes would take as
    /// much room again until the old places are handed back.
    /// </summary>
    public static void Sweep()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: false);
        ReleaseNative();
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
        ReleaseNative();
    }

    /// <summary>Until the next <see cref="HandBackWhile"/>, every heap hands back the free memory at its top at once.</summary>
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
