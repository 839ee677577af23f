/*
 * Raises tackle levels through the upgrade window, paying with gold, an advertisement or the
 * purchase of the next item. Arrange prepares the save, the tests tap the panel that Rod returns,
 * and SavedRod shows what was really stored. Checking both the panel text and the save catches a
 * display that was not refreshed as well as a purchase that was not kept.
 */
using Brookmere.Game;

namespace Brookmere.Tests;

public sealed class UpgradeTests : ShopTest
{
    private static VirtualItem SavedRod => Save.getEquipItem(eItem.Rod)!;

    /// <summary>
    /// Looked up anew at each use, so it fails if the upgrade window is not open.
    /// </summary>
    private UIUpgradePanelDetail Rod => Shown<UIUpgradeWindow>().getDetail(eItem.Rod);

    [Fact]
    public void GoldBuysALevelWhichShowsAtOnce()
    {
        Arrange(gold: 1000);
        Assert.Contains("|3", TextOf(Shown<UIUpgradeButton>()));
        Tap("UIUpgradeButton");
        Tap("onClick", Rod);

        Assert.Equal((1000 - LevelPrice(2), 2), (Balance(eCurrency.Gold), SavedRod.level));
        Assert.Equal($"Bamboo Rod|Power 105|Lv|2|Upgrade|{LevelPrice(3)}", TextOf(Rod));
    }

    [Fact]
    public void WithoutGoldAnAdvertisementBuysOneLevelPerCoolTime()
    {
        Arrange(gold: 0);
        Tap("UIUpgradeButton");
        Tap("onClick", Rod);
        WatchAd();
        Assert.Equal((0, 2), (Balance(eCurrency.Gold), SavedRod.level));

        // The free level has just been used and there is no gold, so a second tap is refused and
        // the level stays at 2.
        Tap("onClick", Rod);
        Shown<UICurrencyNotEnoughWindow>();
        ExpectRefusal(eProtocolError.NotEnoughGold);
        Assert.Equal(2, SavedRod.level);

        Tap("Close");
        Assert.Equal($"Upgrade|{LevelPrice(3)}", TextOf(Rod.upgradeButton));
        // 6100 frames of 0.1 seconds make 610 seconds, just over ten minutes, after which the
        // button must offer a free level again.
        Driver.Step(frames: 6100, seconds: 0.1f);
        Assert.Equal("Upgrade|Free", TextOf(Rod.upgradeButton));
    }

    [Fact]
    public void TheLastLevelOffersTheNextItemUntilThereIsNone()
    {
        // The rod is number 4 at level 10, with number 5 still to buy, and the gold covers exactly
        // that. The reel is already number 5 at level 10, so nothing follows it.
        Arrange(gold: RodPrice(5), edit: save =>
        {
            save.items.set(eItem.Rod, 4, 1, 10);
            save.equips.set(eItem.Rod, 4);
            save.items.set(eItem.Reel, 5, 1, 10);
            save.equips.set(eItem.Reel, 5);
        });
        Tap("UIUpgradeButton");
        var reel = Shown<UIUpgradeWindow>().getDetail(eItem.Reel).upgradeButton;
        Assert.Equal(("MAX", false), (TextOf(reel), reel.Object.Get<Button>()!.Interactable));

        Tap("onClick", Rod);
        Tap("onBuy");
        // The purse is emptied to 0, and the new rod is in use from level 1.
        Assert.Equal((0, 5, 1), (Balance(eCurrency.Gold), SavedRod.id, SavedRod.level));
        Assert.StartsWith("Legend Rod", TextOf(Rod));
        Assert.StartsWith("Upgrade", TextOf(Rod.upgradeButton));
    }

    [Fact]
    public void EachMenuButtonOpensItsWindowOnceAndTheUpgradePanelStaysOutOfSight()
    {
        (string Button, eResource Window)[] doors =
        [
            ("onClickShop", eResource.UIShopWindow),
            ("UIUpgradeButton", eResource.UIUpgradeWindow),
            ("onClickAquarium", eResource.UIAquariumWindow),
            ("onClickCatalog", eResource.UICatalogWindow),
            ("onClickMap", eResource.UIMapWindow),
        ];
        Assert.Null(Driver.Find<UIUpgradePanel>());
        foreach (var (button, window) in doors)
        {
            // The position is taken before the first tap because the opened window may cover the
            // button. The second tap lands on the same spot and must not open the window again.
            var place = Driver.CenterOf(Driver.Find(button)!);
            Driver.Tap(button);
            Driver.TapAt(place);
            Assert.Equal(1, GameUIManager.instance.findNavigationCount(window.ToString()));
            CloseWindows();
        }
    }
}
