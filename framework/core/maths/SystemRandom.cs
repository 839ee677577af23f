namespace Morv;

/// <summary>A random source apart from the engine's, seeded from the clock. Upper bounds are excluded.</summary>
public static class SystemRandom
{
    private const float FLOAT_STEPS = 1_000_000;

    private static Random? random;

    static SystemRandom() => Statics.OnReset(() => random = null);

    public static Random getRandom() => random ??= new Random(unchecked((int)Clock.Now.Ticks + 1));

    public static int range(int min, int max) => getRandom().Next(min, max);

    public static int range(int max) => getRandom().Next(max);

    public static int value() => getRandom().Next();

    public static float range(float min, float max) => range((int)(min * FLOAT_STEPS), (int)(max * FLOAT_STEPS)) / FLOAT_STEPS;
}
