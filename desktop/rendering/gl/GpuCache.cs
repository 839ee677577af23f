namespace Brookmere.Desktop;

/// <summary>The GPU's copies of engine data: made on first use, freed after some seconds without one.</summary>
internal sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> create) where TKey : notnull where TValue : IDisposable
{
    private const int FramesPerSweep = 600;

    private readonly Dictionary<TKey, TValue> _values = [];
    private readonly HashSet<TKey> _usedSinceSweep = [];
    private int _frames;

    public int Count => _values.Count;

    public TValue this[TKey key]
    {
        get
        {
            _usedSinceSweep.Add(key);
            if (!_values.TryGetValue(key, out TValue? value))
                _values[key] = value = create(key);
            return value;
        }
    }

    public bool Holds(TKey key) => _values.ContainsKey(key);

    public void Free(TKey key)
    {
        _usedSinceSweep.Remove(key);
        if (_values.Remove(key, out TValue? value))
            value.Dispose();
    }

    public void EndFrame()
    {
        if (++_frames % FramesPerSweep != 0)
            return;
        foreach (TKey key in _values.Keys)
        {
            if (!_usedSinceSweep.Contains(key))
                Free(key);
        }
        _usedSinceSweep.Clear();
    }
}
