/*
 * Widens keys of any type to four numbers in From, so that At can blend them all with the same
 * vector arithmetic. At finds the two keys around a time and eases by the later one's Ease; Smooth
 * also bends the curve by slopes that SlopeAt takes from neighbouring keys.
 */
namespace Brookmere.Engine;

/// <summary>A curve through keys of up to four numbers. Before the first key and after the last it holds their values.</summary>
internal sealed class Keyframes : Asset
{
    private readonly Key<Vector4>[] _keys;

    private Keyframes(Key<Vector4>[] keys) => _keys = keys;

    public static Keyframes From<T>(ReadOnlySpan<Key<T>> keys, Func<T, Vector4> widen)
    {
        if (keys.IsEmpty)
            throw new ArgumentException("A curve needs a key.", nameof(keys));
        var wide = new Key<Vector4>[keys.Length];
        for (int i = 0; i < keys.Length; i++)
        {
            if (i > 0 && keys[i].Time < keys[i - 1].Time)
                throw new ArgumentException($"The key at {keys[i].Time} s comes after a later one.", nameof(keys));
            wide[i] = new Key<Vector4>(keys[i].Time, widen(keys[i].Value), keys[i].Ease);
        }
        return new Keyframes(wide);
    }

    public Vector4 At(float time)
    {
        int next = 0;
        // Keys may share a time: the search passes them all, so the last one wins and span below
        // is never zero.
        while (next < _keys.Length && _keys[next].Time <= time)
            next++;
        if (next == 0 || next == _keys.Length)
            return _keys[Math.Max(next - 1, 0)].Value;

        Key<Vector4> from = _keys[next - 1], to = _keys[next];
        float span = to.Time - from.Time, t = (time - from.Time) / span;
        Vector4 value = Vector4.Lerp(from.Value, to.Value, to.Ease.At(t));
        // Completes a cubic Hermite curve: the eased Lerp is its part with flat ends, and this
        // adds the slopes, vanishing at both keys.
        if (to.Ease == Ease.Smooth)
            value += span * t * (1 - t) * ((1 - t) * SlopeAt(next - 1) - t * SlopeAt(next));
        return value;
    }

    /// <summary>The harmonic mean of the slopes on either side: zero at a peak or a hold, so nothing overshoots.</summary>
    private Vector4 SlopeAt(int index)
    {
        if (index == 0 || index == _keys.Length - 1)
            return Vector4.Zero;
        Vector4 before = SlopeAfter(index - 1), after = SlopeAfter(index), slope = Vector4.Zero;
        for (int i = 0; i < 4; i++)
        {
            // Slopes 1 and 3 give 1.5; 2 and -1 differ in sign and leave 0.
            if (before[i] * after[i] > 0)
                slope[i] = 2 * before[i] * after[i] / (before[i] + after[i]);
        }
        return slope;
    }

    /// <summary>
    /// The floor on the time avoids dividing by zero between keys that share one.
    /// </summary>
    private Vector4 SlopeAfter(int index) =>
        (_keys[index + 1].Value - _keys[index].Value) / MathF.Max(_keys[index + 1].Time - _keys[index].Time, 1e-6f);
}
