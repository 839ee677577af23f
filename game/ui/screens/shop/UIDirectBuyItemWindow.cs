/*
 * Sells one piece of tackle in a dialog of its own. The opener names the item in the create data;
 * initialize looks it up, draws it and keeps its price in m_priceType and m_price. When the player
 * buys, onBuy checks that price against the currency held, then either points to more currency or
 * sends the purchase and closes.
 */
namespace Brookmere.Game;

/// <summary>
/// The opener must pass this type: initialize casts to it, and any other create data throws.
/// </summary>
public class UIDirectBuyItemCreateData : GameUIWindowCreateData
{
    public eItem itemType;
    public int itemId;
}

/// <summary>Offers the next item to a player whose tackle has reached its last level.</summary>
public class UIDirectBuyItemWindow : UIGameWindow
{
    private Image m_itemIcon = null!;
    private Label m_itemName = null!;
    private Image m_valueIcon = null!;
    private Label m_value = null!;
    private Label m_priceValue = null!;
    private Image m_priceIcon = null!;
    private UIAdsCurrencyAddOn m_adsAddOn = null!;

    private eItem m_itemType;
    private int m_itemId;
    private eCurrency m_priceType;
    private int m_price;

    public override void initialize(UIWindowCreateData createData)
    {
        base.initialize(createData);
        var data = (UIDirectBuyItemCreateData)createData;
        (m_itemType, m_itemId) = (data.itemType, data.itemId);
        // Level 1 is asked for, so the strength shown is that of the item without upgrades. If the
        // item or its upgrade row is missing, the window stays as the template built it.
        if (GameTableManager.instance.getFishingItemRowData2(m_itemType, m_itemId, 1)
            is not { item: { } item, upgrade: { } upgrade })
            return;

        (m_priceType, m_price) = (item.buyPriceType, item.buyPrice);
        m_itemIcon.Sprite = GameResourceManager.instance.getSprite(item.iconId);
        m_itemName.Text = StringHelper.get(item.nameId);
        m_valueIcon.Sprite = TackleLook.valueIcon(m_itemType);
        // For a fishing line the damage column holds its length; valueText picks the wording by
        // the item type.
        m_value.Text = TackleLook.valueText(m_itemType, upgrade.damage);
        m_priceIcon.Sprite = GameResourceManager.instance.getCurrency(m_priceType);
        m_priceValue.Text = SystemHelper.toStr(m_price, true);
        m_adsAddOn.setActiveAdsItem(m_priceType);
    }

    public void onBuy()
    {
        if (!User.instance.items.enough(eItem.Currency, (int)m_priceType, m_price))
        {
            GameUIManager.instance.openCurrencyNotEnoughWindow(m_priceType, false);
            return;
        }

        // The window closes right after sending and doesn't look at an answer. A player who is
        // short of currency has returned above and still has the window open.
        setActiveBlock(true);
        GameServerManager.instance.requestBuyItem(m_itemType, m_itemId, m_priceIcon.Object);
        onClose();
    }

    public void refreshCoolTime() => m_adsAddOn.refreshCoolTime();

    [Template("UI/UIDirectBuyItemWindow")]
    private static void template(UIDirectBuyItemWindow w) =>
        Kit.dialog(w, eString.NewTackleTitle,
            Kit.showcase(Kit.icon(null, 340).bobbing().bind(out w.m_itemIcon), 380),
            Kit.column(
                Kit.heading("", 60).fillWidth().bind(out w.m_itemName),
                Kit.amount("Damage").bind(out w.m_valueIcon).bind(out w.m_value)).gap(8).fillWidth(),
            Kit.priceButton(Palette.Green, w.onBuy, out w.m_priceIcon, out w.m_priceValue).fitWidth(min: 480).fontSize(56),
            Kit.part<UIAdsCurrencyAddOn>(UIAdsCurrencyAddOn.layOut).bind(out w.m_adsAddOn));
}
