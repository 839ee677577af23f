namespace Brookmere.Desktop;

/// <summary>Draws the running game with no display, for the development commands and the tests.</summary>
public static class OffscreenView
{
    private static readonly Lock Gate = new();

    // One context serves the whole process, or until another profile is forced: making one, and compiling its shaders, is slow.
    private static (GlWindow Window, FrameRenderer Renderer, RendererKind? Forced)? _view;

    /// <summary>The renderer of the last picture, if there was one.</summary>
    internal static FrameRenderer? Renderer => _view?.Renderer;

    /// <summary>The screen as it would look now, at the size of <see cref="Screen"/>.</summary>
    /// <exception cref="DisplayException">This machine has no OpenGL 3.3.</exception>
    /// <param name="afresh">Whether to draw with a new context, as if none had been made before.</param>
    public static Texture Capture(bool afresh = false)
    {
        lock (Gate)
        {
            if (_view is var (old, oldRenderer, forced) && (forced != RendererProfile.Forced || afresh))
            {
                old.Claim();
                oldRenderer.Dispose();
                old.Dispose();
                _view = null;
            }
            (GlWindow window, FrameRenderer renderer, _) = _view ??=
                (GlWindow.OpenHidden(), new FrameRenderer(window: null), RendererProfile.Forced);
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
