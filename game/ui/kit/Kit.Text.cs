namespace Brookmere.Game;

// Labels. Each is as large as its text until it is given a size, and shrinks rather than overflow.
public static partial class Kit
{
    /// <summary>One line of ink on a panel.</summary>
    public static SceneObject text(Words words, float size = 40) => label(words, new TextStyle { Size = size }, Palette.Ink);

    /// <summary>A bold line of ink: a name, a number.</summary>
    public static SceneObject heading(Words words, float size = 46) =>
        label(words, new TextStyle { Size = size, Bold = true }, Palette.Ink);

    /// <summary>A smaller, paler remark, which wraps.</summary>
    public static SceneObject note(Words words) => label(words, new TextStyle { Size = 34, Wrap = true }, Palette.Muted);

    /// <summary>Sentences across the parent's width.</summary>
    public static SceneObject paragraph(Words words, float size = 42) =>
        label(words, new TextStyle { Size = size, Wrap = true, LineHeight = 1.32f }, Palette.Ink).fillWidth();

    /// <summary>Bold white with a dark outline: for the 3D view, pictures and anything coloured.</summary>
    public static SceneObject outlined(Words words, float size = 44) => outlined(words, size, Palette.Teal);

    public static SceneObject outlined(Words words, float size, Color outline) => label(
        words,
        new TextStyle { Size = size, Bold = true, Outline = 1.5f + size * 0.07f, Drop = size * 0.06f, OutlineColor = outline },
        Palette.White);

    /// <summary>A caption on the left and something on the right, across the parent's width.</summary>
    public static SceneObject line(Words caption, params SceneObject[] right) =>
        row([text(caption).align(Align.Left).wrap().fillWidth(), .. right]).fillWidth();

    private static SceneObject label(Words words, TextStyle style, Color color)
    {
        bool isTranslated = words.id != eString.None;
        var o = node(isTranslated ? words.id.ToString() : "Label").fitWidth().fitHeight()
            .with<Label>(label => (label.Text, label.Style, label.Color) = (words.literal, style, color));
        return isTranslated ? o.with<UIApplyDBString>(apply => apply.m_stringIdx = (int)words.id) : o;
    }
}
