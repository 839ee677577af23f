namespace Brookmere.Game.World;

/// <summary>Note names, as keys of a piano on which middle C is 60.</summary>
internal static class Pitch
{
    public static float hertz(int key) => 440 * MathF.Pow(2, (key - 69) / 12f);

    /// <summary>"C4", "F#5", "Bb3".</summary>
    public static int key(string note) => semitone(note) + 12 * (note[^1] - '0' + 1);

    /// <summary>The semitones above C of the letter and accidental that a note or chord name begins with.</summary>
    public static int semitone(string name) =>
        "C D EF G A B".IndexOf(name[0]) + (name.Contains('#') ? 1 : name.Contains('b') ? -1 : 0);

    /// <summary>Root, third and fifth of a chord such as "F" or "Am", voiced close together just above <paramref name="lowest"/>.</summary>
    public static int[] triad(string chord, int lowest) =>
    [
        .. new[] { 0, chord.EndsWith('m') ? 3 : 4, 7 }.Select(step => atOrAbove(semitone(chord) + step, lowest)).Order(),
    ];

    public static int atOrAbove(int semitone, int lowest) => lowest + ((semitone - lowest) % 12 + 12) % 12;
}
