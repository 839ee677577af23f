/*
 * Drives a scene's UI and state machine from the component hooks. OnStart runs initialize, which
 * sets up the UI, and OnUpdate runs update, which advances the state machine; both log exceptions
 * instead of letting them out. A subclass supplies m_ui and may start a machine with
 * initStateMachine.
 */
namespace Morv;

/// <summary>The component that runs a scene: it owns the scene's UI root and, if it has one, its state machine.</summary>
public class Scene : DisposableBehaviour
{
    protected UIScene? m_ui;
    protected StateMachine? m_stateMachine;

    protected override void OnStart()
    {
        try
        {
            initialize();
        }
        catch (Exception e)
        {
            Console.exception(e);
        }
    }

    protected override void OnUpdate()
    {
        try
        {
            update();
        }
        catch (Exception e)
        {
            Console.exception(e);
        }
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            m_ui?.Dispose();
    }

    /// <summary>
    /// m_ui is not assigned in this class, so a subclass has to set it before calling this base
    /// method.
    /// </summary>
    public virtual void initialize() => m_ui?.initialize();

    public virtual void update() => m_stateMachine?.update();

    public void initStateMachine<T>(int defaultType, params object[] args) where T : StateMachine, new()
    {
        m_stateMachine = new T();
        // The machine gets its arguments before it enters its first case, and the field is set
        // before both because setStateMachineCase reads it.
        m_stateMachine.initialize(args);
        setStateMachineCase(defaultType);
    }

    public void setStateMachineCase(int type, params object[] args) => assertedStateMachine()?.setCase(type, args);

    /// <summary>
    /// -1 stands for having no state machine, so it should not be used as a case number.
    /// </summary>
    public int getCurStateMachineCase() => assertedStateMachine()?.curType ?? -1;

    public int getOldStateMachineCase() => assertedStateMachine()?.oldType ?? -1;

    public T? getUI<T>() where T : UIScene => m_ui as T;

    private StateMachine? assertedStateMachine()
    {
        Console.assert(m_stateMachine != null, "m_stateMachine is null");
        return m_stateMachine;
    }
}
