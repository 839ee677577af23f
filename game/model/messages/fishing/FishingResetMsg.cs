/*
 * Puts the main scene's state machine into Idle, without any state arguments.
 */
namespace Brookmere.Game;

public sealed class FishingResetMsg : Msg
{
    public FishingResetMsg(int priority, float delay) : base(priority, delay) { }

    public FishingResetMsg() { }

    public override void action() => MsgTargets.mainScene?.setStateMachineCase(eFishingState.Idle);
}
