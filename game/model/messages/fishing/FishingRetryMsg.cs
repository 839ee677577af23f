/*
 * Passes a retry on to the main scene when the message runs.
 */
namespace Brookmere.Game;

public sealed class FishingRetryMsg : Msg
{
    public FishingRetryMsg(int priority, float delay) : base(priority, delay) { }

    public FishingRetryMsg() { }

    public override void action() => MsgTargets.mainScene?.retry();
}
