namespace Brookmere.Game;

/// <summary>Pulses its object's scale, once or for ever. Not the framework's window event of the same name.</summary>
public class UIScaleEvent : Component
{
    public bool m_isAuto;
    public float m_upScale = 1.1f;
    public float m_speed = 1;
    public bool m_isLoop;

    private Routine? m_coPingPong;

    public bool isPlying => m_coPingPong is { IsDone: false };

    public void play()
    {
        stop();
        m_coPingPong = CoroutineHelper.pingPongValue(
            this, 1, m_upScale, m_speed, m_isLoop, (scale, _) => Object.LocalScale = new Vector3((float)scale));
    }

    public void stop()
    {
        CoroutineHelper.stopCoroutine(this, ref m_coPingPong);
        Object.LocalScale = Vector3.One;
    }

    protected override void OnStart()
    {
        if (m_isAuto)
            play();
    }
}
