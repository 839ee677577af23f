using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Brookmere.Engine;

/// <summary>A text in its rectangle. It wraps if its style says so, and shrinks rather than overflow.</summary>
public sealed class Label : Graphic
{
    private string _text = "";
    private TextStyle _style = new();
    private bool _colorTags = true;

    [NotCopied] private ShapedText? _shaped;
    [NotCopied] private TextBlock? _shown, _measured;

    [AllowNull]
    public string Text
    {
        get => _text;
        set => Change(ref _text, value ?? "");
    }

    public TextStyle Style { get => _style; set => Change(ref _style, value); }

    public float FontSize => _style.Size;

    public Align Align { get => _style.Align; set => Style = _style with { Align = value }; }

    /// <summary>Whether <c>&lt;color=#RRGGBB&gt;</c> colours the text. Turn it off for anything that a player typed.</summary>
    public bool ColorTags { get => _colorTags; set => Change(ref _colorTags, value); }

    /// <summary>The text as it is read, without its tags.</summary>
    public string PlainText => Shaped.Plain;

    /// <summary>The room that the text takes as it is shown.</summary>
    public Vector2 TextSize => Shown.Size;

    /// <summary>The font size after shrinking.</summary>
    public float ShownFontSize => Shown.FontSize;

    /// <summary>True when the text leaves its rectangle even at its smallest size.</summary>
    public bool IsClipped => _text.Length > 0 && Shown.Overflows;

    /// <summary>True when no installed font has one of the characters.</summary>
    public bool LacksGlyphs => Shaped.LacksGlyphs;

    /// <summary>Changes whenever <see cref="Paint"/> would give another picture in the same colour.</summary>
    public int Revision => Shown.Revision;

    private ShapedText Shaped => _shaped ??= new ShapedText(_text, _style.Bold, _colorTags);

    private TextBlock Shown => (_shown ??= new TextBlock()).Fit(Shaped, _style, Rect.Size);

    /// <summary>The room that another text would take in this style at full size, wrapped to this label's width.</summary>
    public Vector2 MeasureText(string text) => new TextBlock()
        .Fit(new ShapedText(text, _style.Bold, _colorTags), _style with { MinScale = 1 }, new Vector2(Rect.Width, float.MaxValue))
        .Size;

    /// <summary>Paints the text, opaque, from the origin to <see cref="TextSize"/>, y down.</summary>
    public void Paint(SKCanvas canvas) => Shown.Paint(canvas, Color.WithAlpha(1));

    internal float Measure(int axis)
    {
        if (axis == 0)
            return MathF.Ceiling(Shaped.Width * _style.Size);
        var block = (_measured ??= new TextBlock()).Fit(Shaped, _style, new Vector2(Rect.Solved.X, float.MaxValue));

        // A label that shrank to its width keeps the height of its full size, so rows of them stay level.
        return MathF.Ceiling(block.Size.Y * (_style.Wrap ? 1 : _style.Size / block.FontSize));
    }

    private void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        _shaped = null;
        Layout.Invalidate();
    }
}
