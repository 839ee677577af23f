/*
 * Shows three detail cards at once, for rod, reel and line, and finds them by item kind in a
 * dictionary. The template creates and binds the cards, and initialize then prepares each one,
 * gives it its item and enters it in the dictionary. Until then the refresh methods find no card
 * and do nothing.
 */
namespace Brookmere.Game;

/// <summary>Raises the equipped rod, reel and line, level by level.</summary>
public class UIUpgradeWindow : UIGameWindow
{
    private readonly Dictionary<eItem, UIUpgradePanelDetail> m_details = [];
    private UIUpgradePanelDetail m_rod = null!;
    private UIUpgradePanelDetail m_fishLine = null!;
    private UIUpgradePanelDetail m_reel = null!;

    public override void initialize(UIWindowCreateData createData)
    {
        base.initialize(createData);
        addDetail(eItem.Rod, m_rod);
        addDetail(eItem.FishLine, m_fishLine);
        addDetail(eItem.Reel, m_reel);

        // The player weighs each price against the gold in hand.
        setTopLastSibling(false);
    }

    /// <summary>
    /// Throws for a kind without a card, such as FishBait, whereas refresh ignores it.
    /// </summary>
    public UIUpgradePanelDetail getDetail(eItem itemType) => m_details[itemType];

    public void refresh(eItem itemType, bool isUpgrade) => m_details.GetValueOrDefault(itemType)?.refresh(itemType, isUpgrade);

    /// <summary>
    /// Redraws all the buttons, since gold spent on one item can put the others out of reach.
    /// </summary>
    public void refreshUpgradeButton()
    {
        foreach (var detail in m_details.Values)
            detail.upgradeButton.refresh();
    }

    [Template("UI/UIUpgradeWindow")]
    private static void template(UIUpgradeWindow w) =>
        Kit.dialog(w, eString.MenuUpgrade,
            UIUpgradePanelDetail.create().bind(out w.m_rod)
                .pressedIn(eTutorialId.Upgrade, Align.BottomLeft, textY: -460, TutorialMarkers.WINDOW_DELAY, spot: new(250, -60)),
            UIUpgradePanelDetail.create().bind(out w.m_reel),
            UIUpgradePanelDetail.create().bind(out w.m_fishLine))
            .width(1032).gap(Kit.GAP).pad(new Edges(36, 104, 36, 52))
            .closedIn(eTutorialId.ClickMenuButton, textY: -460);

    private void addDetail(eItem itemType, UIUpgradePanelDetail detail)
    {
        // Must precede setItem, as it hides the effect and sets how long it lasts before the card
        // is used.
        detail.initialize();
        detail.setItem(itemType);
        m_details[itemType] = detail;
    }
}
