namespace Brookmere.Game.World;

/// <summary>The raw stuff of all sounds: mono samples that start and end at silence.</summary>
internal static class Signal
{
    public static int count(float seconds) => (int)MathF.Round(seconds * AudioClip.SampleRate);

    public static float sine(double cycles) => MathF.Sin((float)(cycles - Math.Floor(cycles)) * MathF.Tau);

    /// <summary>
    /// Samples a function of time, eased in over <paramref name="attack"/> and out over <paramref name="release"/>
    /// seconds.
    /// </summary>
    public static float[] render(float seconds, float attack, float release, Func<float, float> wave)
    {
        var samples = new float[count(seconds)];
        for (var i = 0; i < samples.Length; i++)
        {
            var time = i / (float)AudioClip.SampleRate;
            samples[i] = wave(time) * MathEx.SmoothStep(0, attack, time) * MathEx.SmoothStep(seconds, seconds - release, time);
        }
        return samples;
    }

    /// <summary>A struck body: partials at multiples of the pitch, each dying away at its own rate a second.</summary>
    public static float[] struck(float hertz, float seconds, params (float Multiple, float Level, float Decay)[] partials) =>
        render(seconds, 0.003f, seconds / 3, time =>
        {
            var sum = 0f;
            foreach (var (multiple, level, decay) in partials)
                if (hertz * multiple < 14000)
                    sum += sine((double)hertz * multiple * time) * level * MathF.Exp(-decay * time);
            return sum;
        });

    /// <summary>A tone that glides between two pitches as it dies away; <paramref name="edge"/> adds overtones.</summary>
    public static float[] glide(float seconds, float from, float to, float decay = 3, float edge = 0)
    {
        var phase = 0.0;
        return render(seconds, 0.004f, seconds / 3, time =>
        {
            phase += from * MathF.Pow(to / from, time / seconds) / AudioClip.SampleRate;
            return sine(phase + edge * 0.25 * sine(phase)) * MathF.Exp(-decay * time / seconds);
        });
    }

    /// <summary>
    /// Noise through a band that moves between two pitches, swelling for <paramref name="attack"/> seconds and then
    /// fading.
    /// </summary>
    public static float[] noise(float seconds, float from, float to, float attack = 0.004f, float sharpness = 1)
    {
        var random = new Random((int)(from * 31 + to));
        var (low, band) = (0f, 0f);
        return render(seconds, attack, seconds / 4, time =>
        {
            // A state-variable filter in its zero-delay form, which stays stable at any pitch.
            var g = MathF.Tan(MathF.PI * from * MathF.Pow(to / from, time / seconds) / AudioClip.SampleRate);
            var input = (random.NextSingle() * 2 - 1) * 0.7f / MathF.Sqrt(g * sharpness);
            var output = (band + g * (input - low)) / (1 + g * (g + 1 / sharpness));
            band = 2 * output - band;
            low += 2 * g * output;
            return output * MathF.Exp(-3.5f * MathF.Max(0, time - attack) / (seconds - attack));
        });
    }
}
