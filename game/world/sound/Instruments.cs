/*
 * Synthesizes notes, drums and knocks as arrays of samples, using struck, render, glide, noise and
 * sine. Those that take a pitch and a hold match Instrument, so a caller can swap one for another.
 * The struck ones are given lists of partials, while flute, horn and pad compute each sample from
 * the time.
 */
using static Brookmere.Game.World.Signal;

namespace Brookmere.Game.World;

/// <summary>Plays one note, held for that many seconds. It may ring on for longer.</summary>
internal delegate float[] Instrument(float hertz, float hold);

internal static class Instruments
{
    /// <summary>
    /// The main partial's rate falls from 15 at no hold to 2.5 at one second, so held bells fade
    /// more slowly.
    /// </summary>
    public static float[] bell(float hertz, float hold) =>
        struck(hertz, hold + 0.3f, (1, 1, 3 / (hold + 0.2f)), (2.005f, 0.35f, 7), (3.01f, 0.12f, 11), (5.43f, 0.08f, 24));

    /// <summary>
    /// The partial at 1.004 beats against the first: at 1000 hertz, four times a second.
    /// </summary>
    public static float[] musicBox(float hertz, float hold) =>
        struck(hertz, hold + 1.2f, (1, 1, 2), (1.004f, 0.3f, 1.6f), (4, 0.1f, 7), (6.3f, 0.04f, 30));

    public static float[] marimba(float hertz, float hold) =>
        struck(hertz, hold + 0.3f, (1, 1, 7), (3.98f, 0.28f, 22), (9.2f, 0.06f, 60));

    public static float[] guitar(float hertz, float hold) =>
        struck(hertz, hold + 0.5f, (1, 1, 2.8f), (2, 0.55f, 4.5f), (3, 0.3f, 7), (4.01f, 0.12f, 10), (5.02f, 0.1f, 15), (7.04f, 0.04f, 25));

    public static float[] bass(float hertz, float hold) =>
        struck(hertz, hold + 0.08f, (1, 1, 1.6f), (2, 0.5f, 3), (3, 0.22f, 6), (4, 0.08f, 10));

    public static float[] flute(float hertz, float hold) => render(hold + 0.1f, 0.05f, 0.14f, time =>
    {
        var phase = withVibrato(hertz, time);
        return (sine(phase) + 0.22f * sine(2 * phase) + 0.07f * sine(3 * phase)) * (0.75f + 0.25f * MathF.Exp(-3 * time));
    });

    /// <summary>Brightest as the note speaks, as a blown horn is.</summary>
    public static float[] horn(float hertz, float hold) => render(hold + 0.06f, 0.02f, 0.08f, time =>
    {
        var phase = withVibrato(hertz, time);
        // Brightness sets how far the phase is bent by its own sine, which adds overtones. It
        // climbs from 0 to about 0.33 at 0.04 seconds, then settles towards 0.2.
        var brightness = MathEx.SmoothStep(0, 0.04f, time) * (0.2f + 0.16f * MathF.Exp(-5 * time));
        return sine(phase + brightness * sine(phase)) * (0.7f + 0.3f * MathF.Exp(-4 * time));
    });

    /// <summary>
    /// Two voices 0.6 percent apart swell and fade against each other, 3 times a second at 500
    /// hertz.
    /// </summary>
    public static float[] pad(float hertz, float hold) => render(hold + 0.6f, 0.5f, 0.8f, time =>
        0.5f * (sine(hertz * 0.997 * time) + sine(hertz * 1.003 * time)) + 0.15f * sine(hertz * 2.002 * time));

    public static float[] kick() => glide(0.2f, 125, 42, decay: 4);

    public static float[] snare() => noise(0.14f, 2600, 1500, sharpness: 0.7f);

    public static float[] shaker() => noise(0.07f, 6500, 7500, attack: 0.015f, sharpness: 1.5f);

    /// <summary>A small hard knock: a pawl, a peg, a latch.</summary>
    public static float[] tick(float hertz) => struck(hertz, 0.04f, (1, 1, 130), (2.31f, 0.7f, 190), (3.7f, 0.4f, 260));

    /// <summary>
    /// Gives the phase in cycles. The wobble is added to the time, because changing hertz inside
    /// the product would bend the pitch further the longer a note lasts. It fades in from 0.15 to
    /// 0.5 seconds, so short notes stay straight.
    /// </summary>
    private static double withVibrato(float hertz, float time) =>
        hertz * (time + 0.00014 * MathEx.SmoothStep(0.15f, 0.5f, time) * sine(5.2 * time));
}
