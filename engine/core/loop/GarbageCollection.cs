namespace Brookmere.Engine;

/// <summary>
/// The garbage collection that a scene change asks for. Whether one pays depends on the machine: the host decides once, at
/// start, what it does; left alone it does nothing, and the runtime collects as it sees fit.
/// </summary>
public static class GarbageCollection
{
    private static Action _collect = static () => { };

    /// <summary>Sets what <see cref="Collect"/> does, for the rest of the process.</summary>
    /// <remarks>
    /// Unlike the engine's other statics, it outlasts a stop of the runtime, as do the allocator's settings that come with
    /// it: both follow the drawing context, which may outlive a run of the game (the development commands' hidden one
    /// serves every run in their process).
    /// </remarks>
    public static void Use(Action collect) => _collect = collect;

    public static void Collect() => _collect();
}
