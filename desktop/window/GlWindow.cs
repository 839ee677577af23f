using SDL;
using static SDL.SDL3;

namespace Brookmere.Desktop;

/// <summary>A native window with a current OpenGL 3.3 context.</summary>
internal sealed unsafe class GlWindow : IDisposable
{
    private const float ShareOfDisplay = 0.92f;

    private readonly SDL_GLContextState* _context;

    private GlWindow(WindowSize? wanted, SDL_WindowFlags flags)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "0");
        // Without this folder there can be no Wayland, whose library would say so on stderr when tried.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") == null)
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "x11", SDL_HintPriority.SDL_HINT_DEFAULT);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new DisplayException($"no display was found ({SDL_GetError()})");
        // Finding no display, SDL falls back on a driver that shows nothing.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER)))
            throw new DisplayException("no display was found");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);

        WindowSize size = wanted ?? SizeForDisplay();
        Handle = SDL_CreateWindow("Brookmere", size.Width, size.Height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        _context = Handle == null ? null : SDL_GL_CreateContext(Handle);
        if (_context == null)
            throw new DisplayException($"it needs OpenGL 3.3 ({SDL_GetError()})");
        MechanismCounts.OpenedContext();
    }

    public SDL_Window* Handle { get; }

    public WindowSize PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new WindowSize(width, height);
        }
    }

    /// <param name="size">Null for a size that suits the display.</param>
    public static GlWindow Open(WindowSize? size) =>
        new(size, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);

    public static GlWindow OpenHidden()
    {
        // Elsewhere there is always a display, and the offscreen driver's EGL is missing.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        return new GlWindow(WindowSize.Default, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    /// <summary>A second, unseen window on the same display, with a context of its own that is current on no thread.</summary>
    public GlWindow OpenSibling()
    {
        var sibling = new GlWindow(new WindowSize(16, 16), SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        sibling.Release();
        Claim();
        return sibling;
    }

    public static nint FindFunction(string name) => SDL_GL_GetProcAddress(name);

    /// <summary>Makes the context current on the calling thread.</summary>
    public void Claim() => SDL_GL_MakeCurrent(Handle, _context);

    public void Release() => SDL_GL_MakeCurrent(Handle, null);

    public void SetIcon(Texture icon)
    {
        fixed (byte* pixels = icon.Pixels)
        {
            SDL_Surface* surface = SDL_CreateSurfaceFrom(
                icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels, icon.Width * 4);
            SDL_SetWindowIcon(Handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static WindowSize SizeForDisplay()
    {
        SDL_DisplayID display = SDL_GetPrimaryDisplay();
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(display, &room))
            return WindowSize.Default;
        float height = WindowSize.Default.Height * MathF.Max(1f, SDL_GetDisplayContentScale(display));
        return new WindowSize(room.w, (int)MathF.Min(height, room.h * ShareOfDisplay)).Portrait();
    }
}
