namespace Brookmere.Game.World;

/// <summary>Chance for generators: a seed always gives the same scenery, and the game's own draws are left alone.</summary>
public sealed class Dice(int seed)
{
    private readonly Random m_random = new(seed);

    public float between(float min, float max) => float.Lerp(min, max, m_random.NextSingle());

    /// <summary>Up to <paramref name="reach"/> either side of zero.</summary>
    public float spread(float reach) => between(-reach, reach);

    public bool chance(float odds) => m_random.NextSingle() < odds;

    public T pick<T>(IReadOnlyList<T> choices) => choices[m_random.Next(choices.Count)];

    public Vector3 direction() => levelDirection(spread(1f));

    /// <summary>A unit vector to any point of the compass, with the given upward part.</summary>
    public Vector3 levelDirection(float y = 0f)
    {
        (float sin, float cos) = MathF.SinCos(between(0f, MathF.Tau));
        float level = MathF.Sqrt(1f - y * y);
        return new Vector3(cos * level, y, sin * level);
    }
}
