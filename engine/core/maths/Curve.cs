namespace Brookmere.Engine;

/// <summary>A value over time: smooth through its keys, never overshooting them, and level beyond its ends.</summary>
public sealed class Curve
{
    // Named for the settings files, which hold curves as {"times": [...], "values": [...]}.
    private readonly float[] times;
    private readonly float[] values;

    /// <param name="keys">In rising order of time. Two keys give a straight line; none, a constant 0.</param>
    public Curve(params (float Time, float Value)[] keys)
    {
        times = [.. keys.Select(key => key.Time)];
        values = [.. keys.Select(key => key.Value)];
    }

    public int KeyCount => Math.Min(times.Length, values.Length);

    /// <summary>The time of the last key.</summary>
    public float Duration => KeyCount == 0 ? 0 : times[KeyCount - 1];

    public static Curve Linear(float from, float to) => new((0, from), (1, to));

    public float Evaluate(float time)
    {
        if (KeyCount == 0)
            return 0;
        if (!(time > times[0]))
            return values[0];
        if (time >= Duration)
            return values[KeyCount - 1];

        var i = 0;
        while (times[i + 1] <= time)
            i++;
        var span = times[i + 1] - times[i];
        var t = (time - times[i]) / span;
        var bulge = span * t * (1 - t) * ((1 - t) * Tangent(i) - t * Tangent(i + 1));
        return float.Lerp(values[i], values[i + 1], t * t * (3 - 2 * t)) + bulge;
    }

    // The harmonic mean of the neighbouring slopes is what keeps the curve between its keys.
    private float Tangent(int key)
    {
        var before = Slope(Math.Max(key - 1, 0));
        var after = Slope(Math.Min(key, KeyCount - 2));
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);
    }

    private float Slope(int key) => times[key + 1] > times[key] ? (values[key + 1] - values[key]) / (times[key + 1] - times[key]) : 0;
}
