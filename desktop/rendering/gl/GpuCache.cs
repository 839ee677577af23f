/*
 * Looking up a key stamps its entry with the current frame, making the value first if it is
 * missing, and EndFrame advances that frame count and sweeps now and then. The cache owns its
 * values and disposes them as they leave, so look a value up again each frame instead of holding
 * it.
 */
namespace Brookmere.Desktop;

/// <summary>The GPU's copies of engine data: made on first use, freed after some seconds without one.</summary>
internal sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> create) where TKey : notnull where TValue : IDisposable
{
    private const int FramesKept = 600, FramesPerSweep = 60;

    private readonly Dictionary<TKey, (TValue Value, long LastUsed)> _entries = [];
    private long _frame;

    public int Count => _entries.Count;

    public TValue this[TKey key]
    {
        get
        {
            TValue value = _entries.TryGetValue(key, out var entry) ? entry.Value : create(key);
            _entries[key] = (value, _frame);
            return value;
        }
    }

    public bool Holds(TKey key) => _entries.ContainsKey(key);

    public void FreeUnusedFor(int frames)
    {
        foreach (var (key, entry) in _entries)
        {
            // With 600 frames kept, an entry last used in frame 100 survives the sweep at 660 and
            // goes at 720.
            if (_frame - entry.LastUsed > frames && _entries.Remove(key))
                entry.Value.Dispose();
        }
    }

    public void EndFrame()
    {
        if (++_frame % FramesPerSweep == 0)
            FreeUnusedFor(FramesKept);
    }
}
