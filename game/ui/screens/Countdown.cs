namespace Brookmere.Game;

/// <summary>The once-a-second countdown of a cool time.</summary>
public static class Countdown
{
    /// <summary>
    /// Replaces the countdown in <paramref name="handle"/>. Routines end when their object is hidden, so an owner that can be
    /// hidden starts it again when it is enabled.
    /// </summary>
    /// <param name="show">Given the whole seconds left, never less than 0.</param>
    public static void restart(Component owner, ref Routine? handle, long endTicks, Action<int> show, Action onEnd)
    {
        CoroutineHelper.stopCoroutine(owner, ref handle);
        if (!owner.IsLive)
            return;

        CoroutineHelper.startCoroutine(owner, ref handle, CoroutineHelper.coCoolTime(endTicks, (isEnd, seconds) =>
        {
            if (isEnd)
                onEnd();
            else
                show(Math.Max(0, seconds));
        }));
    }
}
