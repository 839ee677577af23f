/*
 * Selects the upgrade panel's tab for one item type through the idle buttons, or does nothing
 * without the scene UI.
 */
namespace Brookmere.Game;

public sealed class UpgradePanelTabMsg : Msg
{
    private readonly eItem m_itemType;

    public UpgradePanelTabMsg(int priority, float delay) : base(priority, delay) { }

    public UpgradePanelTabMsg(eItem itemType) => m_itemType = itemType;

    public override void action() => MsgTargets.sceneUI?.idleButtons.selectUpgradePanelTab(m_itemType);
}
