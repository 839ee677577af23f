namespace Brookmere.Desktop;

/// <summary>Draws the running game with no display, for the development commands and the tests.</summary>
public static class OffscreenView
{
    private static readonly Lock Gate = new();

    // One context serves the whole process: making one, and compiling its shaders, is slow.
    private static (GlWindow Window, FrameRenderer Renderer)? _view;

    /// <summary>The screen as it would look now, at the size of <see cref="Screen"/>.</summary>
    /// <exception cref="DisplayException">This machine has no OpenGL 3.3.</exception>
    public static Texture Capture()
    {
        lock (Gate)
        {
            (GlWindow window, FrameRenderer renderer) = _view ??= (GlWindow.OpenHidden(), new FrameRenderer(window: null));
            window.Claim();
            try
            {
                return renderer.Capture();
            }
            finally
            {
                // The next picture may be asked for on another thread.
                window.Release();
            }
        }
    }
}
