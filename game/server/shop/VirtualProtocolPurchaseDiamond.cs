namespace Brookmere.Game;

/// <summary>
/// Credits an offer of the diamond shop, after the store or an advertisement has paid for it. A store purchase is recorded
/// with the diamonds, so that the same purchase delivered again after a crash credits nothing.
/// </summary>
public sealed class VirtualProtocolPurchaseDiamond : GameProtocol<C2S_PurchaseDiamond>
{
    protected override S2C_Game answer(C2S_PurchaseDiamond c2s)
    {
        var itemDB = read<VirtualItemDB>();
        var adsDB = read<VirtualAdsDB>();
        var offer = getRow<DiamondShopRow>(eTable.DiamondShop, c2s.diamondShopId);

        if (offer.isAds)
            adsDB.setFreeBuyCoolTime(eItem.Currency, eCurrency.Diamond, offer.adsCoolTime);
        adsDB.isNoAds |= offer.isNoAds();
        save(adsDB);

        var product = offer.productId > 0 ? tables.getRow<InAppProductRow>(eTable.InAppProduct, offer.productId) : null;
        if (product is { isConsumed: false } || c2s.purchaseId != "")
        {
            var inAppDB = read<VirtualInAppDB>();
            if (product is { isConsumed: false })
                inAppDB.setNonConsumedProductId(product.productId);
            creditOnce(inAppDB, c2s.purchaseId);
            save(inAppDB);
        }

        return new S2C_PurchaseDiamond
        {
            item = give(itemDB, offer.buyType, offer.totalBuyCount),
            isNoAds = adsDB.isNoAds,
            coolTime = offer.isAds ? adsDB.getFreeBuyCoolTime(eItem.Currency, eCurrency.Diamond) : 0,
        };
    }
}
