namespace Brookmere.Game;

/// <summary>The once-a-second countdown of a cool time. Unlike a bare routine, it goes on when its object is shown again.</summary>
public sealed class Countdown : Component
{
    private long m_endTicks;
    private Action<int>? m_show;
    private Action? m_onEnd;
    private Routine? m_routine;

    /// <summary>Replaces the owner's countdown. Nothing is counted, and nothing called, for a time that is over.</summary>
    /// <param name="show">Given the whole seconds left, never less than 0.</param>
    /// <returns>Whether the cool time is still running.</returns>
    public static bool restart(Component owner, ref Countdown? handle, long endTicks, Action<int> show, Action onEnd)
    {
        bool isRunning = SystemHelper.isCoolTime(endTicks);
        handle ??= owner.Object.Add<Countdown>();
        (handle.m_endTicks, handle.m_show, handle.m_onEnd) = (isRunning ? endTicks : 0, show, onEnd);
        handle.run();
        return isRunning;
    }

    protected override void OnEnable() => run();

    private void run()
    {
        m_routine?.Stop();
        if (m_endTicks != 0 && IsLive)
            m_routine = StartRoutine(CoroutineHelper.coCoolTime(m_endTicks, onSecond));
    }

    private void onSecond(bool isEnd, int seconds)
    {
        if (isEnd)
        {
            m_endTicks = 0;
            m_onEnd?.Invoke();
        }
        else
        {
            m_show?.Invoke(Math.Max(0, seconds));
        }
    }
}
