/*
 * Carries a state and its arguments to the main scene's state machine.
 */
namespace Brookmere.Game;

/// <summary>Ends the current fishing state and begins another.</summary>
public sealed class FishingStateMsg : Msg
{
    private readonly eFishingState m_state;
    /// <summary>
    /// Null after the priority and delay constructor, but empty when a state is given without
    /// arguments.
    /// </summary>
    private readonly object[]? m_args;

    public FishingStateMsg(int priority, float delay) : base(priority, delay) { }

    public FishingStateMsg(eFishingState state, params object[]? args)
    {
        m_state = state;
        m_args = args;
    }

    public override void action() => MsgTargets.mainScene?.setStateMachineCase(m_state, m_args);
}
