/*
 * Shows one of three faces, a gold price, an advertisement or the next item, and acts on a press
 * to match. setStatus picks the face from the status checker's stored status for m_itemType, so
 * setItem has to name the kind first. A press opens the purchase window or sends an upgrade
 * request, either directly or by way of an advertisement. A successful answer goes to showUpgrade,
 * which shakes the card and posts the messages that update the rest of the game.
 */
namespace Brookmere.Game;

/// <summary>Buys the next level for gold or for an advertisement. At the last level it offers the next item instead.</summary>
public class UIUpgradePanelUpgradeButton : UIPanel
{
    private SceneObject m_pay = null!;
    private Label m_payValue = null!;
    private Image m_payBg = null!;
    private SceneObject m_ads = null!;
    private SceneObject m_nextBuy = null!;
    private Label m_nextBuyItemName = null!;
    private UIShaker m_detailShaker = null!;
    private Color m_notEnoughPayBgColor = Color.White;

    private Button m_button = null!;
    private Color m_oriPayBgColor = Color.White;
    private eItem m_itemType;
    /// <summary>
    /// Copied from the status last drawn, so a press follows what the button was showing.
    /// </summary>
    private bool m_isMaxLevel;

    public static void layOut(UIUpgradePanelUpgradeButton b, UIShaker detailShaker)
    {
        static SceneObject caption(Words words) => Kit.buttonText(Palette.Green, words, 40).fillWidth();
        static SceneObject pill(params SceneObject[] content) =>
            Kit.row(content).skin(Skins.Dot).color(Skins.shade(Palette.Green, 0.35f)).gap(8).pad(12, 0).height(68).fillWidth();
        static SceneObject look(params SceneObject[] content) => Kit.column(content).gap(6).fill(new Edges(18, 10, 18, 24));

        (b.m_detailShaker, b.m_notEnoughPayBgColor) = (detailShaker, Skins.shade(Palette.Coral, 0.05f));
        b.Object.size(256, 184).skin(Skins.raised(Palette.Green)).clickable(b.onClick).sound(eSoundId.ClickUpgrade).add(
            look(caption(eString.MenuUpgrade),
                pill(Kit.icon("Gold", 52), Kit.outlined("", 40).bind(out b.m_payValue)).bind(out b.m_payBg))
                .bind(out b.m_pay),
            look(caption(eString.MenuUpgrade), pill(Kit.adIcon(56), Kit.outlined(eString.ShopFree, 38))).hidden().bind(out b.m_ads),
            look(Kit.icon("Crown", 52), caption("").wrap().bind(out b.m_nextBuyItemName)).hidden().bind(out b.m_nextBuy));
    }

    public void setItem(eItem itemType)
    {
        m_itemType = itemType;
        setStatus();
    }

    public override void refresh() => setStatus();

    public void onClick()
    {
        if (m_isMaxLevel)
        {
            openDirectBuyWindow();
        }
        else if (m_ads.Active)
        {
            // The request is handed over as a callback, so it is sent from there and not by the
            // press itself.
            GameAdsManager.instance.showThen(eAdsController.ItemUpgrade, m_button, () => requestUpgrade(isShowAds: true));
        }
        else
        {
            requestUpgrade(isShowAds: false);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_button = Object.need<Button>();
        // Keeps the layout's colour, because setStatus overwrites it and has to put it back once
        // gold suffices.
        m_oriPayBgColor = m_payBg.Color;
    }

    private void setStatus()
    {
        // Without a checker or a stored status, the button keeps its present look.
        if (UIItemUpgradeStatusChecker.instance?.findStatus(m_itemType) is not { } status)
            return;

        m_isMaxLevel = status.isMaxLevel;
        // Reset first, since setNextBuy may have switched it off for an earlier item and may do so
        // again below.
        m_button.Interactable = true;
        // Exactly one face ends up active. If a level-up is possible but upgradeType is None,
        // neither the next item nor the advertisement applies, so the price shows, on the
        // not-enough colour.
        m_nextBuy.Active = !status.isEnableLevelUp;
        m_ads.Active = status is { isEnableLevelUp: true, upgradeType: S2C_ItemUpgradeStatus.eUpgradeType.Ads };
        m_pay.Active = !m_nextBuy.Active && !m_ads.Active;

        if (m_nextBuy.Active)
            setNextBuy();
        m_payValue.Text = SystemHelper.toStr(status.upgradeGold, true);
        m_payBg.Color = status.upgradeType == S2C_ItemUpgradeStatus.eUpgradeType.Gold ? m_oriPayBgColor : m_notEnoughPayBgColor;
    }

    private void setNextBuy()
    {
        // Without a following item, the button shows the Max text and can't be pressed.
        bool hasNext = User.instance.getEquipItem(m_itemType) is { } equipped
            && GameTableManager.instance.getFishingItemRow(m_itemType, equipped.id) is { nextEquipId: > 0 };
        m_button.Interactable = hasNext;
        m_nextBuyItemName.Text = hasNext
            ? StringHelper.get(eString.NextBuyItemName, StringHelper.get(m_itemType))
            : StringHelper.get(eString.Max);
    }

    private void openDirectBuyWindow()
    {
        if (User.instance.getEquipItem(m_itemType) is not { } equipped)
            return;

        var tables = GameTableManager.instance;
        var data = tables.getFishingItemRowData2(m_itemType, equipped.id, equipped.level);
        // The upgrade row after the current one names the item to sell, so nothing opens if there
        // is no next id or no row for it.
        if (data.upgrade is not { nextId: > 0 }
            || tables.getRow<FishingItemUpgradeRow>(data.upgradeTable, data.upgrade.nextId) is not { } next)
            return;

        GameUIManager.instance.openWindow<UIDirectBuyItemWindow>(new UIDirectBuyItemCreateData
        {
            resourceId = eResource.UIDirectBuyItemWindow,
            itemType = m_itemType,
            itemId = next.itemId,
        });
    }

    private void requestUpgrade(bool isShowAds)
    {
        if (User.instance.getEquipItem(m_itemType) is not { } equipped)
            return;

        // Blocks a second request until the answer comes. Enabled is used instead of Interactable
        // because setStatus, which may run in the meantime, sets Interactable back to true.
        m_button.Enabled = false;
        var request = new C2S_ItemUpgrade { itemType = m_itemType, itemId = equipped.id, isShowAds = isShowAds };
        GameServerManager.instance.requestVirtual(request, s2c =>
        {
            // Done before the type check, so an answer of another type also frees the button.
            m_button.Enabled = true;
            if (s2c is S2C_ItemUpgrade upgraded)
                showUpgrade(upgraded, isShowAds);
        });
    }

    private void showUpgrade(S2C_ItemUpgrade upgraded, bool isShowAds)
    {
        // The card may be gone when the answer arrives. The messages below are posted even then,
        // because the upgrade has taken place.
        if (m_detailShaker.IsLive)
            m_detailShaker.run();

        var bus = GameMsgManager.instance;
        // The new items go ahead of the redraw, since the card reads its level from the user's
        // equipped item.
        bus.addMsg(new SetItemsMsg(upgraded.items, Object));
        bus.addMsg(new RefreshUIMsg(eRefreshUI.Upgrade, m_itemType, true));
        RefreshUIMsg.postBaseMission(upgraded.baseMission);

        // Paying gold refreshes every status by itself.
        if (isShowAds)
            UIItemUpgradeStatusChecker.instance?.refresh(m_itemType);
    }
}
