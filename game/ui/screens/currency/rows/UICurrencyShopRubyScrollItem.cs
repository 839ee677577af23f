/*
 * Sells one row of the DiamondShop table through the platform's store. setData fetches the
 * localized price and gives the no-ads offer its own look. A purchase has two stages: buyInStore
 * supplies a purchase id, and requestPurchaseRuby hands that id to the game server for the goods.
 */
namespace Brookmere.Game;

/// <summary>A product of the store: diamonds, or the end of the advertisements.</summary>
public class UICurrencyShopRubyScrollItem : UICurrencyShopNoAdsScrollItem
{
    private Label m_buyCount = null!;
    private string m_productId = "";
    private bool m_isNoAds;

    public static void layOut(UICurrencyShopRubyScrollItem row)
    {
        row.card(Palette.Violet.Lighter(0.4f),
            sized(Kit.primary("", row.onPurchase)).bind(out row.m_purchaseButton).bind(out row.m_purchaseCount));
        row.m_buyIcon.Object.add(Kit.chip("", Palette.Violet).withIcon("Diamond", 36).gap(4).pad(14, 0).height(52)
            .at(Align.Bottom, 0, -6).bind(out row.m_buyCount));
    }

    public override bool isNoAds() => m_isNoAds;

    protected override void setData(int shopId)
    {
        if (GameTableManager.instance.getRow<DiamondShopRow>(eTable.DiamondShop, shopId) is not { } row)
            return;

        (m_productId, m_isNoAds) = (CurrencyOffers.productId(row), row.isNoAds());
        InAppManager.instance.getLocalizedInfo(m_productId, out _, out string price);
        m_purchaseCount.Text = price;
        m_buyCount.Text = $"+{SystemHelper.toStr(row.totalBuyCount, true)}";
        setOffer(row);
        if (m_isNoAds)
        {
            Object.skin(Skins.highlighted(Palette.Violet));

            // This icon has no margin of its own, as the hoards have.
            m_buyIcon.Object.size(170, 212);
        }
    }

    protected override void purchase()
    {
        // The id is still empty when setData found no row, and then there is nothing to buy.
        if (m_productId == "")
            return;

        setBlock(true);
        CurrencyOffers.buyInStore(m_productId, () => setBlock(false), purchaseId => requestPurchaseRuby(purchaseId));
    }

    /// <summary>
    /// Covers the card and holds the back button for the store's part of the purchase, so both must
    /// be released together. The server request that follows uses m_block alone.
    /// </summary>
    private void setBlock(bool isBlock)
    {
        m_block.Active = isBlock;
        BackButtonManager.instance.isBlock = isBlock;
    }
}
