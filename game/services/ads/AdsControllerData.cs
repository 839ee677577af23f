namespace Brookmere.Game;

/// <summary>The pacing of one placement: it is due once both its interval and its count of occasions have passed.</summary>
public sealed class AdsControllerData(AdsControllerRow row)
{
    private int m_remainCount = row.getIntervalCount();
    private float m_dueTime;

    public bool isEnable => isOpen && m_remainCount <= 0;
    public bool isNextEnable => isOpen && m_remainCount <= 1;

    private bool isOpen => row.isActive && Clock.UnscaledTime >= m_dueTime;

    public bool countOccasion()
    {
        m_remainCount--;
        return isEnable;
    }

    public void restart()
    {
        m_remainCount = row.getIntervalCount();
        m_dueTime = Clock.UnscaledTime + row.intervalTime;
    }
}
