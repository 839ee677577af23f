namespace Brookmere.Desktop;

/// <summary>
/// How often the mechanisms that differ between profiles have run in this process, so that the tests can hold each profile
/// to what it says it runs (<see cref="RendererProfile.Mechanisms"/>). Counting costs an add where each already costs far
/// more: a context, a link, a level of pictures, a fence, a call into the allocator or a collection.
/// </summary>
internal static class MechanismCounts
{
    private static long _contexts, _relinked, _processorMipmaps, _fences, _sparedFences, _heapCalls, _collections;

    public static long ContextsOpened => Volatile.Read(ref _contexts);
    public static long ProgramsRelinked => Volatile.Read(ref _relinked);
    public static long ProcessorMipmaps => Volatile.Read(ref _processorMipmaps);
    public static long Fences => Volatile.Read(ref _fences);

    /// <summary>Frames that drew from a page and set no fence after it, as only a profile that fences sparingly does.</summary>
    public static long SparedFences => Volatile.Read(ref _sparedFences);

    public static long HeapCalls => Volatile.Read(ref _heapCalls);
    public static long ForcedCollections => Volatile.Read(ref _collections);

    public static void OpenedContext() => Interlocked.Increment(ref _contexts);
    public static void Relinked(int programs) => Interlocked.Add(ref _relinked, programs);
    public static void MadeMipmaps() => Interlocked.Increment(ref _processorMipmaps);
    public static void SetFence() => Interlocked.Increment(ref _fences);
    public static void SparedFence() => Interlocked.Increment(ref _sparedFences);
    public static void CalledHeap() => Interlocked.Increment(ref _heapCalls);
    public static void ForcedCollection() => Interlocked.Increment(ref _collections);
}
