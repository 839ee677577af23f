using static Brookmere.Game.World.Instruments;
using static Brookmere.Game.World.Signal;

namespace Brookmere.Game.World;

/// <summary>Noises made of many small ones, which several effects share.</summary>
internal static class Foley
{
    /// <summary>The slap on the surface, the spray, and the drops that fall back.</summary>
    public static Track splash(this Track track, float at, float seconds, float gain = 1) => track
        .add(at, noise(seconds * 0.4f, 700, 250), 0.7f * gain)
        .add(at + 0.02f, noise(seconds, 3400, 1500, attack: 0.04f, sharpness: 0.8f), 0.5f * gain)
        .bubbles(at + 0.08f, seconds * 0.8f, (int)(seconds * 26), 0.3f * gain);

    /// <summary>A bubble rings higher as it rises, and that is what the ear takes for water.</summary>
    public static Track bubbles(this Track track, float at, float seconds, int count, float gain) =>
        scatter(track, at, seconds, count, gain, chance => glide(0.06f, 450 + 1300 * chance, 800 + 2200 * chance));

    public static Track sparkle(this Track track, float at, float seconds, int count, float gain) =>
        scatter(track, at, seconds, count, gain, chance => bell(Pitch.hertz(96 + (int)(chance * 7) * 12 / 5), 0.03f));

    public static Track coins(this Track track, float at, float seconds, int count, float gain) =>
        scatter(track, at, seconds, count, gain,
            chance => struck(2300 + 900 * chance, 0.2f, (1, 1, 22), (1.59f, 0.6f, 28), (2.65f, 0.3f, 40)));

    /// <summary>Ticks whose rate a second moves from one value to another.</summary>
    public static Track ratchet(this Track track, float at, float seconds, float fromRate, float toRate, float hertz, float gain = 1)
    {
        var index = 0;
        for (var time = 0f; time < seconds - 0.001f; time += 1 / float.Lerp(fromRate, toRate, time / seconds))
            track.add(at + time, tick(hertz * (1 + 0.04f * (index % 3))), gain * (index++ % 4 == 0 ? 1 : 0.65f));
        return track;
    }

    public static Track thump(this Track track, float at, float gain = 1) =>
        track.add(at, glide(0.28f, 170, 48, decay: 4, edge: 0.5f), gain).add(at, noise(0.08f, 1400, 400), 0.5f * gain);

    private static Track scatter(Track track, float at, float seconds, int count, float gain, Func<float, float[]> grain)
    {
        var random = new Random(count + (int)(at * 1000));
        for (var i = 0; i < count; i++)
        {
            var progress = (i + random.NextSingle() * 0.8f) / count;
            track.add(at + progress * seconds, grain(random.NextSingle()), gain * (1 - 0.75f * progress));
        }
        return track;
    }
}
