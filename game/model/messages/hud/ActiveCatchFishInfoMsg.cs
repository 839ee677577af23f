/*
 * Shows or hides the catch info in the scene UI after a delay.
 */
namespace Brookmere.Game;

public sealed class ActiveCatchFishInfoMsg : Msg
{
    private readonly bool m_isActive;

    public ActiveCatchFishInfoMsg(int priority, float delay) : base(priority, delay) { }

    /// <summary>
    /// The priority is fixed at 0; callers choose only the delay.
    /// </summary>
    public ActiveCatchFishInfoMsg(bool isActive, float delay) : base(0, delay) => m_isActive = isActive;

    public override void action() => MsgTargets.sceneUI?.setActiveCatchFishInfo(m_isActive);
}
