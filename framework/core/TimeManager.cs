namespace Morv;

/// <summary>The one owner of the engine's time scale: pausing, and saving the scale around slow motion.</summary>
public abstract class TimeManager<T> : NonQuorSingleton<T> where T : class, new()
{
    private const float NO_SCALE = -1;

    private float m_oldTimeScale = NO_SCALE;
    private float m_keepTimeScale;
    private bool m_isPause;

    public bool isPause => m_isPause;
    public float time => Clock.Time;
    public float deltaTime => Clock.Delta;
    public float smoothDeltaTime => Clock.SmoothDelta;
    public float fixedDeltaTime => RigidBody.Step;
    public float unscaledDeltaTime => Clock.UnscaledDelta;
    public float clampedUnscaledDeltaTime => Math.Clamp(unscaledDeltaTime, 0, 0.2f);

    /// <summary>Writes are ignored while paused, so that a slow motion which ends then does not restart the clock.</summary>
    public float timeScale
    {
        get => Clock.Scale;
        set
        {
            if (!m_isPause)
                Clock.Scale = value;
        }
    }

    public virtual void reset()
    {
        m_isPause = false;
        m_oldTimeScale = NO_SCALE;
        m_keepTimeScale = 0;
        Clock.Scale = 1;
    }

    public virtual void pause()
    {
        if (m_isPause)
            return;

        m_oldTimeScale = Clock.Scale;
        Clock.Scale = 0;
        m_isPause = true;
    }

    public virtual void resume()
    {
        if (!m_isPause)
            return;

        m_isPause = false;
        if (m_oldTimeScale >= 0)
            Clock.Scale = m_oldTimeScale;
    }

    public void keepTimeScale() => m_keepTimeScale = Clock.Scale;

    public void unkeepTimeScale() => timeScale = m_keepTimeScale;
}
