using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Brookmere.Engine;

/// <summary>A typeface with what it takes to shape text in it.</summary>
internal sealed class Face
{
    private const int UnitsPerEm = 2048;
    private readonly Font _font;

    public Face(SKTypeface typeface)
    {
        Typeface = typeface;
        using var blob = typeface.OpenStream(out int index).ToHarfBuzzBlob();
        using var face = new HarfBuzzSharp.Face(blob, index);
        _font = new Font(face);
        _font.SetScale(UnitsPerEm, UnitsPerEm);
        _font.SetFunctionsOpenType();
    }

    public SKTypeface Typeface { get; }

    public bool Has(int codePoint) => _font.TryGetNominalGlyph(codePoint, out _);

    /// <summary>Adds the glyphs of a stretch of the text, measured in ems.</summary>
    public void Shape(string text, int start, int length, List<Glyph> glyphs)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text, start, length);
        buffer.GuessSegmentProperties();
        _font.Shape(buffer);

        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        for (int i = 0; i < infos.Length; i++)
        {
            var offset = new Vector2(positions[i].XOffset, -positions[i].YOffset) / UnitsPerEm;
            glyphs.Add(new Glyph(
                this, (ushort)infos[i].Codepoint, (int)infos[i].Cluster, positions[i].XAdvance / (float)UnitsPerEm, offset));
        }
    }
}

/// <summary>A shaped glyph. <paramref name="Index"/> is the first character that it stands for; id 0 is the empty box.</summary>
internal readonly record struct Glyph(Face Face, ushort Id, int Index, float Advance, Vector2 Offset);
