/*
 * Holds what the shop's offers share: the card, its texts and the two requests that grant goods.
 * initialize stores the shop id and calls setData, where a subclass finds its row and passes it to
 * setOffer. A press runs onPurchase, which by default goes straight to the subclass's purchase.
 * Both requests raise m_block while they wait and publish the result as messages on the bus. The
 * refresh methods are empty here, so a subclass overrides just those it needs.
 */
namespace Brookmere.Game;

public class UICurrencyShopScrollItemCreateData : UIScrollItemCreateData
{
    public int shopId;
}

/// <summary>One offer of the currency shop: what it gives, and the requests that grant it.</summary>
public class UICurrencyShopScrollItem : UIScrollItem
{
    protected const float BUTTON_WIDTH = 252;

    protected Image m_buyIcon = null!;
    protected Label m_buyDescription = null!;
    protected Label m_buyBonus = null!;
    protected SceneObject m_block = null!;
    protected int m_shopId;

    public override void initialize(UIScrollItemCreateData createData)
    {
        base.initialize(createData);
        // Stored before setData runs, because an override may look its row up through m_shopId, as
        // the gold offer does.
        m_shopId = ((UICurrencyShopScrollItemCreateData)createData).shopId;
        setData(m_shopId);
        m_block.Active = false;
    }

    /// <summary>Whether this offer removes the advertisements.</summary>
    public virtual bool isNoAds() => false;

    public virtual void onPurchase() => purchase();

    public virtual void refreshCurrency()
    {
    }

    public virtual void refreshCoolTime()
    {
    }

    public virtual void refreshNoAds()
    {
    }

    /// <summary>
    /// Gives a range when buyValueCount is above 1 and a single amount otherwise. With getBuyCount
    /// giving 10 for index 0 and 30 for index 1, the text joins the two with a tilde.
    /// </summary>
    protected static string amountText(ShopRow row) => row.buyValueCount > 1
        ? $"{SystemHelper.toStr(row.getBuyCount(0), true)}~{SystemHelper.toStr(row.getBuyCount(1), true)}"
        : SystemHelper.toStr(row.getBuyCount(0), true);

    /// <summary>
    /// Gives the offers' buttons one common size, so that they line up from card to card.
    /// </summary>
    protected static SceneObject sized(SceneObject button) => button.small().gap(8).size(BUTTON_WIDTH, 128);

    /// <summary>The card that all offers share: picture, texts and then <paramref name="action"/>.</summary>
    protected SceneObject card(Color light, SceneObject action) => Object.asCard(
        Kit.box(204, 204, Kit.glow(light, 270), Kit.icon(null, 212).bind(out m_buyIcon)),
        Kit.column(
            Kit.heading("", 44).align(Align.Left).wrap().fillWidth().bind(out m_buyDescription),
            Kit.note("").bold().color(Skins.shade(Palette.Green, 0.25f)).align(Align.Left).fillWidth().bind(out m_buyBonus))
            .gap(6).fillWidth(),
        action,
        Kit.block().bind(out m_block)).gap(20).fitHeight(min: 256);

    protected virtual void setData(int shopId)
    {
    }

    protected virtual void purchase()
    {
    }

    /// <summary>
    /// Needs a row that was found, so callers check for null first. Both descriptions receive the
    /// same two arguments, the amount and the currency's name.
    /// </summary>
    protected void setOffer(ShopRow row)
    {
        m_buyIcon.Sprite = CurrencyOffers.picture(row);
        m_buyDescription.Text = StringHelper.get(
            row.isNoAds() ? eString.RubyShopNoAdsDescription : eString.CurrencyShopAcquire,
                amountText(row), StringHelper.get(row.buyType));
        setBuyBonus(row);
    }

    protected virtual void setBuyBonus(ShopRow row)
    {
        // The line shows for the no-ads offer or for a bonus above 0. With a bonus of 0 the text
        // is still written, but its object is hidden.
        m_buyBonus.Object.Active = row.isNoAds() || row.bonusCount > 0;
        m_buyBonus.Text = row.isNoAds()
            ? StringHelper.get(eString.RubyShopNoAdsBonus)
            : StringHelper.get(eString.CurrencyShopBonus, SystemHelper.toStr(row.bonusCount, true), StringHelper.get(row.buyType));
    }

    protected void requestPurchaseGold()
    {
        m_block.Active = true;
        GameServerManager.instance.requestVirtual(new C2S_PurchaseGold { goldShopId = m_shopId }, s2c =>
        {
            // The cover comes off for an answer of either kind; only a granted purchase goes on to
            // the messages.
            m_block.Active = false;
            if (s2c is not S2C_PurchaseGold bought)
                return;

            GameMsgManager.instance.addMsg(new SetItemsMsg(bought.items, m_buyIcon.Object));
            // A cool time of 0 starts no wait, so the refresh is left out.
            if (bought.coolTime > 0)
                GameMsgManager.instance.addMsg(new RefreshUIMsg(eRefreshUI.CurrencyCoolTime));
        });
    }

    /// <param name="purchaseId">The store's purchase that pays; empty for an advertisement's offer.</param>
    protected void requestPurchaseRuby(string purchaseId = "", Action? callback = null)
    {
        m_block.Active = true;
        GameServerManager.instance.requestVirtual(new C2S_PurchaseDiamond { diamondShopId = m_shopId, purchaseId = purchaseId }, s2c =>
        {
            m_block.Active = false;
            if (s2c is not S2C_PurchaseDiamond bought)
                return;

            var bus = GameMsgManager.instance;
            bus.addMsg(new SetItemMsg(bought.item, m_buyIcon.Object));
            if (bought.coolTime > 0)
                bus.addMsg(new RefreshUIMsg(eRefreshUI.CurrencyCoolTime));
            // Announced only if the ads manager does not yet count the player as free of
            // advertisements, so a repeated grant stays silent.
            if (bought.isNoAds && !GameAdsManager.instance.isNoAds)
                bus.addMsg(new SetNoAdsMsg());
            // Runs last and only after a grant; a refused purchase returns before this point.
            callback?.Invoke();
        });
    }
}
