/*
 * Runs states made of optional callbacks on an inner StateMachine. addCase wraps the callbacks in
 * a CallbackCase, which the machine calls like any other case, skipping absent ones. Add a type
 * before setCase selects it.
 */
namespace Morv;

/// <summary>A state machine of callbacks, for widgets with a few small states.</summary>
public class StateFunction
{
    private sealed class CallbackCase(StateMachine machine, StateFunctionCase callbacks) : StateMachineCase(machine)
    {
        public override void begin(params object[] args) => callbacks.begin?.Invoke(args);

        public override void update() => callbacks.update?.Invoke();

        public override void end() => callbacks.end?.Invoke();
    }

    private readonly StateMachine m_machine = new();

    /// <summary>
    /// It is -1 before the first setCase and again after initialize.
    /// </summary>
    public int curType => m_machine.curType;

    public virtual void initialize() => m_machine.initialize();

    public virtual void update() => m_machine.update();

    public void addCase(int type, StateFunctionCase stateFunctionCase) =>
        m_machine.addCase(type, new CallbackCase(m_machine, stateFunctionCase));

    public void setCase(int type, params object[] args) => m_machine.setCase(type, args);
}
