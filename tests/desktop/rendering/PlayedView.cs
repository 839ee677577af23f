using Brookmere.Desktop;

namespace Brookmere.Tests;

/// <summary>
/// Draws every frame of the driven game into a hidden window, through the frame that a player's window draws, warm-up and
/// all: what a test sees here is what the game's own start does under the profile that is forced.
/// </summary>
internal sealed class PlayedView : IDisposable
{
    private readonly GlWindow _window;
    private readonly FrameRenderer _renderer;

    private PlayedView(GlWindow window)
    {
        _window = window;
        _renderer = new FrameRenderer(window);
        Runtime.Drawing += Draw;
    }

    public Gpu Gpu => _renderer.Gpu;

    /// <summary>Skips the test where this machine has no OpenGL 3.3.</summary>
    public static PlayedView Open()
    {
        try
        {
            return new PlayedView(GlWindow.OpenHidden());
        }
        catch (DisplayException problem)
        {
            Prerequisite.Require(false, problem.Message);
            throw;
        }
    }

    public void Dispose()
    {
        Runtime.Drawing -= Draw;
        _window.Claim();
        _renderer.Dispose();
        _window.Dispose();
    }

    private void Draw()
    {
        _window.Claim();
        var whole = new Region(0, 0, 0, Screen.Width, Screen.Height);
        _renderer.Draw(whole, whole);
    }
}
