namespace Morv;

/// <summary>A linear blend over a fixed time that its owner advances. After its end it keeps reporting the end value.</summary>
public class UpdateLerpValue
{
    private float m_updateTime;
    private float m_elapsedTime;
    private float m_startValue;
    private float m_endValue;

    public void initialize(float startValue, float endValue, float updateTime)
    {
        m_startValue = startValue;
        m_endValue = endValue;
        m_updateTime = updateTime;
        m_elapsedTime = 0;
    }

    /// <param name="callback">Told whether the blend has ended, and its value.</param>
    public void update(float dt, Action<bool, float>? callback)
    {
        Console.assert(callback != null, "callback is null");
        m_elapsedTime += dt;
        if (m_elapsedTime >= m_updateTime)
            callback?.Invoke(true, m_endValue);
        else
            callback?.Invoke(false, float.Lerp(m_startValue, m_endValue, Math.Clamp(m_elapsedTime / m_updateTime, 0, 1)));
    }
}
