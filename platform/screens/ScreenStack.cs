namespace Brookmere.Platform;

/// <summary>The providers' open screens, which lie above everything of the game's own.</summary>
public sealed class ScreenStack
{
    private readonly List<PhoneScreen> _open = [];
    private long _closedInFrame = -1;

    /// <summary>Draws a screen until it has closed. With none set, screens stay open until someone answers them.</summary>
    public Action<PhoneScreen>? Presenter { get; set; }

    public PhoneScreen? Top => _open.Count == 0 ? null : _open[^1];

    /// <summary>Stays true for the frame in which a screen closed, so the press that closed it does nothing else.</summary>
    public bool OwnsBackKey => _open.Count > 0 || HasJustClosed;

    public bool HasJustClosed => _closedInFrame == Clock.Frame;

    /// <summary>
    /// A phone sends the game to the background when it hands the screen to the system. The game expects that and arms a
    /// one-time flag for it, which would otherwise swallow the player's next real trip to the background.
    /// </summary>
    public void HandOver()
    {
        Runtime.SetBackground(true);
        Runtime.SetBackground(false);
    }

    public void Open(PhoneScreen screen, Action? closed = null)
    {
        _open.Add(screen);
        screen.IsOpen = true;
        screen.Closed = () =>
        {
            _open.Remove(screen);
            _closedInFrame = Clock.Frame;
            closed?.Invoke();
        };
        try
        {
            Presenter?.Invoke(screen);
        }
        catch (Exception e)
        {
            // Callers wait for the answer with their input blocked.
            Log.Error($"Could not show {screen.GetType().Name}: {e}");
            screen.Close();
        }
    }
}
