/*
 * Offers the removal of advertisements outside the shop, using the first diamond offer that counts
 * as no-ads. A press goes to the store, and requestGrant then sends the store's purchase id to the
 * game server. The server's answer is spread as messages on the bus, so this panel changes no
 * player data itself.
 */
namespace Brookmere.Game;

/// <summary>The idle screen's offer to remove the advertisements.</summary>
public class UINoAds : UIPanel
{
    private Label m_buyCount = null!;
    private int m_shopId;
    private string m_productId = "";

    public override void initialize()
    {
        base.initialize();
        // Without such a row m_productId stays empty, which onClick takes as nothing to sell.
        if (CurrencyOffers.of(eCurrency.Diamond).FirstOrDefault(offer => offer.isNoAds()) is not DiamondShopRow row)
            return;

        (m_shopId, m_productId) = (row.id, CurrencyOffers.productId(row));
        m_buyCount.Text = $"+{SystemHelper.toStr(row.totalBuyCount, true)}";
    }

    public void onClick()
    {
        if (m_productId == "")
            return;

        setBlock(true);
        CurrencyOffers.buyInStore(m_productId, () => setBlock(false), requestGrant);
    }

    [Template("UI/UINoAds")]
    private static void template(UINoAds offer) => offer.Object.size(IdleLayout.OFFER_SIZE.X, IdleLayout.OFFER_SIZE.Y).add(
        Kit.menuButton("NoAds", eString.NoAdsOffer, offer.onClick, IdleLayout.OFFER_SIZE.X).named("NoAdsOffer").add(
            Kit.chip("", Palette.Violet).withIcon("Diamond", 36).gap(2).pad(10, 0).height(46).on(Align.Top, 0, 6)
                .bind(out offer.m_buyCount)));

    private static void setBlock(bool isBlock) => GameMsgManager.instance.addMsg(new UIBLockMsg(isBlock));

    private void requestGrant(string purchaseId)
    {
        // Raised again for the server's round trip, since this wait is separate from the store's.
        setBlock(true);
        GameServerManager.instance.requestVirtual(new C2S_PurchaseDiamond { diamondShopId = m_shopId, purchaseId = purchaseId }, s2c =>
        {
            // Unblocking comes before the type check, so an answer of another type still frees the
            // input.
            setBlock(false);
            if (s2c is not S2C_PurchaseDiamond bought)
                return;

            var bus = GameMsgManager.instance;
            bus.addMsg(new SetItemMsg(bought.item, Object));
            if (bought.coolTime > 0)
                bus.addMsg(new RefreshUIMsg(eRefreshUI.CurrencyCoolTime));
            bus.addMsg(new SetNoAdsMsg());
        });
    }
}
