using System.Diagnostics.Tracing;

namespace Brookmere.Tests;

/// <summary>
/// Counts the full collections that anything in the process asked for while this listens, as the runtime reports them:
/// a call to <see cref="GC.Collect()"/> that no profile made shows here too.
/// </summary>
internal sealed class InducedCollections : EventListener
{
    private const string RuntimeEvents = "Microsoft-Windows-DotNETRuntime";
    private const EventKeywords GarbageCollection = (EventKeywords)1;

    // The runtime's reasons for a collection that was asked for: forced, optimized, compacting and aggressive.
    private static readonly uint[] Asked = [1, 7, 10, 17];

    private readonly ManualResetEventSlim _marked = new();
    private int _full;

    /// <summary>
    /// The count so far. The runtime hands its events over on a thread of its own, so this first asks for a collection of
    /// the youngest generation and waits until that has come through, after every earlier one.
    /// </summary>
    public int Full
    {
        get
        {
            _marked.Reset();
            GC.Collect(0);
            Assert.True(_marked.Wait(TimeSpan.FromSeconds(10)), "The runtime reported no collection.");
            return Volatile.Read(ref _full);
        }
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == RuntimeEvents)
            EnableEvents(source, EventLevel.Informational, GarbageCollection);
    }

    protected override void OnEventWritten(EventWrittenEventArgs written)
    {
        if (written.EventName?.StartsWith("GCStart", StringComparison.Ordinal) != true || written.Payload is not { } payload)
            return;
        uint reason = (uint)payload[written.PayloadNames!.IndexOf("Reason")]!;
        uint generation = (uint)payload[written.PayloadNames.IndexOf("Depth")]!;
        if (!Asked.Contains(reason))
            return;
        if (generation == GC.MaxGeneration)
            Interlocked.Increment(ref _full);
        else
            _marked.Set();
    }

    public override void Dispose()
    {
        base.Dispose();
        _marked.Dispose();
    }
}
