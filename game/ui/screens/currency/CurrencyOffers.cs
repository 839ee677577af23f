using Brookmere.Platform;

namespace Brookmere.Game;

/// <summary>What the currency shop and the no-ads button know about the offers in the tables.</summary>
public static class CurrencyOffers
{
    private const int PICTURE_COUNT = 4;

    public static IEnumerable<ShopRow> of(eCurrency currency) =>
        GameTableManager.instance.getRows<ShopRow>(currency == eCurrency.Diamond ? eTable.DiamondShop : eTable.GoldShop);

    /// <summary>A gift for the free offer; for the others a hoard that grows with the amount.</summary>
    public static Sprite? picture(ShopRow row)
    {
        if (row.isNoAds())
            return GameResourceManager.instance.getSprite(eResource.IconNoAds);
        if (row.isAds)
            return Kit.sprite($"Shop/{row.buyType}Gift");

        int smaller = of(row.buyType).Count(other => !other.isAds && !other.isNoAds() && other.getBuyCount(0) < row.getBuyCount(0));
        return Kit.sprite($"Shop/{row.buyType}{Math.Min(smaller + 1, PICTURE_COUNT)}");
    }

    /// <summary>The store's id of the row's product; empty when it is none.</summary>
    public static string productId(DiamondShopRow row) =>
        row.productId > 0
            ? GameTableManager.instance.getRow<InAppProductRow>(eTable.InAppProduct, row.productId)?.productId ?? ""
            : "";

    /// <summary>Opens the store, and tells the player of any failure but their own cancelling.</summary>
    /// <param name="unblock">Runs first, whatever the outcome.</param>
    /// <param name="grant">Credits the purchase of the id given, in the same request as its record.</param>
    public static void buyInStore(string productId, Action unblock, Action<string> grant)
    {
        // The store's screen sends the game to the background, which is no reason for the pause box.
        BackgroundPauseSystem.instance.isTempIgnore = true;
        InAppManager.instance.buy(productId, (isBought, reason, _, purchaseId) =>
        {
            // The store has answered, so its screen is gone; a failure at once never showed one. Either way, a flag that no trip
            // used up would swallow the player's next minimise.
            BackgroundPauseSystem.instance.isTempIgnore = false;
            unblock();
            if (isBought)
                grant(purchaseId);
            else if (reason != PurchaseFailure.Cancelled)
                GameUIManager.instance.openInAppFailureMessageBox((int)reason);
        });
    }
}
