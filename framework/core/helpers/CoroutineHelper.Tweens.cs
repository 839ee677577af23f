/*
 * Moves values over frames and reports each step to a callback. The value tweens run at a speed,
 * while the fades and lerps run for a set time through coProgress, which turns elapsed time into a
 * fraction up to 1. The ping-pong routines chain two opposite tweens by waiting on each in turn.
 * pingPongValue and pingPongAlpha start their routine on a component, whereas the co methods only
 * return an enumerator for the caller to start.
 */
namespace Morv;

public static partial class CoroutineHelper
{
    /// <param name="v">Units a second.</param>
    public static IEnumerator<Wait> coValueUp(double curValue, double destValue, double v, Action<double, bool>? callback)
    {
        // Steps before the first wait, and v must be positive for the loop to arrive. From 0 to 10
        // at 4 a second with half-second frames it reports 2, 4, 6, 8 and 10, then 10 again with
        // true. A start at or past the end gets only that last call.
        while (curValue < destValue)
        {
            curValue = Math.Min(curValue + v * Clock.Delta, destValue);
            callback?.Invoke(curValue, false);
            yield return Wait.Frame;
        }

        callback?.Invoke(destValue, true);
    }

    /// <summary>
    /// Here too v is positive, since it is subtracted, and Math.Max stops the fall at destValue.
    /// </summary>
    public static IEnumerator<Wait> coValueDown(double curValue, double destValue, double v, Action<double, bool>? callback)
    {
        while (curValue > destValue)
        {
            curValue = Math.Max(curValue - v * Clock.Delta, destValue);
            callback?.Invoke(curValue, false);
            yield return Wait.Frame;
        }

        callback?.Invoke(destValue, true);
    }

    /// <summary>
    /// The direction is picked once, at the call. Equal values go to coValueDown, whose loop is
    /// then skipped, leaving a single call with true.
    /// </summary>
    public static IEnumerator<Wait> coValueChange(
        Component quorBehaviour, double curValue, double destValue, double v, Action<double, bool>? callback) =>
        curValue < destValue ? coValueUp(curValue, destValue, v, callback) : coValueDown(curValue, destValue, v, callback);

    public static Routine pingPongValue(Component quorBehaviour, double curValue, double maxValue, double v, bool isLoop,
        Action<double, bool>? callback, Action? endPingPongCallback = null) =>
        quorBehaviour.StartRoutine(coPingPongValue(quorBehaviour, curValue, maxValue, v, isLoop, callback, endPingPongCallback));

    /// <summary>
    /// Each leg ends with its own true, so the callback sees it twice a lap, at maxValue and at
    /// curValue; endPingPongCallback marks the whole lap.
    /// </summary>
    public static IEnumerator<Wait> coPingPongValue(Component quorBehaviour, double curValue, double maxValue, double v, bool isLoop,
        Action<double, bool>? callback, Action? endPingPongCallback = null)
    {
        while (true)
        {
            yield return Wait.For(coValueUp(curValue, maxValue, v, callback));
            yield return Wait.For(coValueDown(maxValue, curValue, v, callback));
            endPingPongCallback?.Invoke();
            if (!isLoop)
                yield break;

            // A lap with no distance to cover takes no frame, and would otherwise repeat for ever within this one.
            if (!(curValue < maxValue))
                yield return Wait.Frame;
        }
    }

    /// <summary>Reports an alpha that falls from 1 to 0: a cover that clears, so that the view fades in.</summary>
    public static IEnumerator<Wait> coFadeInAlpha(float fadeInTime, Action<float, bool>? callback) => coFade(fadeInTime, 1, 0, callback);

    /// <summary>Reports an alpha that rises from 0 to 1.</summary>
    public static IEnumerator<Wait> coFadeOutAlpha(float fadeOutTime, Action<float, bool>? callback) => coFade(fadeOutTime, 0, 1, callback);

    public static Routine pingPongAlpha(Component quorBehaviour, float pingPongTime, Action<float, bool>? callback) =>
        quorBehaviour.StartRoutine(coPingPongAlpha(quorBehaviour, pingPongTime, callback));

    /// <summary>
    /// Nothing inside leaves the loop, so it runs until it is stopped from outside.
    /// </summary>
    public static IEnumerator<Wait> coPingPongAlpha(Component quorBehaviour, float pingPongTime, Action<float, bool>? callback)
    {
        while (true)
        {
            yield return Wait.For(coFadeInAlpha(pingPongTime, callback));
            yield return Wait.For(coFadeOutAlpha(pingPongTime, callback));
            // The test is negated so that NaN waits as well: like 0, it makes both fades finish
            // without a frame.
            if (!(pingPongTime > 0))
                yield return Wait.Frame;
        }
    }

    /// <summary>
    /// The cast cuts towards zero: from 0 to 10, t = 0.59 gives 5, and 10 comes only when t reaches
    /// 1. With a runTime of 0 or less the callback is not called at all.
    /// </summary>
    public static IEnumerator<Wait> coLerp(float runTime, int a, int b, bool isScaledDeltaTime, Action<int>? callback) =>
        coProgress(runTime, isScaledDeltaTime, t => callback?.Invoke((int)((double)t * b + (1.0 - t) * a)));

    public static IEnumerator<Wait> coLerpVector3(float runTime, Vector3 a, Vector3 b, bool isScaledDeltaTime, Action<Vector3>? callback) =>
        coProgress(runTime, isScaledDeltaTime, t => callback?.Invoke(Vector3.Lerp(a, b, t)));

    private static IEnumerator<Wait> coFade(float time, float from, float to, Action<float, bool>? callback)
    {
        yield return Wait.For(coProgress(time, true, t => callback?.Invoke(float.Lerp(from, to, t), false)));
        // This call is made even when the time is 0 or less and no progress was reported, so the
        // end alpha still arrives.
        callback?.Invoke(to, true);
    }

    /// <summary>
    /// Time is added before the report, and the Min makes the last fraction exactly 1: a runTime of
    /// 1 with frames of 0.4 s reports 0.4, 0.8 and 1.
    /// </summary>
    private static IEnumerator<Wait> coProgress(float runTime, bool isScaledDeltaTime, Action<float> report)
    {
        for (float elapsed = 0; elapsed < runTime;)
        {
            elapsed += isScaledDeltaTime ? Clock.Delta : Clock.UnscaledDelta;
            report(MathF.Min(elapsed / runTime, 1));
            yield return Wait.Frame;
        }
    }
}
