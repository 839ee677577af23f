/*
 * Calls setNonTouchRodMotion on the main scene when its turn among the messages comes.
 */
namespace Brookmere.Game;

public sealed class NonTouchRodMotionMsg : Msg
{
    public NonTouchRodMotionMsg(int priority, float delay) : base(priority, delay) { }

    public NonTouchRodMotionMsg() { }

    public override void action() => MsgTargets.mainScene?.setNonTouchRodMotion();
}
