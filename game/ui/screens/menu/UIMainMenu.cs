namespace Brookmere.Game;

/// <summary>The foot of the idle screen: the menu buttons, and an upgrade panel that waits below the screen's edge.</summary>
public partial class UIMainMenu : UIPanel
{
    private UIUpgradePanel m_upgradePanel = null!;

    public override void initialize()
    {
        base.initialize();
        m_upgradePanel.initialize();
    }

    public void selectUpgradePanelTab(eItem itemType) => m_upgradePanel.selectTab(itemType);

    public void refresh(eItem itemType, bool isUpgrade) => m_upgradePanel.refresh(itemType, isUpgrade);

    public void refreshCurrency() => m_upgradePanel.refreshUpgradeButton();

    public void refreshItemUpgrade() => m_upgradePanel.refreshItemUpgrade();

    public void setUpgradeNotice(eItem itemType, bool isEnableUpgrade) =>
        m_upgradePanel.setUpgradeNotice(itemType, isEnableUpgrade);
}
