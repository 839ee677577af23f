namespace Brookmere.Game;

/// <summary>Credits an offer of the gold shop. The cool time of a free offer is the screen's to check.</summary>
public sealed class VirtualProtocolPurchaseGold : GameProtocol<C2S_PurchaseGold>
{
    protected override S2C_Game answer(C2S_PurchaseGold c2s)
    {
        var itemDB = read<VirtualItemDB>();
        var adsDB = read<VirtualAdsDB>();
        var offer = getRow<GoldShopRow>(eTable.GoldShop, c2s.goldShopId);

        var s2c = new S2C_PurchaseGold();
        if (offer.isAds)
        {
            adsDB.setFreeBuyCoolTime(eItem.Currency, eCurrency.Gold, offer.adsCoolTime);
            save(adsDB);
            s2c.coolTime = adsDB.getFreeBuyCoolTime(eItem.Currency, eCurrency.Gold);
        }
        else
        {
            s2c.items.set(pay(itemDB, offer.purchaseType, offer.purchaseCount));
        }

        s2c.items.set(give(itemDB, offer.buyType, offer.totalBuyCount));
        return s2c;
    }
}
