/*
 * Refreshes one booster type on the success result window, and does nothing when that window is
 * absent.
 */
namespace Brookmere.Game;

public sealed class RefreshActiveBooster : Msg
{
    private readonly eBooster m_boosterType;

    public RefreshActiveBooster(int priority, float delay) : base(priority, delay) { }

    public RefreshActiveBooster(eBooster boosterType) => m_boosterType = boosterType;

    public override void action() => MsgTargets.window<UISuccessResultWindow>()?.refreshActiveBooster(m_boosterType);
}
