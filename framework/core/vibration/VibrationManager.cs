/*
 * Picks a vibration backend for the device and passes requests to it while the subclass's isEnable
 * allows them. initialize replaces the backend held in m_vibration according to the device kind.
 * An intensity is first turned into milliseconds and then takes the same gated path as a direct
 * duration.
 */
using Brookmere.Platform;

namespace Morv;

public abstract class VibrationManager<T> : NonQuorSingleton<T>, IDisposable where T : class, new()
{
    public enum eIntensity
    {
        High,
        Mid,
        Low,
    }

    /// <summary>
    /// Starts with the silent backend, so a vibrate before initialize does nothing instead of
    /// meeting a null.
    /// </summary>
    protected Vibration m_vibration = new();

    public virtual void Dispose() => Dispose(true);

    public abstract bool isEnable();

    public virtual void initialize(DeviceKind platform)
    {
        if (platform == DeviceKind.IPhone)
            createIos();
        else if (platform == DeviceKind.Android)
            createAndroid();
        else
            createDefault();
    }

    public virtual void createAndroid() => m_vibration = new VibrationAndroid();

    public virtual void createIos() => m_vibration = new VibrationIos();

    public void createDefault() => m_vibration = new Vibration();

    /// <summary>
    /// Mid, for example, becomes vibrate(80), so an override of the duration overload sees these
    /// requests too.
    /// </summary>
    public virtual void vibrate(eIntensity intensity) => vibrate(getIntensityDuration(intensity));

    /// <param name="duration">Milliseconds.</param>
    public virtual void vibrate(long duration)
    {
        Console.assert(duration > 0, "invalid vibrate duration {0}", duration);
        if (isEnable())
            m_vibration.vibrate(duration);
    }

    public virtual long getIntensityDuration(eIntensity intensity)
    {
        switch (intensity)
        {
            case eIntensity.High:
                return 150;
            case eIntensity.Mid:
                return 80;
            case eIntensity.Low:
                return 20;
            default:
                Console.error("Invalid vibration intensity {0}", intensity);
                return 0;
        }
    }

    protected virtual void Dispose(bool disposing) { }
}
