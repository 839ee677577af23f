/*
 * Joins a row of tabs to a single detail card. A selected tab posts a message instead of calling
 * the card, and selectTab is what points the card and its button at a kind of item. The other
 * methods pass redraws on to the card, its button or the tab arrows.
 */
namespace Brookmere.Game;

/// <summary>The main menu's compact form of the upgrade window: one piece of tackle at a time, chosen by tab.</summary>
public class UIUpgradePanel : UIPanel
{
    private UIUpgradePanelTab m_tab = null!;
    private UIUpgradePanelDetail m_detail = null!;

    public override void initialize()
    {
        base.initialize();
        m_detail.initialize();
        m_tab.initialize();
        // Set last, so that the card and the tabs are ready before an item is chosen.
        m_tab.setTab((int)eItem.Rod);
    }

    public void refreshItemUpgrade()
    {
        m_tab.refreshNotices();
        refreshUpgradeButton();
    }

    public void refreshUpgradeButton() => m_detail.upgradeButton.refresh();

    public void selectTab(eItem itemType) => m_detail.setItem(itemType);

    /// <summary>
    /// The kind isn't compared with the chosen tab, so callers must pass the one on show; the
    /// button keeps the kind from the last selectTab.
    /// </summary>
    public void refresh(eItem itemType, bool isUpgrade) => m_detail.refresh(itemType, isUpgrade);

    public void setUpgradeNotice(eItem itemType, bool isEnableUpgrade) => m_tab.setUpgradeNotice(itemType, isEnableUpgrade);

    [Template("UI/UIUpgradePanel")]
    private static void template(UIUpgradePanel panel) => panel.Object.asColumn(
        Kit.part<UIUpgradePanelTab>(bar => Kit.tabs(bar,
            UIUpgradePanelTabItem.create(eItem.Rod, eString.Rod),
            UIUpgradePanelTabItem.create(eItem.Reel, eString.Reel),
            UIUpgradePanelTabItem.create(eItem.FishLine, eString.FishLine))).bind(out panel.m_tab),
        UIUpgradePanelDetail.create().bind(out panel.m_detail))
        .skin(Skins.Window).width(1032).gap(16).pad(new Edges(36, 36, 36, 48));
}
