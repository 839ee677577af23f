namespace Brookmere.Platform;

/// <summary>
/// The providers' work on pool threads. A driver that steps frames as fast as it can slows to real time while there is
/// some, or seconds of game time would pass during a millisecond's read.
/// </summary>
public static class BackgroundWork
{
    private static int _running;

    public static void WaitUntilIdle(TimeSpan atMost)
    {
        if (Volatile.Read(ref _running) > 0)
            SpinWait.SpinUntil(static () => Volatile.Read(ref _running) == 0, atMost);
    }

    public static Task<T> Run<T>(Func<Task<T>> work)
    {
        Interlocked.Increment(ref _running);
        return Task.Run(async () =>
        {
            try
            {
                return await work();
            }
            finally
            {
                Interlocked.Decrement(ref _running);
            }
        });
    }
}
