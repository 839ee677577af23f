namespace Brookmere.Game;

/// <summary>The game clock, and a wall-clock frame time for work that runs outside the frame loop.</summary>
public class GameTimeManager : TimeManager<GameTimeManager>
{
    private long m_tick;
    private float m_threadDeltaTime;
    private float m_threadSpeedUp = 1;

    public float threadDeltaTime => m_threadDeltaTime * m_threadSpeedUp;

    public override void resume()
    {
        base.resume();
        m_tick = Clock.Now.Ticks;
    }

    public void calcThreadDeltaTime()
    {
        long now = Clock.Now.Ticks;
        m_threadDeltaTime = m_tick == 0 ? 0 : SystemHelper.tickToMS(now - m_tick);
        m_tick = now;
    }

    public void setThreadSpeedUp(float speedUp) => m_threadSpeedUp = speedUp;

    public void endThreadSpeedUp() => m_threadSpeedUp = 1;
}
