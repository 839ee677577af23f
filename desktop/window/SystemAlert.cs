using SDL;
using static SDL.SDL3;

namespace Brookmere.Desktop;

/// <summary>The system's own message box, for what keeps the game from opening its window.</summary>
internal static unsafe class SystemAlert
{
    /// <summary>Waits for the box to be closed. With no display it returns at once.</summary>
    public static void Show(string message)
    {
        // Not every system wraps the text.
        string lines = message.Replace(". ", ".\n").Replace(" (", "\n(");
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Brookmere", lines, null);
    }
}
