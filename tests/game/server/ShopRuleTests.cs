/*
 * Checks the shop's money rules: purchases, upgrades, diamond and gold offers, and the removal of
 * advertisements. Each test puts balances or records at a boundary, sends requests through the
 * base class, and reads back the answer, the balance change or the stored record. Prices and cool
 * times come from the table rows, so most expectations follow the tables when those are changed.
 */
using Brookmere.Game;
using static Brookmere.Game.S2C_ItemUpgradeStatus;

namespace Brookmere.Tests;

public sealed class ShopRuleTests : ServerTest
{
    private static readonly C2S_ItemUpgrade UpgradeRod = new() { itemType = eItem.Rod, itemId = 1 };

    [Fact]
    public void BuyingPaysEquipsAndIsRefusedWhileOneIsHeld()
    {
        var rod = Row<RodRow>(eTable.Rod, 2);
        var buyRod = new C2S_ItemBuy { itemType = eItem.Rod, itemId = 2 };
        // One gold below the price must be refused, which pins the comparison at its boundary.
        SetBalances(rod.buyPrice - 1);
        Refused(eProtocolError.NotEnoughGold, buyRod);
        SetBalances(100_000);
        var bought = Pays(rod.buyPriceType, -rod.buyPrice, () => Ask<S2C_ItemBuy>(buyRod));
        // The answer carries what the purchase changed, the currency before the rod, and the next
        // line shows that the rod is equipped without a separate request.
        Assert.Equal([eItem.Currency, eItem.Rod], bought.items.getEnumerator().Select(item => item.type));
        Assert.Equal(2, Record<VirtualItemDB>().getEquipItem(eItem.Rod)!.id);
        Refused(eProtocolError.AlreadyExistItem, buyRod);
        Refused(eProtocolError.FailedFindTableRow, new C2S_ItemBuy { itemType = eItem.Rod, itemId = 99 });

        var buyBait = new C2S_ItemBuy { itemType = eItem.FishBait, itemId = 1 };
        // Bait follows the same held-once rule, but what counts is the quantity: once the stored
        // count is 0 the entry still exists, yet buying is allowed and brings it to the row's
        // count.
        Refused(eProtocolError.AlreadyExistItem, buyBait);
        Edit<VirtualItemDB>(record => record.items.find(eItem.FishBait, 1)!.count = 0);
        Assert.Equal(Row<FishBaitRow>(eTable.FishBait, 1).count, Ask<S2C_ItemBuy>(buyBait).items.count(eItem.FishBait, 1));

        // Buying rod 2 left rod 1 in the player's possession, so it can be equipped again.
        Ask<S2C_ItemEqip>(new C2S_ItemEquip { itemType = eItem.Rod, itemId = 1 });
        Assert.Equal(1, Record<VirtualItemDB>().getEquipItem(eItem.Rod)!.id);
    }

    [Fact]
    public void AStorePurchaseIsCreditedOnceHoweverOftenItIsDelivered()
    {
        var purchase = new C2S_PurchaseDiamond { diamondShopId = 2, purchaseId = "0123456789abcdef" };
        // The same request object is sent twice, so both deliveries carry one purchaseId; the
        // second is refused and changes no record.
        Pays(eCurrency.Diamond, Row<DiamondShopRow>(eTable.DiamondShop, 2).totalBuyCount, () => Ask<S2C_PurchaseDiamond>(purchase));
        Refused(eProtocolError.AlreadyReceiveReward, purchase);
    }

    /// <summary>A save may come from anywhere, a synced drive's cloud copy included, with any count in it.</summary>
    [Fact]
    public void CountsStopAtTheLargestNumberInsteadOfWrapping()
    {
        // Balances start 10 below long.MaxValue and bait 1 below, so a larger credit would wrap to
        // a negative number unless the sum is capped. The restart makes the server work from the
        // stored values.
        SetBalances(long.MaxValue - 10);
        SetItem(eItem.FishBait, 1, long.MaxValue - 1);
        Restart();

        Catch();
        Ask<S2C_CaughtFishSell>(new C2S_CaughtFishSell());
        Ask<S2C_PurchaseDiamond>(new C2S_PurchaseDiamond { diamondShopId = 2 });
        Ask<S2C_AdsFreeFishBait>(new C2S_AdsFreeFishBait());
        Assert.Equal([long.MaxValue, long.MaxValue, long.MaxValue],
            [Gold, Balance(eCurrency.Diamond), Record<VirtualItemDB>().items.count(eItem.FishBait, 1)]);
    }

    [Fact]
    public void AnUpgradeCostsTheLevelItReachesAndEndsAtTheItemsLast()
    {
        // The first row is the level the rod already has, so it is skipped; each later row holds
        // the price of reaching its own level.
        foreach (var level in Rows<RodUpgradeRow>(eTable.RodUpgrade).Where(row => row.itemId == 1).Skip(1))
        {
            // Both sides of the price are tried: one below is refused, and the exact price is
            // accepted and leaves 0 gold.
            SetBalances(level.upgradeGold - 1);
            Refused(eProtocolError.NotEnoughGold, UpgradeRod);
            SetBalances(level.upgradeGold);
            Assert.Equal((eUpgradeType.Gold, level.upgradeGold), (RodStatus().upgradeType, RodStatus().upgradeGold));
            Assert.Equal(level.level, Ask<S2C_ItemUpgrade>(UpgradeRod).items.find(eItem.Rod, 1)!.level);
            Assert.Equal(0, Gold);
        }

        Assert.True(RodStatus().isMaxLevel);
        Refused(eProtocolError.AlreadyMaxItemLevel, UpgradeRod);
        Refused(eProtocolError.NotFindUserItem, new C2S_ItemUpgrade { itemType = eItem.Rod, itemId = 2 });
    }

    [Fact]
    public void AnAdvertisementPaysForACheapUpgradeOncePerCoolTime()
    {
        var system = Row<ItemUpgradeSystemRow>(eTable.ItemUpgradeSystem, 1);
        // With no gold, the advertisement is the only way left to pay for this upgrade.
        SetBalances(0);
        Assert.Equal(eUpgradeType.Ads, RodStatus().upgradeType);
        Ask<S2C_ItemUpgrade>(new C2S_ItemUpgrade { itemType = eItem.Rod, itemId = 1, isShowAds = true });
        Pass(10);
        // Ten seconds in, the remaining time is adsCoolTime - 10. The comparison is exact, so
        // nothing else may move the clock between the upgrade and this line.
        Assert.Equal((eUpgradeType.None, system.adsCoolTime - 10f), (RodStatus().upgradeType, RodStatus().remainCoolTime));
        // Added to the earlier 10 seconds, this ends 10 seconds past the cool time.
        Pass(system.adsCoolTime);
        Assert.Equal(eUpgradeType.Ads, RodStatus().upgradeType);

        var dear = Rows<RodUpgradeRow>(eTable.RodUpgrade).First(row => row.upgradeGold > system.adsMaxUpgradeGold);
        // The level is set one below the dear row, which makes that row the next step. The rod is
        // equipped as well because the status request names an item type and no id.
        Edit<VirtualItemDB>(record =>
        {
            record.items.set(eItem.Rod, dear.itemId, 1, dear.level - 1);
            record.equips.set(eItem.Rod, dear.itemId);
        });
        // A remaining time of 0 tells this case from a running cool time: the price is above the
        // limit for advertisements, and there is still no gold.
        Assert.Equal((eUpgradeType.None, 0f), (RodStatus().upgradeType, RodStatus().remainCoolTime));
    }

    [Fact]
    public void GoldCostsDiamondsOrAnAdvertisement()
    {
        // An offer without isAds is paid in diamonds, and purchaseCount is its price.
        var offer = Rows<GoldShopRow>(eTable.GoldShop).Last(row => !row.isAds);
        SetBalances(offer.purchaseCount - 1);
        Refused(eProtocolError.NotEnoughDiamond, new C2S_PurchaseGold { goldShopId = offer.id });
        SetBalances(offer.purchaseCount);
        Pays(eCurrency.Gold, offer.getBuyCount(0) + offer.bonusCount, () => Send(new C2S_PurchaseGold { goldShopId = offer.id }));
        Assert.Equal(0, Balance(eCurrency.Diamond));

        var (free, before) = (Rows<GoldShopRow>(eTable.GoldShop).First(row => row.isAds), Gold);
        var coolTime = Ask<S2C_PurchaseGold>(new C2S_PurchaseGold { goldShopId = free.id }).coolTime;
        // The free offer pays one of several amounts, so once the fixed bonus is taken off only
        // the range from the first to the last value can be asserted.
        Assert.InRange(Gold - before - free.bonusCount, free.getBuyCount(0), free.getBuyCount(free.buyValueCount - 1));
        // The cool time is answered as the tick count of the moment it ends, not as a duration; 0
        // in the next check means that the diamond offer has none running.
        Assert.Equal(Clock.Now.AddSeconds(free.adsCoolTime).Ticks, coolTime);
        Assert.Equal((coolTime, 0), (FreeOfferCoolTime(eCurrency.Gold), FreeOfferCoolTime(eCurrency.Diamond)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void RemovingAdvertisementsIsCreditedOnceWhetherBoughtOrRestored(bool isRestored)
    {
        var offer = Rows<DiamondShopRow>(eTable.DiamondShop).First(row => row.isNoAds());
        var restore = new C2S_IosRestorePurchase { productId = Row<InAppProductRow>(eTable.InAppProduct, offer.productId).productId };
        // Send is used instead of Ask because the two requests are answered by different types.
        // Either way the balance must rise by the offer's totalBuyCount.
        Pays(offer.buyType, offer.totalBuyCount,
            () => Send(isRestored ? restore : new C2S_PurchaseDiamond { diamondShopId = offer.id }));
        // A fresh login reports the removal, so it was recorded and not just answered.
        Assert.True(Login().isNoAds);

        var consumable = Rows<InAppProductRow>(eTable.InAppProduct).First(row => row.isConsumed);
        // Three refusals: a product already credited, a consumable product, which cannot be
        // restored, and an unknown product, which fails earlier at the table lookup.
        Refused(eProtocolError.NotExistRestorePurchases, restore);
        Refused(eProtocolError.NotExistRestorePurchases, new C2S_IosRestorePurchase { productId = consumable.productId });
        Refused(eProtocolError.FailedFindTableRow, new C2S_IosRestorePurchase { productId = "unknown" });
    }

    private static Status RodStatus() => Ask<S2C_ItemUpgradeStatus>(new C2S_ItemUpgradeStatus { itemTypes = [eItem.Rod] }).status[0];

    private static long FreeOfferCoolTime(eCurrency currency) =>
        Ask<S2C_CurrencyshopAdsCoolTime>(new C2S_CurrencyShopAdsCoolTime { currencyType = currency }).coolTime;
}
