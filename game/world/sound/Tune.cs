namespace Brookmere.Game.World;

/// <summary>A looping piece for a small band. Time is counted in eighth notes, and each bar has one chord.</summary>
internal sealed class Tune(float beatsPerMinute, int eighthsPerBar, string chords)
{
    private const int LowestChordKey = 55;
    private const int LowestBassKey = 38;

    private readonly string[] m_chords = chords.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries);
    private readonly List<Action<Track>> m_players = [];

    public float seconds => m_chords.Length * eighthsPerBar * eighth;

    private float eighth => 30 / beatsPerMinute;

    /// <summary>Bars between "|", of notes such as "E5" (an eighth), "G5:3" (three eighths) and "-:2" (a rest).</summary>
    public Tune melody(Instrument instrument, float gain, float pan, string score, int transpose = 0)
    {
        List<Note> notes = [];
        foreach (var (bar, text) in score.Split('|').Index())
        {
            var at = bar * eighthsPerBar;
            foreach (var parts in text.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries).Select(note => note.Split(':')))
            {
                var length = parts.Length > 1 ? int.Parse(parts[1]) : 1;
                if (parts[0] != "-")
                    notes.Add(new(at, length, Pitch.key(parts[0]) + transpose));
                at += length;
            }
            if (at != (bar + 1) * eighthsPerBar)
                throw new FormatException($"The bar '{text.Trim()}' does not have {eighthsPerBar} eighths.");
        }
        return play(instrument, gain, pan, notes);
    }

    /// <summary>
    /// One sign an eighth, for every bar: 1 to 3 a chord tone, 4 to 6 the same an octave up, x the whole chord, . a
    /// rest, - a tie.
    /// </summary>
    public Tune harmony(Instrument instrument, float gain, float pan, string pattern) =>
        play(instrument, gain, pan, follow(pattern, (chord, sign) =>
        {
            var triad = Pitch.triad(chord, LowestChordKey);
            return sign == 'x' ? triad : [triad[(sign - '1') % 3] + (sign - '1') / 3 * 12];
        }));

    /// <summary>As <see cref="harmony"/>, with 1 the root, 5 the fifth and 8 the octave.</summary>
    public Tune bassLine(float gain, string pattern) =>
        play(Instruments.bass, gain, 0, follow(pattern, (chord, sign) =>
            [Pitch.atOrAbove(Pitch.semitone(chord), LowestBassKey) + (sign == '5' ? 7 : sign == '8' ? 12 : 0)]));

    /// <summary>X a strong hit, x a soft one.</summary>
    public Tune drum(Func<float[]> hit, float gain, float pan, string pattern) =>
        play((_, _) => hit(), gain, pan, follow(pattern.Replace('x', '.'), (_, _) => [0]))
            .play((_, _) => hit(), gain / 2, pan, follow(pattern.Replace('X', '.'), (_, _) => [0]));

    public float[] render(float peak, float reverb)
    {
        var track = new Track(seconds, 2, isLoop: true);
        foreach (var player in m_players)
            player(track);
        return track.reverb(reverb, 0.8f).finish(peak);
    }

    private IEnumerable<Note> follow(string pattern, Func<string, char, int[]> keysOf) =>
        from bar in Enumerable.Range(0, m_chords.Length)
        from step in Enumerable.Range(0, pattern.Length)
        where pattern[step] is not ('.' or '-')
        from key in keysOf(m_chords[bar], pattern[step])
        select new Note(bar * eighthsPerBar + step, 1 + pattern.Skip(step + 1).TakeWhile(sign => sign == '-').Count(), key);

    private Tune play(Instrument instrument, float gain, float pan, IEnumerable<Note> notes)
    {
        m_players.Add(track =>
        {
            foreach (var alike in notes.GroupBy(note => (note.Key, note.Length)))
            {
                var sound = instrument(Pitch.hertz(alike.Key.Key), alike.Key.Length * eighth * 0.92f);
                // Leaning on the beat keeps the band from sounding like a machine.
                foreach (var note in alike)
                    track.add(note.At * eighth, sound, gain * (note.At % 2 == 0 ? 1 : 0.82f), pan);
            }
        });
        return this;
    }

    private readonly record struct Note(int At, int Length, int Key);
}
