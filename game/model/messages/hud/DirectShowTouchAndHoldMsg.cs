/*
 * Reaches through the scene UI to its fishing controller to call directShowTouchAndHold.
 */
namespace Brookmere.Game;

public sealed class DirectShowTouchAndHoldMsg : Msg
{
    public DirectShowTouchAndHoldMsg(int priority, float delay) : base(priority, delay) { }

    public DirectShowTouchAndHoldMsg() { }

    public override void action() => MsgTargets.sceneUI?.fishingController.directShowTouchAndHold();
}
