/*
 * Refreshes the item upgrade status on the idle buttons, then the upgrade window's button, each
 * only where present.
 */
namespace Brookmere.Game;

public sealed class RefreshItemUpgradeStatusMsg : Msg
{
    public RefreshItemUpgradeStatusMsg(int priority, float delay) : base(priority, delay) { }

    public RefreshItemUpgradeStatusMsg() { }

    public override void action()
    {
        MsgTargets.sceneUI?.idleButtons.refreshItemUpgradeStatus();
        MsgTargets.window<UIUpgradeWindow>()?.refreshUpgradeButton();
    }
}
