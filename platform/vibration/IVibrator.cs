namespace Brookmere.Platform;

public enum Haptic
{
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    None,
}

public interface IVibrator
{
    void Vibrate(long milliseconds);

    /// <summary>Pauses and pulses in turn, in milliseconds; <paramref name="repeatFrom"/> is -1 to play them once.</summary>
    void Vibrate(long[] pattern, int repeatFrom);

    void Play(Haptic haptic);

    void Cancel();
}
