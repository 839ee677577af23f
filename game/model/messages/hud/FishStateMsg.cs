/*
 * Gives the scene UI the fish state that was chosen when the message was built.
 */
namespace Brookmere.Game;

public sealed class FishStateMsg : Msg
{
    private readonly eFishState m_fishState;

    public FishStateMsg(int priority, float delay) : base(priority, delay) { }

    public FishStateMsg(eFishState fishState) => m_fishState = fishState;

    public override void action() => MsgTargets.sceneUI?.setFishState(m_fishState);
}
