/*
 * Drains SDL's event queue on each Pump and passes what it finds to InputFeed or Runtime.
 * GameWindow fits the screen only after Pump returns, so positions in a batch are mapped with the
 * screen rectangle of the previous fit. Handle chooses by event type and leaves key presses to
 * HandleKey; what neither lists is dropped.
 */
using SDL;
using static SDL.SDL3;

namespace Brookmere.Desktop;

/// <summary>
/// Turns the desktop into a phone: the left button is the finger, Escape goes back, minimising leaves for the background.
/// </summary>
internal sealed unsafe class WindowEvents(GlWindow window, Func<Vector2, Vector2> toScreen)
{
    /// <summary>
    /// What SDL was last told, so that text input is started or stopped only when Input.WantsText
    /// changes. HandleKey also reads it to decide whether V may paste.
    /// </summary>
    private bool _typing;

    public void Pump()
    {
        if (_typing != Input.WantsText)
        {
            _typing = Input.WantsText;
            _ = _typing ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
        }
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
            Handle(happened);
    }

    private void Handle(SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                Runtime.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_HIDDEN:
                InputFeed.Cancel();
                Runtime.SetBackground(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED
                or SDL_EventType.SDL_EVENT_WINDOW_SHOWN:
                Runtime.SetBackground(false);
                break;
            // Losing focus cancels input but leaves the game in the foreground; only minimising or
            // hiding sends it to the background.
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                InputFeed.Cancel();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // SDL counts y downwards in window units, the game upwards in pixels from its own
                // corner. At density 2, in a window 1000 pixels high with no bar below, y 100
                // becomes 1000 - 200 = 800.
                InputFeed.Press(toScreen(new Vector2(happened.button.x, happened.button.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                InputFeed.Release();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                InputFeed.Move(toScreen(new Vector2(happened.motion.x, happened.motion.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                InputFeed.Wheel(toScreen(new Vector2(happened.wheel.mouse_x, happened.wheel.mouse_y)), happened.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                InputFeed.Type(happened.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                HandleKey(happened.key);
                break;
            // SDL's codes for letters are their lower-case characters, so the cast gives 'a' to
            // 'z'.
            case SDL_EventType.SDL_EVENT_KEY_UP when happened.key.key is >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z:
                InputFeed.KeyUp((char)happened.key.key);
                break;
        }
    }

    private void HandleKey(SDL_KeyboardEvent key)
    {
        switch (key.key)
        {
            case SDL_Keycode.SDLK_ESCAPE when !key.repeat:
                InputFeed.Escape();
                break;
            case SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER when !key.repeat:
                InputFeed.Enter();
                break;
            // Repeats pass here, so a held key goes on deleting.
            case SDL_Keycode.SDLK_BACKSPACE:
                InputFeed.Backspace();
                break;
            // This must stand before the range of letters, which would otherwise take Ctrl+V or
            // Command+V as a plain 'v'.
            case SDL_Keycode.SDLK_V when _typing && (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0:
                InputFeed.Type(SDL_GetClipboardText() ?? "");
                break;
            case >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z when !key.repeat:
                InputFeed.KeyDown((char)key.key);
                break;
        }
    }
}
