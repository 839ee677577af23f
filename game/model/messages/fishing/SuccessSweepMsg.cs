/*
 * Hands the main scene the sweep that succeeded, as fixed when the message was built.
 */
namespace Brookmere.Game;

public sealed class SuccessSweepMsg : Msg
{
    private readonly eSweep m_sweep;

    public SuccessSweepMsg(int priority, float delay) : base(priority, delay) { }

    public SuccessSweepMsg(eSweep sweep) => m_sweep = sweep;

    public override void action() => MsgTargets.mainScene?.setSuccessSweep(m_sweep);
}
