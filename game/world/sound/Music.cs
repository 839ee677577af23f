/*
 * Registers four looping stereo tunes as assets, each written as a chord list, a melody score and
 * patterns of one bar. A registered factory builds the Tune, which only queues its players; the
 * clip's render callback then mixes them. The chord list alone sets the length, so a score needs
 * one bar for each chord: a further bar would be mixed in over the start. Gains only balance the
 * parts, since the finished mix is scaled to the peak.
 */
using static Brookmere.Game.World.Instruments;

namespace Brookmere.Game.World;

/// <summary>The four tunes. They peak well under the effects.</summary>
internal static class Music
{
    /// <summary>
    /// The last bar has no closing bar sign, because melody would take the empty text after it for
    /// a bar of no eighths and throw a FormatException.
    /// </summary>
    private const string LobbyMelody = """
        E5:2 G5 A5 G5:3 E5 | D5:3 B4 D5:4 | C5:2 E5 G5 E5:3 C5 | B4:3 G4 B4:2 -:2 |
        A4:2 C5 D5 F5:2 E5 D5 | E5:3 C5 G4:4 | A4 C5 D5:2 F5:2 E5 C5 | D5:6 -:2 |
        A5:3 G5 F5:2 C5:2 | G5:3 F5 D5:4 | G5:2 E5 G5 B5:2 G5:2 | A5:3 G5 E5:4 |
        F5:2 A5 G5 F5:2 E5:2 | D5:2 E5 D5 B4:2 D5:2 | C5:6 -:2 | -:4 G4 B4 D5:2
        """;

    private const string FightMelody = """
        D5:2 - D5 F5 D5 A5:2 | G5 F5 E5 F5 D5:3 - | Bb4:2 - Bb4 D5 Bb4 F5:2 | E5 D5 C5 D5 E5:3 - |
        D5:2 - D5 F5 D5 A5:2 | C6:2 A5 G5 A5:3 - | Bb5:2 A5 G5 F5:2 G5:2 | A5:3 E5 C#5:2 -:2 |
        G5:3 D5 G5:2 Bb5:2 | A5:3 F5 D5:4 | F5:3 D5 F5:2 Bb5:2 | A5:3 G5 F5:4 |
        G5 A5 Bb5:2 A5 G5 D5:2 | F5 G5 A5:2 G5 F5 D5:2 | E5:2 G5:2 C6:2 G5:2 | A5:6 -:2 |
        D5 - D5 - F5 - D5 - | C5 - C5 - E5 - G5 - | Bb4 C5 D5 F5 Bb5:2 F5:2 | A5 G5 E5 C#5 A4:2 C#5 E5
        """;

    private const string AquariumMelody = """
        A5:3 G5 F5:2 | E5:4 C5:2 | D5:2 F5:2 Bb5:2 | A5:6 | G5:3 A5 Bb5:2 | A5:2 F5:2 D5:2 | F5:3 D5 F5:2 | G5:6 |
        D6:3 C6 Bb5:2 | C6:4 G5:2 | A5:2 C6:2 E6:2 | D6:4 A5:2 | Bb5:3 A5 G5:2 | E5:2 G5:2 C6:2 | F5:6 | -:2 C5:2 G5:2
        """;

    private const string LoadingMelody = """
        G4 B4 D5:2 B4 D5 G5:2 | E5:2 G5 E5 B4:4 | C5 E5 G5:2 A5 G5 E5:2 | F#5:2 E5 F#5 D5:4 |
        G5 D5 B4:2 D5 G5 B5:2 | A5 G5 E5:2 C5:4 | A4 D5 F#5:2 A5:2 F#5:2 | G5:4 -:4
        """;

    [AssetCatalog]
    private static void register()
    {
        // On C the sorted triad is keys 55, 60 and 64, so 1 is the lowest tone and not the root,
        // and "12342323" plays 55 60 64 67 60 64 60 64. Sixteen bars of eight eighths, at 30 / 96
        // seconds each, last 40 seconds.
        tune(eBgmId.Lobby, peak: 0.26f, reverb: 0.45f, () => new Tune(96, 8, "C G Am Em F C Dm G F G Em Am F G C G")
            .melody(flute, 0.5f, 0.15f, LobbyMelody)
            .melody(marimba, 0.14f, 0.5f, LobbyMelody, transpose: -12)
            .harmony(guitar, 0.24f, -0.45f, "12342323")
            .harmony(pad, 0.07f, 0.3f, "x-------")
            .bassLine(0.45f, "1--.5-1.")
            .drum(shaker, 0.07f, 0.5f, ".xXx.xXx"));

        tune(eBgmId.Fight, peak: 0.3f, reverb: 0.25f, () => new Tune(144, 8, "Dm Dm Bb C Dm F Gm A Gm Dm Bb F Gm Dm C A Dm C Bb A")
            .melody(horn, 0.4f, 0.1f, FightMelody, transpose: -12)
            .melody(marimba, 0.3f, 0.4f, FightMelody)
            .harmony(guitar, 0.13f, -0.5f, "x..x..x.")
            .bassLine(0.45f, "11815185")
            .drum(kick, 0.6f, 0, "X..xX...")
            .drum(snare, 0.22f, -0.1f, "..X...X.")
            .drum(shaker, 0.1f, 0.5f, "xXxXxXxX"));

        // With six eighths a bar, each pattern has six signs; a longer one would run on into the
        // next bar.
        tune(eBgmId.Aquarium, peak: 0.22f, reverb: 0.9f, () => new Tune(78, 6, "F Am Bb F Gm Dm Bb C Bb C Am Dm Gm C F C")
            .melody(musicBox, 0.42f, 0.2f, AquariumMelody)
            .harmony(marimba, 0.2f, -0.5f, "123432")
            .harmony(pad, 0.13f, 0.1f, "x-----")
            .bassLine(0.32f, "1---5-"));

        tune(eBgmId.Loading, peak: 0.24f, reverb: 0.4f, () => new Tune(112, 8, "G Em C D G Am D G")
            .melody(marimba, 0.6f, 0.2f, LoadingMelody)
            .harmony(guitar, 0.13f, -0.4f, "..x...xx")
            .bassLine(0.42f, "1-..5-..")
            .drum(shaker, 0.07f, 0.5f, ".x.X.x.X"));
    }

    /// <summary>
    /// The clip's two channels must match the stereo track that Tune.render mixes.
    /// </summary>
    private static void tune(eBgmId id, float peak, float reverb, Func<Tune> compose) => Assets.Register($"Music/{id}", () =>
    {
        var tune = compose();
        return new AudioClip($"{id}", tune.seconds, 2, () => tune.render(peak, reverb));
    });
}
