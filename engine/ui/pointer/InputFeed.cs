namespace Brookmere.Engine;

/// <summary>Where the window, or a test, hands in input. It takes effect at the start of the next frame.</summary>
public static class InputFeed
{
    private enum Kind { Press, Move, Release, Cancel, Wheel, Escape, Type, Backspace, Enter, KeyDown, KeyUp }

    private readonly record struct Entry(Kind Kind, Vector2 Position = default, float Notches = 0, string Text = "", char Key = default);

    private static readonly Queue<Entry> Pending = new();
    private static PointerRouter _router = new();

    static InputFeed() => Statics.OnReset(() =>
    {
        Pending.Clear();
        _router = new PointerRouter();
    });

    /// <summary>Positions are in screen pixels from the bottom left.</summary>
    public static void Press(Vector2 position) => Pending.Enqueue(new Entry(Kind.Press, position));

    public static void Move(Vector2 position) => Pending.Enqueue(new Entry(Kind.Move, position));

    public static void Release() => Pending.Enqueue(new Entry(Kind.Release));

    /// <summary>Releases all keys, and the pointer without a click, as when the window loses the focus.</summary>
    public static void Cancel() => Pending.Enqueue(new Entry(Kind.Cancel));

    /// <summary>Notches are positive when the wheel turns away from the player.</summary>
    public static void Wheel(Vector2 position, float notches) => Pending.Enqueue(new Entry(Kind.Wheel, position, notches));

    /// <summary>Once for each press: the key does not repeat.</summary>
    public static void Escape() => Pending.Enqueue(new Entry(Kind.Escape));

    public static void Type(string text) => Pending.Enqueue(new Entry(Kind.Type, Text: text));

    public static void Backspace() => Pending.Enqueue(new Entry(Kind.Backspace));

    public static void Enter() => Pending.Enqueue(new Entry(Kind.Enter));

    public static void KeyDown(char letter) => Pending.Enqueue(new Entry(Kind.KeyDown, Key: char.ToLowerInvariant(letter)));

    public static void KeyUp(char letter) => Pending.Enqueue(new Entry(Kind.KeyUp, Key: char.ToLowerInvariant(letter)));

    internal static void Dispatch()
    {
        Input.BeginFrame();

        // One press or release a frame, so that the game sees each of them however slow the frame was.
        while (!Input.PointerWentDown && !Input.PointerWentUp && !Input.EscapePressed && Pending.TryDequeue(out var entry))
            Apply(entry);
        if (Input.PointerHeld && !Input.PointerWentDown)
            _router.Hold(Input.PointerPosition);
    }

    private static void Apply(in Entry entry)
    {
        if (entry.Kind == Kind.Cancel)
            Input.HeldKeys.Clear();

        switch (entry.Kind)
        {
            case Kind.Press when !Input.PointerHeld:
                (Input.PointerHeld, Input.PointerWentDown, Input.PointerPosition) = (true, true, entry.Position);
                _router.Press(entry.Position);
                break;
            case Kind.Move when Input.PointerHeld:
                Input.PointerPosition = entry.Position;
                break;
            case Kind.Release or Kind.Cancel when Input.PointerHeld:
                _router.Hold(Input.PointerPosition);
                (Input.PointerHeld, Input.PointerWentUp) = (false, true);
                _router.Release(mayClick: entry.Kind == Kind.Release);
                break;
            case Kind.Wheel:
                PointerRouter.Wheel(entry.Position, entry.Notches);
                break;
            case Kind.Escape:
                Input.EscapePressed = true;
                break;
            case Kind.Type:
                TextField.Focused?.Append(entry.Text);
                break;
            case Kind.Backspace:
                TextField.Focused?.EraseLast();
                break;
            case Kind.Enter:
                TextField.Focused?.Submit();
                break;
            case Kind.KeyDown:
                Input.HeldKeys.Add(entry.Key);
                break;
            case Kind.KeyUp:
                Input.HeldKeys.Remove(entry.Key);
                break;
        }
    }
}
