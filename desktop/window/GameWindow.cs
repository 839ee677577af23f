using static SDL.SDL3;

namespace Brookmere.Desktop;

/// <summary>Shows the running game, letterboxed to 9:16, and feeds it the mouse and the keyboard.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const int IconSize = 128;

    private readonly GlWindow _window;
    private readonly FrameRenderer _renderer;
    private readonly WindowEvents _events;
    private Region _whole, _screen;
    private bool? _verticalSync;
    private long _frames;

    /// <param name="size">Null for a size that suits the display.</param>
    /// <exception cref="DisplayException">There is no display or no OpenGL 3.3.</exception>
    public GameWindow(WindowSize? size)
    {
        // Being the first asset, the icon also starts up the catalogue and the vector art, while the driver starts up here.
        Task<Texture?> icon = Task.Run(PaintIcon);
        _window = GlWindow.Open(size);
        SDL_SetWindowMinimumSize(_window.Handle, WindowSize.Smallest, WindowSize.Smallest);
        _renderer = new FrameRenderer(_window);
        if (icon.GetAwaiter().GetResult() is { } picture)
            _window.SetIcon(picture);
        _events = new WindowEvents(_window, ToScreen);
        FitScreen();
        Screenshot.Source = _renderer.Capture;
        Runtime.Drawing += Draw;
        Backdrop.ComposingAhead += _renderer.MakeRoomForScenery;
    }

    /// <summary>
    /// Draws only one frame in this many. Long checks for leaks use it: what they look for stays, and frames are cheaper
    /// to step through than to draw.
    /// </summary>
    public int DrawEvery { get; set; } = 1;

    /// <summary>How many meshes, textures and targets the GPU holds.</summary>
    public int GpuResourceCount => _renderer.ResourceCount;

    /// <summary>Hands what has happened since the last call to the game. Call it before each step.</summary>
    public void PumpEvents()
    {
        _events.Pump();
        FitScreen();
    }

    /// <summary>Sleeps until something happens to the window, or the time is up.</summary>
    public void WaitForEvent(TimeSpan patience) => SDL_WaitEventTimeout(null, (int)patience.TotalMilliseconds);

    /// <summary>Waits until the last frame has really been drawn, for timing it.</summary>
    public void Finish() => _renderer.Finish();

    public void Dispose()
    {
        Runtime.Drawing -= Draw;
        Backdrop.ComposingAhead -= _renderer.MakeRoomForScenery;
        Screenshot.Source = null;
        _renderer.Dispose();
        _window.Dispose();
    }

    private void Draw()
    {
        if (++_frames % DrawEvery != 0)
            return;
        if (_verticalSync != Quality.VerticalSync)
        {
            _verticalSync = Quality.VerticalSync;
            SDL_GL_SetSwapInterval(Quality.VerticalSync ? 1 : 0);
        }
        _renderer.Draw(_whole, _screen);
        SDL_GL_SwapWindow(_window.Handle);
    }

    private void FitScreen()
    {
        WindowSize pixels = _window.PixelSize, game = pixels.Portrait();
        _whole = new Region(0, 0, 0, Math.Max(1, pixels.Width), Math.Max(1, pixels.Height));
        _screen = new Region(0, (pixels.Width - game.Width) / 2, (pixels.Height - game.Height) / 2, game.Width, game.Height);
        if (Screen.Width != game.Width || Screen.Height != game.Height)
            Screen.Resize(game.Width, game.Height);
    }

    private Vector2 ToScreen(Vector2 inWindow)
    {
        Vector2 pixel = inWindow * SDL_GetWindowPixelDensity(_window.Handle);
        return new Vector2(pixel.X - _screen.X, _whole.Height - pixel.Y - _screen.Y);
    }

    private static Texture? PaintIcon() => Assets.Load<Sprite>("Icons/AppIcon") is { } icon
        ? Texture.Paint(IconSize, IconSize, canvas => icon.Paint(canvas, new Vector2(IconSize)))
        : null;
}
