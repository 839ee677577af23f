namespace Brookmere.Platform;

/// <summary>A desktop has nothing to vibrate.</summary>
public sealed class StillVibrator : IVibrator
{
    public void Vibrate(long milliseconds) { }

    public void Vibrate(long[] pattern, int repeatFrom) { }

    public void Play(Haptic haptic) { }

    public void Cancel() { }
}
