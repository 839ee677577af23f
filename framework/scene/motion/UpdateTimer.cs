namespace Morv;

/// <summary>An interval timer that its owner advances. It fires once per interval and never catches up.</summary>
public class UpdateTimer
{
    private float m_updateTime;
    private float m_elapsedTime;

    public void initialize(float updateTime, bool immediately = false)
    {
        m_updateTime = updateTime;
        m_elapsedTime = immediately ? updateTime : 0;
    }

    public bool update(float dt)
    {
        m_elapsedTime += dt;
        if (m_elapsedTime < m_updateTime)
            return false;

        m_elapsedTime = 0;
        return true;
    }

    public void clearElapsedTime() => m_elapsedTime = 0;
}
