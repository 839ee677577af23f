namespace Brookmere.Engine;

/// <summary>The game's random source, seeded by the host. Main thread only; mere decoration should bring its own.</summary>
public static class Rng
{
    public static Random Source { get; set; } = new();

    /// <summary>From 0 up to 1.</summary>
    public static float Value => Source.NextSingle();

    public static void Seed(int seed) => Source = new Random(seed);

    /// <summary>The second bound is excluded; equal bounds give the first, and reversed ones count down from it.</summary>
    public static int Range(int min, int max) => max >= min ? Source.Next(min, max) : min - Source.Next(min - max);

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A unit vector, every way as likely as any other.</summary>
    public static Vector3 Direction()
    {
        while (true)
        {
            var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (point.LengthSquared() is > 1e-6f and <= 1)
                return Vector3.Normalize(point);
        }
    }
}
