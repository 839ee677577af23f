/*
 * Passes a balance change on to the idle buttons, the upgrade window's button, both shop windows
 * and the item upgrade checker. The message carries no amount; SetItemMsg queues it only after
 * writing the item into the mirror. An absent target is skipped without stopping the rest.
 */
namespace Brookmere.Game;

/// <summary>Refreshes everything on screen that shows or depends on a balance.</summary>
public sealed class RefreshCurrencyMsg : Msg
{
    public RefreshCurrencyMsg(int priority, float delay) : base(priority, delay) { }

    public RefreshCurrencyMsg() { }

    public override void action()
    {
        refreshMain();
        refreshCurrencyShopWindow();
        refreshShopWindow();
        refreshItemUpgrade();
    }

    private static void refreshMain()
    {
        MsgTargets.sceneUI?.idleButtons.refreshCurrency();
        MsgTargets.window<UIUpgradeWindow>()?.refreshUpgradeButton();
    }

    private static void refreshCurrencyShopWindow() => MsgTargets.window<UICurrencyShopWindow>()?.refreshCurrency();

    private static void refreshShopWindow() => MsgTargets.window<UIShopWindow>()?.refreshCurrency();

    private static void refreshItemUpgrade() => UIItemUpgradeStatusChecker.instance?.refresh();
}
