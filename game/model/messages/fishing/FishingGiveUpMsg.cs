/*
 * Has the main scene, if there is one, give up the fishing.
 */
namespace Brookmere.Game;

public sealed class FishingGiveUpMsg : Msg
{
    public FishingGiveUpMsg(int priority, float delay) : base(priority, delay) { }

    public FishingGiveUpMsg() { }

    public override void action() => MsgTargets.mainScene?.giveUp();
}
