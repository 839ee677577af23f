/*
 * Covers the window shown after a lost fish: retrying, folding the details, giving up, the
 * advertisement before it and the offer when bait runs out. Each test reaches the window with Hook
 * and Lose, then taps its buttons and checks the fishing state that follows.
 */
using Brookmere.Game;

namespace Brookmere.Tests;

public sealed class FailResultTests : ResultTest
{
    /// <summary>
    /// Looked up afresh on each use, so that its count is the present one.
    /// </summary>
    private static VirtualItem Bait => User.instance.getEquipItem(eItem.FishBait)!;

    [Fact]
    public void RetriesCostABaitEachAndAnnounceALongerLineUntilItStopsGrowing()
    {
        GameAdsManager.instance.setNoAds(true);
        var growths = Tables.getTable<RetryFishLineTable>(eTable.RetryFishLine).rows.ToList();
        Hook();
        // One round more than the table has rows. With three rows the fourth retry still shows the
        // third row's percentage, but announces no longer line.
        for (int retry = 0; retry <= growths.Count; retry++)
        {
            Lose(eFishingFailReason.Tension);
            // Read after the loss, so that the difference below is the cost of the retry alone.
            long baits = Bait.count;
            Assert.True(Driver.Shows($"+{growths[Math.Min(retry, growths.Count - 1)].lengthPercent}%"));

            Driver.Tap("onRetry");
            if (retry < growths.Count)
            {
                // The tap has already used this retry, so the first round calculates with 1.
                float length = GameHelper.calcFishLineLength(User.instance.getEquipItemDamage(eItem.FishLine), retry + 1);
                Driver.Run(0.5f);
                AssertShows(eString.RetryFishLineIncrease, StringHelper.fishLineLengthToStandardUnit(length));
                Driver.Tap("onOk");
            }
            WaitFor(eFishingState.Hook);
            Assert.Equal(baits - 1, Bait.count);
        }
    }

    [Fact]
    public void TheWindowGivesTheReasonFoldsItsDetailsAndGivesUpOnTheBackKey()
    {
        Hook();
        Lose(eFishingFailReason.Hook);
        AssertShows(eString.FailHookTiming);
        Assert.Empty(Driver.TextFaults());

        var detail = Driver.Find<UIFailResultWindowDetail>()!.Object;
        float openHeight = detail.Rect.Height;
        // The details start open: the first tap folds them, the second restores the height
        // measured above.
        foreach (bool isOpen in new[] { false, true })
        {
            Driver.Tap("onToggle");
            Driver.Run(0.5f);
            Assert.Equal(isOpen, detail.Rect.Height == openHeight);
            Assert.Equal(isOpen, detail.FindChild("ArrowUp")!.Up.Y > 0);
        }

        Driver.Escape();
        WaitFor(eFishingState.Idle);
        Driver.Run(0.5f);
        Assert.Null(Stage.Find<FailFishCamera>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADueInterstitialComesBeforeGivingUpUnlessAdvertisementsAreRemoved(bool isNoAds)
    {
        GameAdsManager.instance.setNoAds(isNoAds);
        // One short of the limit, so the single loss below makes the interstitial due.
        User.instance.fishing.failCount = FirebaseRemoteConfig.failCountInterstitial - 1;
        Hook();
        Lose(eFishingFailReason.Tension);
        // With advertisements removed the icon must exist and be inactive; a missing one would not
        // match the pattern.
        Assert.Equal(isNoAds, Driver.Find("onRetry")!.Child("AdIcon") is { Active: false });

        Driver.Tap("onGiveUp");
        if (!isNoAds)
            WatchAd();
        WaitFor(eFishingState.Idle);
        // Giving up clears the count whether or not an advertisement was shown.
        Assert.Equal(0, User.instance.fishing.failCount);
    }

    [Fact]
    public void WithoutBaitARetryMakesAnOfferAndTheWindowStays()
    {
        Hook();
        // Emptied only once the fish is hooked, so the turn itself starts with bait.
        SetItem(eItem.FishBait, Bait.id, 0);
        Lose(eFishingFailReason.FishLine);
        Driver.Tap("onRetry");
        Driver.Run(0.5f);

        Assert.True(GameUIManager.instance.existWindow(nameof(eResource.UIAdsFreeFishBaitMessageBox)));
        // The offer opens over the result, and the turn is neither retried nor given up.
        Assert.Equal(eFishingState.FailResult, MainScene.fishingState);
    }
}
