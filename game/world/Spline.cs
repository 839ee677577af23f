namespace Brookmere.Game.World;

/// <summary>A smooth line through values at rising positions, held level beyond its ends.</summary>
public sealed class Spline(float[] positions, float[] values)
{
    /// <summary>Spreads the values evenly over 0 to 1.</summary>
    public static Spline even(params float[] values) => new([.. values.Select((_, i) => i / (values.Length - 1f))], values);

    public float at(float position)
    {
        int i = 0;
        while (i < positions.Length - 2 && position > positions[i + 1])
            i++;
        float span = positions[i + 1] - positions[i];
        float t = Math.Clamp((position - positions[i]) / span, 0, 1), rest = 1 - t;
        return rest * rest * ((1 + 2 * t) * values[i] + t * span * slope(i))
            + t * t * ((1 + 2 * rest) * values[i + 1] - rest * span * slope(i + 1));
    }

    float slope(int i)
    {
        int before = Math.Max(i - 1, 0), after = Math.Min(i + 1, positions.Length - 1);
        return (values[after] - values[before]) / (positions[after] - positions[before]);
    }
}
