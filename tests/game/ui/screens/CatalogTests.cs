/*
 * Checks the catalog's first-catch reward and the badge that points to the catalog. The reward
 * test plants a catch in the stored record, claims it from the catalog by button or back key, and
 * then turns the pages to see that it stays claimed. The badge test works on the notification
 * manager and on buttons made for the purpose, and opening the catalog clears every badge.
 */
using Brookmere.Game;

namespace Brookmere.Tests;

public class CatalogTests : ScreenTest
{
    [Theory]
    [InlineData(false, 1, false)]
    [InlineData(true, 2, false)]
    [InlineData(false, 1, true)]
    [InlineData(true, 2, true)]
    public void AFirstCatchPaysOnceAndStaysPaidAcrossPages(bool isNoAds, int factor, bool byBackKey)
    {
        GameAdsManager.instance.setNoAds(isNoAds);
        // The 18 comes back on the page as the fish's size, and Grade_B as three stars.
        Edit<VirtualCatalogDB>(record => record.add(1, 2, 18, eFishGrade.Grade_B, out _, out _));
        // Without advertisements the reward is doubled from the start, so both the label and the
        // payment use the multiplied amount.
        int reward = factor * Tables.getTable<CatalogTable>(eTable.Catalog).getReward(1);
        long expected = Balance(eCurrency.Diamond) + reward;

        Driver.Tap("onClickCatalog");
        Driver.Run(0.5f);
        Assert.True(Driver.Shows("1 / 6") && Driver.Shows(StringHelper.fishSizeToStandardUnit(18)));
        Assert.Equal(3, Driver.Visible<UIFishGradeStar>().Count);
        Assert.Empty(Driver.TextFaults());

        // The claim button is found by its amount, so failing to find the same text later means
        // that the reward is no longer on offer.
        Driver.Tap($"+{reward}");
        Driver.Run(0.5f);
        Assert.Equal(isNoAds, Driver.Find("onNormalReward") == null);
        Assert.Equal(!isNoAds, Driver.Shows(StringHelper.get(eString.WatchAd)));
        if (byBackKey)
            Driver.Escape();
        else
            Driver.Tap(isNoAds ? "onAdsReward" : "onNormalReward");
        Driver.Run(1);
        Assert.Equal((expected, expected), (Balance(eCurrency.Diamond), User.instance.items.getCurrency(eCurrency.Diamond)));
        Assert.Null(Driver.Find($"+{reward}"));

        // Leaving the page and coming back makes it show the catch again, which would reveal a
        // claim that was forgotten.
        Driver.Tap("onNext");
        Assert.True(Driver.Shows("Alder River") && Driver.Shows("Chub") && Driver.Shows("0 / 6"));
        Driver.Tap("onPrev");
        Assert.True(Driver.Shows("Bluegill"));
        Assert.Null(Driver.Find($"+{reward}"));
    }

    [Fact]
    public void ABadgeReachesLaterViewsOnceAndATapClearsThemAll()
    {
        UINotificationManager.instance.setActive(eUINotification.Catalog, true);
        // One button is switched off and on again and the other destroyed. Only the first may
        // still count, so the other badge of the two belongs to a view already on screen.
        var (later, gone) = (BadgedButton(), BadgedButton());
        later.Active = false;
        later.Active = true;
        gone.Destroy();
        Driver.Step();
        Assert.Equal(2, ShownBadges());

        Driver.Tap("onClickCatalog");
        Driver.Step();
        Assert.Equal(0, ShownBadges());
        Assert.False(UINotificationManager.instance.isActive(eUINotification.Catalog));

        static SceneObject BadgedButton() => Kit.box(100, 100).clickable(null).withNotification(eUINotification.Catalog);

        // Adds up the children of the views, so a view without a badge adds 0.
        static int ShownBadges() =>
            Stage.FindAll<UINotification>().Where(view => view.type == eUINotification.Catalog)
                .Sum(view => view.Object.Children.Count);
    }
}
