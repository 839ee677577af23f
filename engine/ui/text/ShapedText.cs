using System.Text;

namespace Brookmere.Engine;

/// <summary>A text turned into glyphs once. All measures are in ems, so one shaping serves every size and width.</summary>
internal sealed class ShapedText
{
    private readonly Color?[]? _colors;

    public ShapedText(string text, bool bold, bool tags)
    {
        text = text.Replace("\r", "").Replace('\t', ' ');
        (Plain, _colors) = tags ? ColorTags.Parse(text) : (text, null);

        Face? face = null;
        int start = 0, index = 0;
        foreach (var rune in Plain.EnumerateRunes())
        {
            var wanted = face is not null && !Rune.IsLetterOrDigit(rune) && rune.Value > 0x7F && face.Has(rune.Value)
                ? face // a mark must be shaped together with its letter
                : rune.Value == '\n' ? Fonts.Main(bold) : Fonts.For(rune.Value, bold);
            if (wanted != face)
            {
                face?.Shape(Plain, start, index - start, Glyphs);
                (face, start) = (wanted, index);
            }
            index += rune.Utf16SequenceLength;
        }
        face?.Shape(Plain, start, index - start, Glyphs);
        if (bold)
            Loosen();

        var lines = new List<TextLine>();
        Break(float.MaxValue, lines);
        Width = lines.Max(line => line.Width);
    }

    public string Plain { get; }
    public List<Glyph> Glyphs { get; } = [];

    /// <summary>Of the longest line when nothing wraps.</summary>
    public float Width { get; }

    public bool LacksGlyphs => Glyphs.Exists(glyph => glyph.Id == 0 && Plain[glyph.Index] != '\n');

    public Color? ColorAt(int index) => _colors?[index];

    /// <summary>Fills <paramref name="lines"/>. False when a word was too long for a line and had to be cut.</summary>
    public bool Break(float width, List<TextLine> lines)
    {
        lines.Clear();
        bool wordsWhole = true;
        int start = 0, lastChance = 0;
        float x = 0;
        for (int i = 0; i < Glyphs.Count; i++)
        {
            int index = Glyphs[i].Index;
            if (Plain[index] == '\n')
            {
                lines.Add(Line(start, i));
                (start, x) = (i + 1, 0);
                continue;
            }

            bool beginsCluster = i > start && index != Glyphs[i - 1].Index;
            if (beginsCluster && LineBreaks.AllowedBefore(Plain, index))
                lastChance = i;
            x += Glyphs[i].Advance;
            if (x <= width || !beginsCluster || LineBreaks.IsSpace(Plain[index]))
                continue;

            wordsWhole &= lastChance > start;
            int end = lastChance > start ? lastChance : i;
            lines.Add(Line(start, end));
            (start, x, i) = (end, 0, end - 1);
        }
        lines.Add(Line(start, Glyphs.Count, trim: false));
        return wordsWhole;
    }

    // Bold text is painted thickened and often outlined, which would close the gaps that the typeface leaves.
    private void Loosen()
    {
        for (int i = 0; i < Glyphs.Count; i++)
        {
            if (Glyphs[i].Advance > 0 && Glyphs[i].Face == Fonts.Main(bold: true))
                Glyphs[i] = Glyphs[i] with { Advance = Glyphs[i].Advance + (Plain[Glyphs[i].Index] == ' ' ? 0.06f : 0.02f) };
        }
    }

    private TextLine Line(int start, int end, bool trim = true)
    {
        while (trim && end > start && LineBreaks.IsSpace(Plain[Glyphs[end - 1].Index]))
            end--;
        float width = 0;
        for (int i = start; i < end; i++)
            width += Glyphs[i].Advance;
        return new TextLine(start, end, width);
    }
}

internal readonly record struct TextLine(int Start, int End, float Width);
