/*
 * Buys, equips and refills tackle through the shop window and checks the save, the row states and
 * the money shown. Arrange sets the purse, Tap works the buttons, and Row gives access to a line
 * of the list that is open at that moment. Advertisements stand in for payment when the bait has
 * run out.
 */
using Brookmere.Game;
using static Brookmere.Game.UIShopScrollItem.eStatus;

namespace Brookmere.Tests;

public sealed class TackleShopTests : ShopTest
{
    private UIShopScrollView List => Shown<UIShopScrollView>();

    /// <summary>
    /// Counts from 0 while item ids start at 1, so Row(1) is rod 2. The cast throws if the list
    /// holds another kind of item there.
    /// </summary>
    private UIShopScrollItem Row(int index) => (UIShopScrollItem)List.getItem(index);

    [Fact]
    public void BuyingEquipsAtOnceAndGoingBackToTheOldRodBringsBackItsUpgradePrice()
    {
        Arrange(gold: 2000);
        Tap("onClickShop");
        Tap("onBuy", Row(1));
        Tap("onOk");

        Assert.Equal((2000 - RodPrice(2), 2), (Balance(eCurrency.Gold), Save.getEquipItem(eItem.Rod)!.id));
        // UnEquip marks a rod that is owned but not in use, so the old rod must change to it as
        // the new one takes over.
        Assert.Equal([UnEquip, Equipped, Buy], Enumerable.Range(0, 3).Select(index => Row(index).status));
        Assert.Equal(2000 - RodPrice(2), Shown<UITop>().gold.value);

        // Despite its name, this button puts the owned rod of that row into use.
        Tap("onUnequip", Row(0));
        Tap("onOk");
        Assert.Equal((1, Equipped), (Save.getEquipItem(eItem.Rod)!.id, Row(0).status));

        Tap("Close");
        Tap("UIUpgradeButton");
        // The first rod is still at level 1, so the button must ask for the price of level 2.
        Assert.Contains($"{LevelPrice(2)}", TextOf(Shown<UIUpgradeWindow>().getDetail(eItem.Rod).upgradeButton));
    }

    [Fact]
    public void TooLittleMoneyLeadsToTheCurrencyShopAndBack()
    {
        Arrange(gold: 0);
        Tap("onClickShop");
        var tab = Driver.Find("Tab5")!;
        // Noted before the tap, to show that choosing a tab does not move it under the finger.
        var place = Driver.CenterOf(tab);
        Tap("Tab5");
        Assert.Equal(place, Driver.CenterOf(tab));

        Tap("onBuy", Row(4));
        Assert.True(Driver.Shows("Not enough Diamonds"));

        Tap("onOk");
        Assert.Equal((int)eCurrency.Diamond, Shown<UICurrencyShopTab>().selectTabItemId);
        Assert.Null(Stage.Find<UICurrencyNotEnoughWindow>());

        Tap("Close");
        // A window count of 1 means that only the tackle shop is left, with the unpaid item still
        // on sale.
        Assert.Equal((Buy, 1), (Row(4).status, GameUIManager.instance.windowCount));
    }

    [Fact]
    public void EmptyBaitIsRefilledForAWholeAdvertisementOnly()
    {
        Arrange(gold: 0, edit: save => save.getEquipItem(eItem.FishBait)!.count = 0);
        Tap("onStart");
        Tap("onGoShop");
        Assert.Equal(AdsFreeFishBait, Row(0).status);
        Assert.NotNull(Shown<UIShopWindow>().Object.GetInChildren<UITop>());

        Tap("onFishBaitAds", Row(0));
        // Leaving the advertisement early must give nothing.
        Tap("onLeave");
        Assert.Equal(0, Save.getEquipItem(eItem.FishBait)!.count);

        CloseWindows();
        // The next advertisement has to be loaded before the shop can offer it again.
        Driver.WaitUntil(GameAdsManager.instance.isLoadedReward);
        Tap("onClickShop");
        Tap("Tab5");
        Tap("onFishBaitAds", Row(0));
        WatchAd();
        Assert.Equal((20, Equipped), (Save.getEquipItem(eItem.FishBait)!.count, Row(0).status));
        Assert.Contains("20/20", TextOf(Row(0)));
    }

    [Fact]
    public void TheBaitBoxGivesTheFreeBaitWhicheverRanOut()
    {
        Arrange(gold: 0, edit: save =>
        {
            // The first bait is emptied, and bait 3 is then owned at level 1 with a count of 0 and
            // put into use, so both have run out.
            save.getEquipItem(eItem.FishBait)!.count = 0;
            save.items.set(eItem.FishBait, 3, 0, 1);
            save.equips.set(eItem.FishBait, 3);
        });
        Tap("onStart");
        Tap("onGetAds");
        WatchAd();

        // The free bait is bait 1: it is filled to 20 and takes the place of bait 3, in the save
        // and in the running game.
        Assert.Equal((1, 20), (Save.getEquipItem(eItem.FishBait)!.id, User.instance.getEquipItem(eItem.FishBait)!.count));
        Assert.Equal(0, GameUIManager.instance.windowCount);
    }
}
