namespace Brookmere.Game;

/// <summary>Grows its object from nothing, with a little overshoot, each time it is shown.</summary>
public sealed class UIPopIn : Component
{
    private const float SECONDS = 0.3f;

    public float m_delay;

    private float m_time;

    protected override void OnEnable()
    {
        m_time = -m_delay;
        Object.LocalScale = Vector3.Zero;
    }

    protected override void OnUpdate()
    {
        if (m_time >= SECONDS)
            return;
        m_time += Clock.UnscaledDelta;
        Object.LocalScale = new Vector3(Ease.OutBack.At(m_time / SECONDS));
    }
}
