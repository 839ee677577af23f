/*
 * Buys diamonds, gold and the removal of advertisements in the currency shop, and checks balances,
 * button states and open windows after each step. Rows are addressed by their index in whichever
 * list is showing, so a changed row order changes what these tests buy. Arrange sets the starting
 * gold, and the store's own dialog is answered with Confirm or Dismiss.
 */
using Brookmere.Game;

namespace Brookmere.Tests;

public sealed class CurrencyShopTests : ShopTest
{
    private UICurrencyShopScrollView List => Shown<UICurrencyShopScrollView>();

    private bool CanBuy(int row) => List.getItem(row).Object.need<Button>().Interactable;

    [Fact]
    public void DiamondsFromTheStoreBuyGoldWhileTheyLast()
    {
        Arrange(gold: 0);
        Tap("onClickDiamond");
        Tap("onPurchase", List.getItem(2));
        // Backing out of the store must pay nothing, keep the shop open and leave the back button
        // working.
        Tap("Dismiss");
        Assert.Equal((0, 1), (Balance(eCurrency.Diamond), GameUIManager.instance.windowCount));
        Assert.False(BackButtonManager.instance.isBlock);

        Tap("onPurchase", List.getItem(2));
        Tap("Confirm");
        Tap("Tab1");
        // The diamonds just bought cover row 2 but not row 3. Buying row 2 then spends them to
        // exactly 0, which puts even row 1 out of reach.
        Assert.Equal((true, false), (CanBuy(2), CanBuy(3)));

        Tap("onPurchase", List.getItem(2));
        Assert.Equal((5500, 0), (Balance(eCurrency.Gold), Balance(eCurrency.Diamond)));
        Assert.False(CanBuy(1));
        // The counter at the top may lag behind the balance, so it gets up to 3 seconds to reach
        // 5500.
        Driver.WaitUntil(() => Shown<UITop>().gold.value == 5500, seconds: 3);
    }

    [Fact]
    public void FreeGoldCountsDownEvenAfterItsWindowWasCovered()
    {
        Arrange(gold: 0);
        Tap("onClickGold");
        Tap("onPurchase", List.getItem(0));
        WatchAd();
        Assert.InRange(Balance(eCurrency.Gold), 150, 400);
        Assert.False(CanBuy(0));
        // Matching only the tens of seconds accepts 09:50 to 09:59, whatever time the
        // advertisement took.
        Assert.Contains("09:5", TextOf(List.getItem(0)));

        GameUIManager.instance.openShopWindow(eItem.Rod, 0, false);
        Tap("Close");
        // 6100 frames of 0.1 seconds are 610 seconds, just past the ten-minute wait.
        Driver.Step(frames: 6100, seconds: 0.1f);
        Assert.True(CanBuy(0));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void NoAdsTakesEveryOfferOfItselfAwayForGood(bool isFromShop)
    {
        Arrange(gold: 0);
        if (isFromShop)
            Tap("onClickDiamond");
        // The same purchase is made from row 1 of the shop or from the offer outside it. Both pay
        // 200 diamonds, and only the first leaves a window open.
        Tap(isFromShop ? "onPurchase" : "NoAdsOffer", isFromShop ? List.getItem(1) : null);
        Tap("Confirm");
        Assert.Equal((200, isFromShop ? 1 : 0), (Balance(eCurrency.Diamond), GameUIManager.instance.windowCount));
        AssertNoOffer();

        // After a relaunch the offer can stay away only if the purchase was stored.
        Relaunch();
        CloseWindows();
        Tap("onClickDiamond");
        AssertNoOffer();
        GameUIManager.instance.openCurrencyNotEnoughWindow(eCurrency.Gold, false);
        Driver.Run(0.5f);
        Assert.Null(Driver.Find<UIAdsCurrencyAddOn>());

        void AssertNoOffer()
        {
            Assert.Null(Stage.Find<UINoAds>());
            Assert.DoesNotContain(Driver.Visible<UICurrencyShopScrollItem>(), row => row.isNoAds());
        }
    }
}
