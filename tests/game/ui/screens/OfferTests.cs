/*
 * Tests what the idle screen offers besides fishing: the bait shop, other games, the daily bonus,
 * the booster, the reel and the roulette. Most tests open an offer, claim it with or without an
 * advertisement, and then move the clock or relaunch to see whether its wait holds. Expected
 * amounts come from the game's tables or from what the reel shows, and are compared with balances
 * read before the claim.
 */
using Brookmere.Game;
using Brookmere.Platform;
using Morv;

namespace Brookmere.Tests;

public sealed class OfferTests : ScreenTest
{
    [Fact]
    public void TheIdleScreenLeadsToTheBaitAndOurOtherGamesAndDropsTheOfferOnceItIsBought()
    {
        Assert.True(Driver.Shows("Brookmere Pond"));
        Open<UIShopWindow>(nameof(UIFishBaitShop));
        Assert.True(Driver.Shows("Spinner"));
        CloseWindows();
        Open<UIPortraitController>(nameof(UICrossAppButton));
        CloseWindows();

        Assert.NotNull(Driver.Find<UINoAds>());
        RemoveAds();
        Assert.Null(Driver.Find<UINoAds>());
    }

    [Fact]
    public void TheQuitWindowWithAFiftyThousandAppDocumentListsAFewAndLetsThePlayerKeepFishing()
    {
        using var web = new LoopbackWeb();
        // The address must be in place before Escape opens the quit window, which loads its list
        // from this local server.
        Phone.Settings = new PhoneSettings { PromotionUrl = web.Url };
        CrossAppManager.instance.buildType = CrossAppManager.BuildType.NetworkLive;
        // With two dollar signs only doubled braces are filled in, so the single braces of the
        // JSON stay as they are. Entry 7 becomes com.app7 with the title App 7.
        var apps = Enumerable.Range(0, 50_000).Select(i => $$"""{"package":"com.app{{i}}","title":"App {{i}}","icon":"pic"}""");
        web.Serve($"/uc?export=download&id={CrossAppManager.InfoFieldId}",
            $$"""{"ver":1,"mainData":{"title":"Featured","icon":"pic"},"normalDatas":[{{string.Join(',', apps)}}]}""");
        // Featured and listed apps all name the icon \"pic\", so one small image answers for all
        // of them.
        web.Serve("/uc?export=download&id=pic", new Texture(4, 4).EncodePng());

        Driver.Escape();
        var window = Await<UIPortraitController>();
        Driver.WaitUntil(() => Driver.Shows("Featured"));

        // The window must stop at its own limit however long the document is.
        Assert.Equal(AppData.MaxNormalDatas, window.Object.GetAllInChildren<UINormalData>().Count());
        Driver.Tap(nameof(UIPortraitController.onClose));
        AwaitClosed<UIPortraitController>();
    }

    [Fact]
    public void TheDailyBonusWaitsUntilItIsClaimedAndAReservationPaysTheNextRowDoubledByAnAdvertisement()
    {
        Relaunch();
        Await<UIDailyBonusWindow>();
        // Both balances are read before anything is claimed. The first row pays gold, so the
        // diamond figure still serves for the second row at the end.
        var (gold, diamonds) = (Balance(eCurrency.Gold), Balance(eCurrency.Diamond));
        Driver.Tap("onReceiveNormal");
        AwaitClosed<UIDailyBonusWindow>();
        Assert.Equal(gold + Bonus(1), Balance(eCurrency.Gold));

        // Puts today's count at the number of turns that the table asks for, so the next turn to
        // end brings the window back with a reservation.
        User.instance.fishing.todayFishingCount = Tables.getConstantValue(eConstant.NextReservationFishingCount);
        Driver.Tap("onStart");
        Driver.Run(1);
        GameMsgManager.instance.addMsg(new FishingStateMsg(eFishingState.Idle));
        Await<UIDailyBonusWindow>();
        Driver.Tap("onReservation");
        AwaitClosed<UIDailyBonusWindow>();

        Relaunch();
        Driver.Run(1);
        // Still the same day, so the relaunch must not offer the bonus again.
        Assert.Null(Driver.Find<UIDailyBonusWindow>());

        Driver.Time.Advance(TimeSpan.FromDays(1));
        Relaunch();
        Await<UIDailyBonusWindow>();
        Assert.True(Driver.Shows(StringHelper.get(eString.ReservationReward)));
        Driver.Tap("onReceiveAds");
        WatchAd();
        // Row 2 pays diamonds, and the advertisement doubles it: 2 times Bonus(2) on top of the
        // starting balance.
        Assert.Equal(diamonds + 2 * Bonus(2), Balance(eCurrency.Diamond));
    }

    [Fact]
    public void WithoutAdvertisementsTheDailyBonusIsAlwaysDoubled()
    {
        RemoveAds();
        long gold = Balance(eCurrency.Gold);
        // Asks for the status directly, which brings up the window without a relaunch.
        GameServerManager.instance.requestDailyBonusStatus(null);
        Await<UIDailyBonusWindow>();

        Assert.Null(Driver.Find("onReceiveNormal"));
        // The button for the doubled reward now pays at once, so no advertisement is awaited here.
        Driver.Tap("onReceiveAds");
        AwaitClosed<UIDailyBonusWindow>();
        Assert.Equal(gold + 2 * Bonus(1), Balance(eCurrency.Gold));
    }

    [Fact]
    public void TheBoosterRunsForItsTimeThroughARelaunchAndIsThenOfferedAgain()
    {
        Driver.Tap(Driver.Find<UIBooster>()!.Object.need<Button>());
        Await<UIMessageBox>();
        Assert.True(Driver.Shows("for 10 minutes"));
        Driver.Tap("onOk");
        WatchAd();
        Assert.True(Driver.Shows("09:5"));

        // Five of the ten minutes pass before the relaunch. The display must then read four
        // minutes and some seconds, not a fresh ten.
        Driver.Time.Advance(TimeSpan.FromMinutes(5));
        Relaunch();
        CloseWindows();
        Assert.True(Driver.Shows("04:"));
        Driver.Tap(Driver.Find<UIBooster>()!.Object.need<Button>());
        Driver.Run(0.5f);
        // A tap while the booster is running must not bring up the offer again.
        Assert.Null(Driver.Find<UIMessageBox>());

        // Five and six minutes make eleven, one more than the booster lasts.
        Pass(TimeSpan.FromMinutes(6));
        Assert.True(Driver.Shows(StringHelper.get(eString.OfferBoost)));
    }

    [Fact]
    public void TheReelPaysTheAmountThatItStoppedOnAndDrawsAgainAfterTheWait()
    {
        long diamonds = Balance(eCurrency.Diamond);
        Open<UIAdsTimesRewardWindow>(nameof(UIAdsTimesGetReward));
        Assert.True(Reel.isRunning);
        Driver.WaitUntil(() => !Reel.isRunning);
        int drawn = ShownAmount();

        CloseWindows();
        Open<UIAdsTimesRewardWindow>(nameof(UIAdsTimesGetReward));
        // Opening the window again must show the same amount with the reel at rest, so closing it
        // cannot be used to draw again.
        Assert.Equal((false, drawn), (Reel.isRunning, ShownAmount()));

        Driver.Tap("onGetReward");
        WatchAd();
        Assert.Equal(diamonds + drawn, Balance(eCurrency.Diamond));
        // The wait is 15 minutes, and leaving off the last digit allows for up to ten seconds
        // already gone.
        Assert.True(Driver.Shows("Free again in 00:14:5"));
        Assert.Null(Driver.Find("onGetReward"));

        Pass(TimeSpan.FromMinutes(15));
        Assert.True(Reel.isRunning);
        Assert.NotNull(Driver.Find("onGetReward"));
    }

    [Fact]
    public void TheCountdownsGoOnAfterATurnHasHiddenThem()
    {
        // Starts a 30-minute countdown by message, without drawing or watching an advertisement.
        GameMsgManager.instance.addMsg(new RefreshUIMsg(eRefreshUI.AdsTimesRewardCoolTime, Clock.Now.AddMinutes(30).Ticks));
        Open<UIRouletteWindow>(nameof(UIRoulette));
        Driver.Tap("onNormalSpin");
        CloseWindows();
        Driver.Tap("onStart");
        Driver.WaitUntil(() => Driver.Find<UIRoulette>() == null);
        // Posting Idle ends the turn at once and brings the hidden offers back.
        GameMsgManager.instance.addMsg(new FishingStateMsg(eFishingState.Idle));
        Driver.Run(1);

        Pass(TimeSpan.FromMinutes(10));
        // Ten minutes after the start, 30 minutes have become 19:5x, and the roulette's four hours
        // 03:49:5x.
        Assert.True(Driver.Shows("19:5"));
        Assert.True(Driver.Shows("03:49:5"));
    }

    private UISlotSelector Reel => Driver.Find<UISlotSelector>()!;

    /// <summary>
    /// The node within one unit of the centre is the one the player sees. Single throws if none or
    /// several are that close, so call this only once the reel has stopped.
    /// </summary>
    private int ShownAmount() => ((UIAdsTimesRewardSlotSelectorNodeItem)Reel.m_maskNodeList
        .Single(node => MathF.Abs(node.Object.LocalPosition.Y) < 1).nodeItem!).itemCount;

    private static int Bonus(int id) => Row<DailyBonusRow>(eTable.DailyBonus, id).currencyValue;
}
