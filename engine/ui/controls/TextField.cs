using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Brookmere.Engine;

/// <summary>One line of typed text. A press gives it the keyboard; Enter or a press elsewhere takes it away.</summary>
public sealed class TextField : Control
{
    private const float BlinkSeconds = 1;

    private string _text = "";
    private float _sinceEdit;

    static TextField() => Statics.OnReset(() => Focused = null);

    public static TextField? Focused { get; private set; }

    /// <summary>Shows the text. Its colour tags are turned off.</summary>
    public Label? Label { get; set; }

    /// <summary>Shown while the field is empty and at rest.</summary>
    public Label? Placeholder { get; set; }

    /// <summary>A child of the label, kept at the end of the text.</summary>
    public UiRect? Caret { get; set; }

    /// <summary>The most characters that can be typed.</summary>
    public int MaxLength { get; set; } = 256;

    /// <summary>Raised when the field loses the keyboard.</summary>
    public Action<string>? Ended { get; set; }

    /// <summary>Raised by Enter, after <see cref="Ended"/>.</summary>
    public Action<string>? Submitted { get; set; }

    [AllowNull]
    public string Text
    {
        get => _text;
        set
        {
            if (_text == (value ??= ""))
                return;
            (_text, _sinceEdit) = (value, 0);
            Show();
        }
    }

    public void Focus()
    {
        if (Focused != this)
            Focused?.Blur();
        (Focused, _sinceEdit) = (this, 0);
    }

    public void Blur()
    {
        if (Focused != this)
            return;
        Focused = null;
        Ended?.Invoke(_text);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (IsUsable)
            Focus();
    }

    internal void Append(string typed)
    {
        var all = new StringInfo(_text + string.Concat(typed.Where(c => !char.IsControl(c))));
        Text = all.LengthInTextElements > MaxLength ? all.SubstringByTextElements(0, MaxLength) : all.String;
    }

    internal void EraseLast()
    {
        if (_text.Length > 0)
            Text = _text[..StringInfo.ParseCombiningCharacters(_text)[^1]];
    }

    internal void Submit()
    {
        Blur();
        Submitted?.Invoke(_text);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Show();
    }

    protected override void OnLateUpdate()
    {
        _sinceEdit += Clock.UnscaledDelta;
        Show();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (Focused == this)
            Focused = null;
    }

    private void Show()
    {
        bool focused = Focused == this;
        Placeholder?.Object.Active = _text.Length == 0 && !focused;
        Caret?.Object.Active = focused && _sinceEdit % BlinkSeconds < BlinkSeconds / 2;
        if (Label is null)
            return;
        (Label.ColorTags, Label.Text) = (false, _text);
        if (!focused || Caret is null)
            return;
        float side = Label.Align.Point().X;
        Caret.AnchorMin = Caret.AnchorMax = new Vector2(side, 0.5f);
        Caret.AnchorOffset = new Vector2(Label.TextSize.X * (1 - side) + Caret.Width, 0);
    }
}
