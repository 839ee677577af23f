namespace Brookmere.Tools;

// Finding what a player can see, and touching it through the same path as the mouse.
public sealed partial class Driver
{
    private const float TapPatience = 3;

    // The middle first; the others find a widget that is partly covered or partly scrolled away.
    private static readonly Vector2[] AimPoints =
    [
        new(0.5f, 0.5f), new(0.5f, 0.85f), new(0.5f, 0.15f), new(0.15f, 0.5f), new(0.85f, 0.5f),
        new(0.1f, 0.9f), new(0.9f, 0.9f), new(0.1f, 0.1f), new(0.9f, 0.1f),
    ];

    /// <summary>
    /// Active on a canvas, not faded out, not shrunk to nothing and not wholly off the screen or clipped. It may be covered.
    /// </summary>
    public bool IsVisible(SceneObject o)
    {
        if (!o.Exists() || !o.ActiveInTree || Canvas.RootAbove(o) is not { IsLive: true } || UiGroup.AlphaAt(o) <= 0.01f)
            return false;
        if (o.Get<UiRect>() is not { } rect)
            return true;
        var bounds = ScreenBounds(rect);
        for (var above = o; above != null && above.Get<Canvas>() == null; above = above.Parent)
            if (above.Get<Clip>() is { Enabled: true } clip && !bounds.Overlaps(ScreenBounds(clip.Rect)))
                return false;
        return bounds.Width > 0 && bounds.Height > 0 && bounds.Overlaps(Screen.SafeArea);
    }

    /// <summary>The components of that type on visible objects, from back to front.</summary>
    public List<T> Visible<T>() where T : Component =>
    [
        .. Canvas.All.Where(canvas => canvas.Root == canvas)
            .SelectMany(canvas => canvas.Object.GetAllInChildren<T>(includeInactive: false))
            .Where(component => component.Enabled && IsVisible(component.Object)),
    ];

    /// <summary>The frontmost visible component of that type.</summary>
    public T? Find<T>() where T : Component => Visible<T>().LastOrDefault();

    /// <summary>The frontmost visible widget that has this name or shows exactly this text.</summary>
    public SceneObject? Find(string nameOrText) => Matches(nameOrText).FirstOrDefault();

    /// <summary>Whether a visible label contains the text.</summary>
    public bool Shows(string text) => Visible<Label>().Any(label => label.PlainText.Contains(text, StringComparison.Ordinal));

    /// <summary>Everything that would answer a press just now.</summary>
    public List<SceneObject> Tappable() =>
        [.. Visible<UiRect>().Select(rect => rect.Object).Where(o => HitTest.Receiver(o) == o && Aim(o) != null)];

    /// <summary>The visible labels that are clipped or lack glyphs, described.</summary>
    public List<string> TextFaults() =>
    [
        .. Visible<Label>().Where(label => label.IsClipped || label.LacksGlyphs)
            .Select(label => $"{label.Object}: \"{label.PlainText}\" {(label.IsClipped ? "is clipped" : "lacks glyphs")}"),
    ];

    /// <summary>
    /// A screen point at which a press reaches the widget, or the control it is part of. Null if it is covered or disabled.
    /// </summary>
    public Vector2? Aim(SceneObject widget)
    {
        var receiver = HitTest.Receiver(widget) ?? widget;
        if (!IsVisible(widget) || widget.Get<UiRect>() is not { } rect || receiver.Get<Control>() is { IsUsable: false })
            return null;
        foreach (var fraction in AimPoints)
        {
            var point = rect.LocalToScreen(rect.Min + rect.Size * fraction);
            if (Screen.SafeArea.Contains(point) && HitTest.At(point) is { } hit
                && (hit == widget || HitTest.Receiver(hit) == receiver))
                return point;
        }
        return null;
    }

    /// <summary>Taps the widget of that name or text, waiting a little for it to appear and come to rest.</summary>
    /// <exception cref="InvalidOperationException">It is missing, covered or disabled.</exception>
    public void Tap(string nameOrText) => TapAt(WaitForAim(() => Matches(nameOrText), nameOrText));

    public void Tap(SceneObject widget) => TapAt(WaitForAim(() => [widget], widget.ToString()));

    public void Tap(Component widget) => Tap(widget.Object);

    public void TapAt(Vector2 screen)
    {
        PressAt(screen);
        Release();
    }

    /// <summary>Presses and keeps holding.</summary>
    public void Press(string nameOrText) => PressAt(WaitForAim(() => Matches(nameOrText), nameOrText));

    public void Press(SceneObject widget) => PressAt(WaitForAim(() => [widget], widget.ToString()));

    public void PressAt(Vector2 screen)
    {
        InputFeed.Press(screen);
        Step();
    }

    /// <summary>Slides the held pointer to a screen point.</summary>
    public void MoveTo(Vector2 screen, int frames = 1)
    {
        var from = Input.PointerPosition;
        for (var i = 1; i <= frames; i++)
        {
            InputFeed.Move(Vector2.Lerp(from, screen, (float)i / frames));
            Step();
        }
    }

    public void Release()
    {
        InputFeed.Release();
        Step();
    }

    /// <summary>Presses, slides and lets go, between screen points.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 12)
    {
        PressAt(from);
        MoveTo(to, frames);
        Release();
    }

    /// <summary>Drags from the widget's middle by a distance in canvas units.</summary>
    public void Drag(SceneObject widget, Vector2 by, int frames = 12) =>
        Drag(CenterOf(widget), widget.Rect.LocalToScreen(widget.Rect.Center + by), frames);

    public Vector2 CenterOf(SceneObject widget) => widget.Rect.LocalToScreen(widget.Rect.Center);

    /// <summary>The widget's rectangle on the screen, turned and scaled as it is drawn.</summary>
    public Rect BoundsOf(SceneObject widget) => ScreenBounds(widget.Rect);

    /// <summary>Types into the field that has the focus, replacing its text.</summary>
    public void Type(string text)
    {
        var field = TextField.Focused ?? throw new InvalidOperationException("No text field has the focus: tap one first.");
        for (var i = 0; i < field.Text.Length; i++)
            InputFeed.Backspace();
        InputFeed.Type(text);
        Step();
    }

    public void Escape()
    {
        InputFeed.Escape();
        Step();
    }

    private static Rect ScreenBounds(UiRect rect)
    {
        var (min, max) = (rect.Min, rect.Min + rect.Size);
        Vector2[] corners = [.. new[] { min, max, new(min.X, max.Y), new(max.X, min.Y) }.Select(rect.LocalToScreen)];
        return Rect.FromCorners(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    private IEnumerable<SceneObject> Matches(string nameOrText) =>
        Canvas.All.Where(canvas => canvas.Root == canvas)
            .SelectMany(canvas => canvas.Object.GetAllInChildren<UiRect>(includeInactive: false))
            .Select(rect => rect.Object)
            .Where(o => (o.Name == nameOrText || o.Get<Label>()?.PlainText == nameOrText) && IsVisible(o))
            .Reverse();

    private Vector2 WaitForAim(Func<IEnumerable<SceneObject>> candidates, string what)
    {
        Vector2? before = null;
        for (var frames = TapPatience / FrameSeconds; frames > 0; frames--)
        {
            // A button that is still sliding in would be gone from under the pointer by the release.
            var aim = candidates().Select(Aim).FirstOrDefault(point => point != null);
            if (aim is { } point && before is { } last && Vector2.Distance(point, last) < 2)
                return point;
            before = aim;
            Step();
        }

        var found = candidates().FirstOrDefault(IsVisible);
        var why = found == null ? "is not on screen"
            : HitTest.Receiver(found)?.Get<Control>() is { IsUsable: false } ? "is disabled"
            : $"does not get the press, which goes to '{HitTest.At(CenterOf(found))}'";
        var others = string.Join(", ", Tappable().Select(o => o.Name));
        throw new InvalidOperationException($"'{what}' {why}. Tappable: {others}.{string.Concat(Errors.Take(3).Select(Describe))}");
    }
}
