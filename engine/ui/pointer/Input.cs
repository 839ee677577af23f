namespace Brookmere.Engine;

/// <summary>What the player did in this frame. There is one pointer, and only while it is held: nothing hovers.</summary>
public static class Input
{
    internal static readonly HashSet<char> HeldKeys = [];

    static Input() => Statics.OnReset(() =>
    {
        BeginFrame();
        HeldKeys.Clear();
        (PointerHeld, PointerPosition) = (false, Vector2.Zero);
    });

    public static bool PointerWentDown { get; internal set; }
    public static bool PointerHeld { get; internal set; }
    public static bool PointerWentUp { get; internal set; }

    /// <summary>In screen pixels from the bottom left; where it was last, once it is up.</summary>
    public static Vector2 PointerPosition { get; internal set; }

    /// <summary>The back key.</summary>
    public static bool EscapePressed { get; internal set; }

    /// <summary>True while a text field has the focus, so the window should deliver typed text.</summary>
    public static bool WantsText => TextField.Focused is not null;

    /// <summary>Whether the key of that letter, in either case, is down.</summary>
    public static bool IsKeyHeld(char letter) => HeldKeys.Contains(char.ToLowerInvariant(letter));

    internal static void BeginFrame() => PointerWentDown = PointerWentUp = EscapePressed = false;
}
