using System.Runtime.InteropServices;

namespace Brookmere.Desktop;

internal static class SpareMemory
{
    /// <summary>
    /// Hands freed memory back to the system. Left alone, the runtime and a software renderer keep it in reserve.
    /// </summary>
    public static void Release()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        ReleaseNative();
    }

    /// <summary>The quick half of <see cref="Release"/>.</summary>
    public static void ReleaseNative()
    {
        // Only glibc has this call, and only its allocator needs it.
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out nint trim))
        {
            unsafe
            {
                ((delegate* unmanaged<nuint, int>)trim)(0);
            }
        }
    }
}
