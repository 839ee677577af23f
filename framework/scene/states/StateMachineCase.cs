/*
 * Gives a state empty hooks to override and the machine that runs it, so that a hook can switch to
 * another state through setCase.
 */
namespace Morv;

/// <summary>One state of a <see cref="StateMachine"/>.</summary>
public class StateMachineCase(StateMachine stateMachine)
{
    protected readonly StateMachine m_stateMachine = stateMachine;
    protected readonly UpdateTimer m_updateTimer = new();

    public virtual void begin(params object[] args)
    {
    }

    public virtual void end()
    {
    }

    public virtual void update()
    {
    }

    public void setCase(int type, params object[] args) => m_stateMachine.setCase(type, args);
}
