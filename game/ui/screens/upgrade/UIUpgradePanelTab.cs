/*
 * Passes upgrade notices on to the tabs: refreshNotices has each arrow read the status checker,
 * while setUpgradeNotice switches the arrow of one tab directly and logs an error if that tab is
 * missing.
 */
namespace Brookmere.Game;

/// <summary>The upgrade panel's tabs, whose ids are <see cref="eItem"/> values.</summary>
public class UIUpgradePanelTab : UITab
{
    public void refreshNotices()
    {
        for (var items = getItemEnumerator(); items.MoveNext();)
            ((UIUpgradePanelTabItem)items.Current.Value).notice.refresh((eItem)items.Current.Key);
    }

    public void setUpgradeNotice(eItem itemType, bool isEnableUpgrade)
    {
        if (getTabItem<UIUpgradePanelTabItem>((int)itemType) is { } item)
            item.notice.setActive(isEnableUpgrade);
        else
            Console.error("Failed getTabItem(), itemType {0}", itemType);
    }
}
