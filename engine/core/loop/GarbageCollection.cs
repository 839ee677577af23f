namespace Brookmere.Engine;

/// <summary>
/// The garbage collection that a scene change asks for. Whether one pays depends on the machine: the host decides once, at
/// start, what it does; left alone it does nothing, and the runtime collects as it sees fit.
/// </summary>
public static class GarbageCollection
{
    private static Action _collect = static () => { };

    /// <summary>Sets what <see cref="Collect"/> does, for the rest of the process.</summary>
    public static void Use(Action collect) => _collect = collect;

    public static void Collect() => _collect();
}
