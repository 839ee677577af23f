namespace Morv;

/// <summary>
/// Routines for tweens and waits. One that is stopped from outside ends without a final callback, and takes
/// its inner tweens with it. Callbacks named (value, isEnd) get one last call with the end value.
/// </summary>
public static partial class CoroutineHelper
{
    /// <summary>Starts the routine only while the handle is empty. A routine that ended by itself leaves its handle set.</summary>
    public static void startCoroutine(Component? quorBehaviour, ref Routine? handle, IEnumerator<Wait> enumerator)
    {
        Console.assert(quorBehaviour != null, "quorBehaviour is null");
        handle ??= quorBehaviour?.StartRoutine(enumerator);
    }

    public static void stopCoroutine(Component? quorBehaviour, ref Routine? handle)
    {
        Console.assert(quorBehaviour != null, "quorBehaviour is null");
        handle?.Stop();
        handle = null;
    }

    public static IEnumerator<Wait> coWaitUnscaleDeltaTimeWait(float waitTime)
    {
        for (float elapsed = 0; elapsed < waitTime; elapsed += Clock.UnscaledDelta)
            yield return Wait.Frame;
    }

    /// <param name="callback">Told, once a second, whether the countdown has ended and the whole seconds left.</param>
    public static IEnumerator<Wait> coCoolTime(long coolTime, Action<bool, int>? callback)
    {
        int remaining;
        do
        {
            long seconds = (coolTime - Clock.Now.Ticks) / TimeSpan.TicksPerSecond;
            remaining = int.CreateSaturating(seconds);
            callback?.Invoke(false, remaining);
            yield return Wait.Seconds(1);
        }
        while (remaining > 0);

        callback?.Invoke(true, 0);
    }

    public static IEnumerator<Wait> coCameraShake(int shakeCount, float shakeWeight, float shakeSpeed, Action? callback)
    {
        if (shakeSpeed > 0 && Camera.Main?.Object is { } camera)
        {
            var origin = camera.Position;
            for (int i = 0; i < shakeCount; i++)
            {
                var right = Rng.Range(-1f, 1f) * camera.Right;
                var up = Rng.Range(-1f, 1f) * camera.Up;
                var offset = shakeWeight * Vector3.Lerp(right, up, Rng.Range(0f, 1f));
                var start = camera.Position;
                float duration = offset.Length() / shakeSpeed;
                for (float elapsed = 0; elapsed < duration;)
                {
                    elapsed += Clock.SmoothDelta;
                    camera.Position = Vector3.Lerp(start, origin + offset, MathF.Min(elapsed / duration, 1));
                    yield return Wait.Frame;
                }
            }

            camera.Position = origin;
        }

        callback?.Invoke();
    }
}
