namespace Morv;

public struct MinMax(float min, float max)
{
    public float min = min;
    public float max = max;

    /// <summary>A random value of the range, drawn anew on every read.</summary>
    public readonly float value => Rng.Range(min, max);
}
