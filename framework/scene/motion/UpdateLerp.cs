namespace Morv;

/// <summary>A linear blend over a fixed time that its owner advances. After its end it keeps reporting the end value.</summary>
public abstract class UpdateLerp<T> where T : struct
{
    private float m_updateTime;
    private float m_elapsedTime;
    private T m_startValue;
    private T m_endValue;

    public void initialize(T startValue, T endValue, float updateTime)
    {
        m_startValue = startValue;
        m_endValue = endValue;
        m_updateTime = updateTime;
        m_elapsedTime = 0;
    }

    /// <param name="callback">Told whether the blend has ended, and its value.</param>
    public void update(float dt, Action<bool, T>? callback)
    {
        Console.assert(callback != null, "callback is null");
        m_elapsedTime += dt;
        if (m_elapsedTime >= m_updateTime)
            callback?.Invoke(true, m_endValue);
        else
            callback?.Invoke(false, blend(m_startValue, m_endValue, Math.Clamp(m_elapsedTime / m_updateTime, 0, 1)));
    }

    protected abstract T blend(T from, T to, float t);
}

public class UpdateLerpValue : UpdateLerp<float>
{
    protected override float blend(float from, float to, float t) => float.Lerp(from, to, t);
}

public class UpdateLerpVector3 : UpdateLerp<Vector3>
{
    protected override Vector3 blend(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, t);
}
