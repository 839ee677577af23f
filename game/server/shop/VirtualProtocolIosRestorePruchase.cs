/*
 * Restores a permanent purchase in three stages: refuse what cannot be restored, record the
 * product and purchase as credited, then pay the offer's currency. The product leads to its
 * diamond shop offer, which sets the amount and whether advertisements go away.
 */
namespace Brookmere.Game;

/// <summary>Credits a permanent store product that this saved game has not had yet.</summary>
public sealed class VirtualProtocolIosRestorePruchase : GameProtocol<C2S_IosRestorePurchase>
{
    protected override S2C_Game answer(C2S_IosRestorePurchase c2s)
    {
        var adsDB = read<VirtualAdsDB>();
        var inAppDB = read<VirtualInAppDB>();
        var product = require(getTable<InAppProductTable>(eTable.InAppProduct).getRowByProductId(c2s.productId));
        // Consumable products are used up when credited, so there is nothing to restore.
        if (product.isConsumed)
            throw new Refusal(eProtocolError.NotExistRestorePurchases);
        if (inAppDB.isExistNonConsumedProductId(c2s.productId))
        {
            Console.trace("inappDB.isExistNonConsumedProductId true");
            throw new Refusal(eProtocolError.NotExistRestorePurchases);
        }

        var offer = require(getTable<DiamondShopTable>(eTable.DiamondShop).findRowByProductId(product.id));
        // Combined with the old value, so an offer without this benefit does not bring
        // advertisements back.
        adsDB.isNoAds |= offer.isNoAds();
        // From here on the check above refuses the same product, whatever purchase id comes with
        // it.
        inAppDB.setNonConsumedProductId(product.productId);
        creditOnce(inAppDB, c2s.purchaseId);
        save(adsDB, inAppDB);

        return new S2C_IosRestorePurchase
        {
            isApplyNoAds = offer.isNoAds(),
            item = give(read<VirtualItemDB>(), offer.buyType, offer.totalBuyCount),
        };
    }
}
