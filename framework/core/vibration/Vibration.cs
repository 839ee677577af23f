/*
 * Passes vibration requests to the phone's vibrator. The base class accepts each call and does
 * nothing, so a caller can hold a backend without testing for null; the Android subclass forwards
 * through a static wrapper, and the iOS one plays a haptic.
 */
using Brookmere.Platform;

namespace Morv;

/// <summary>The silent backend. Durations are in milliseconds.</summary>
public class Vibration
{
    public virtual void vibrate(long duration) { }

    public virtual void vibrate(long[] pattern, int repeat) { }

    public virtual void cancel() { }
}

public class VibrationAndroid : Vibration
{
    public override void vibrate(long duration) => VibrationAndroidObject.vibrate(duration);

    public override void vibrate(long[] pattern, int repeat) => VibrationAndroidObject.vibrate(pattern, repeat);

    public override void cancel() => VibrationAndroidObject.cancel();
}

public static class VibrationAndroidObject
{
    public static void vibrate(long duration) => Phone.Vibrator.Vibrate(duration);

    public static void vibrate(long[] pattern, int repeat) => Phone.Vibrator.Vibrate(pattern, repeat);

    public static void cancel() => Phone.Vibrator.Cancel();
}

/// <summary>Has one fixed vibration, whatever is asked for.</summary>
public class VibrationIos : Vibration
{
    public override void vibrate(long duration) => Phone.Vibrator.Play(Haptic.HeavyImpact);

    /// <summary>
    /// The 0 is a filler: the overload above ignores its duration, so pattern and repeat have no
    /// effect here.
    /// </summary>
    public override void vibrate(long[] pattern, int repeat) => vibrate(0);
}
