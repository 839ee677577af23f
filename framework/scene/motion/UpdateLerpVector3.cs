namespace Morv;

/// <summary>A linear blend over a fixed time that its owner advances. After its end it keeps reporting the end value.</summary>
public class UpdateLerpVector3
{
    private float m_updateTime;
    private float m_elapsedTime;
    private Vector3 m_startValue;
    private Vector3 m_endValue;

    public void initialize(Vector3 startValue, Vector3 endValue, float updateTime)
    {
        m_startValue = startValue;
        m_endValue = endValue;
        m_updateTime = updateTime;
        m_elapsedTime = 0;
    }

    /// <param name="callback">Told whether the blend has ended, and its value.</param>
    public void update(float dt, Action<bool, Vector3>? callback)
    {
        Console.assert(callback != null, "callback is null");
        m_elapsedTime += dt;
        if (m_elapsedTime >= m_updateTime)
            callback?.Invoke(true, m_endValue);
        else
            callback?.Invoke(false, Vector3.Lerp(m_startValue, m_endValue, Math.Clamp(m_elapsedTime / m_updateTime, 0, 1)));
    }
}
