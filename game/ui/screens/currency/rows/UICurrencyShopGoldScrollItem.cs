/*
 * Shows one row of the GoldShop table with its price in another currency. setData fills in the
 * icon and the amount, and refreshCurrency then enables the button if the player's items cover
 * that amount.
 */
namespace Brookmere.Game;

/// <summary>Gold for another currency. The button is grey while the player cannot pay.</summary>
public class UICurrencyShopGoldScrollItem : UICurrencyShopNoAdsScrollItem
{
    private Image m_purchaseIcon = null!;

    /// <summary>
    /// Looked up by m_shopId on each use, so it is valid only after the base's initialize has
    /// stored the id.
    /// </summary>
    private GoldShopRow? offer => GameTableManager.instance.getRow<GoldShopRow>(eTable.GoldShop, m_shopId);

    public static void layOut(UICurrencyShopGoldScrollItem row) => row.card(Palette.Amber.Lighter(0.3f),
        sized(Kit.priceButton(Palette.Green, row.onPurchase, out row.m_purchaseIcon, out row.m_purchaseCount))
            .bind(out row.m_purchaseButton));

    public override void refreshCurrency()
    {
        // A missing row, or one marked isAds, leaves the button as it was.
        if (offer is { isAds: false } row)
            m_purchaseButton.setInteractable(User.instance.items.enough(eItem.Currency, (int)row.purchaseType, row.purchaseCount));
    }

    protected override void setData(int shopId)
    {
        if (offer is not { } row)
            return;

        setOffer(row);
        m_purchaseIcon.Sprite = GameResourceManager.instance.getCurrency(row.purchaseType);
        m_purchaseCount.Text = SystemHelper.toStr(row.purchaseCount, true);
        refreshCurrency();
    }

    protected override void purchase() => requestPurchaseGold();
}
