namespace Morv;

/// <summary>A short animation of a window, in steps. It runs on unscaled time, so it plays while the game is paused.</summary>
public class UIEvent
{
    private readonly StateFunction m_state = new();
    private bool m_isRun;
    private Action? m_callback;

    public virtual void initialize(object?[] args) => initState();

    public virtual void run(SceneObject eventObject, Action? callback)
    {
        Console.assert(eventObject != null, "eventObject is null");
        m_isRun = true;
        m_callback = callback;
    }

    public virtual void update()
    {
        if (m_isRun)
            m_state.update();
    }

    protected virtual void initState()
    {
    }

    protected void end()
    {
        m_isRun = false;
        m_callback?.Invoke();
    }

    protected void addStateCase(int type, StateFunctionCase step) => m_state.addCase(type, step);

    protected void setStateCase(int type, params object[] args) => m_state.setCase(type, args);
}
