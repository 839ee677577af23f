/*
 * Checks the result window that follows a landed fish: sale, advertisement sale, storage in the
 * aquarium, card hand, catalog, sharing and ranking. A test reaches the window with Catch, or with
 * Hook and Land when it needs the moments before the window takes input. It then taps buttons by
 * object name and waits for the state to return to Idle. Balances are read before an action and
 * compared as differences afterwards, so the order of reading and tapping matters.
 */
using Brookmere.Game;
using Brookmere.Platform;

namespace Brookmere.Tests;

public sealed class SuccessResultTests : ResultTest
{
    [Fact]
    public void MinimisingJustAsTheWindowOpensLeavesThePauseBoxOnTop()
    {
        // Landing is awaited but SuccessResult is only posted, so the game goes to the background
        // and comes back while the window is still on its way.
        Hook();
        Post(eFishingState.Landing);
        WaitFor(eFishingState.Landing);
        Post(eFishingState.SuccessResult);
        Runtime.SetBackground(true);
        Runtime.SetBackground(false);
        WaitFor(eFishingState.SuccessResult);

        Await<UIGameMessageBox>();
        // Back has to close the pause box and leave the result window beneath it, or the tap on
        // onSell would find nothing to sell.
        Driver.Escape();
        Driver.Run(3);
        Driver.Tap("onSell");
        WaitFor(eFishingState.Idle);
    }

    /// <summary>
    /// A plain sale pays the price once and an advertisement sale twice; once advertisements are
    /// removed, the plain sale pays twice as well.
    /// </summary>
    [Theory]
    [InlineData("onSell", false, 1)]
    [InlineData("onAdsSell", false, 2)]
    [InlineData("onSell", true, 2)]
    public void ASalePaysWhatItsButtonShowsAndReturnsToIdle(string button, bool isNoAds, int times)
    {
        GameAdsManager.instance.setNoAds(isNoAds);
        Catch();
        // The shown value is read before the tap because the sale closes the window. The payment
        // is then held against what the player saw, not against a second calculation.
        long before = Gold, shown = Driver.Find(button)!.GetInChildren<UIItemValue>()!.value;
        Assert.Equal(FishOnTheLine.goldWithWeight * times, shown);
        Assert.Empty(Driver.TextFaults());

        Driver.Tap(button);
        if (button == "onAdsSell")
            WatchAd();
        WaitFor(eFishingState.Idle);

        Assert.Equal(before + shown, Gold);
        Assert.Equal(Gold, User.instance.items.getCurrency(eCurrency.Gold));
    }

    [Fact]
    public void ABoosterStartedOverTheWindowRaisesThePriceAndShowsTheBonus()
    {
        Catch();
        // Read before the booster starts, as the base of both figures below: a price of 100 must
        // show as "200 (+100)", and the advertisement sale must offer 400, twice the boosted
        // price.
        int price = FishOnTheLine.goldWithWeight;
        var booster = Driver.Find<UIBooster>()!.Object.need<Button>();
        Driver.Tap(booster);
        Driver.Tap("onOk");
        WatchAd();

        Assert.True(Driver.Shows($"{price * 2} (+{price})"));
        Assert.Equal(price * 4, Driver.Find("onAdsSell")!.GetInChildren<UIItemValue>()!.value);

        // What opens over the window covers the booster too.
        Driver.Tap("onCatalog");
        Await<UICatalogWindow>();
        // The topmost hit at the booster's centre must belong to something else, which shows that
        // the catalog takes the press.
        Assert.False(HitTest.At(Driver.CenterOf(booster.Object))!.IsWithin(booster.Object));
    }

    [Fact]
    public void AKeptCatchCannotAlsoBeSoldOrKeptAgain()
    {
        var window = Catch();
        long before = Gold;

        Driver.Tap("onPutInAquarium");
        // The handlers are called directly, without hit testing, so the repeated requests reach
        // the window even if its buttons no longer take a tap.
        window.refreshCatalogReward();
        Driver.Escape();
        window.onSell();
        window.onPutInAquarium();
        WaitFor(eFishingState.Idle);

        Assert.Equal(1, StoredSlots.getNotEmptyCount());
        Assert.Equal(before, Gold);
    }

    [Fact]
    public void TheBackKeySellsOnceTheCardHasTurnedAndAfterADueInterstitial()
    {
        Hook();
        var window = Land();
        long before = Gold;
        // One short of the limit, so this sale makes the interstitial due; the counter must be
        // back at 0 afterwards.
        User.instance.fishing.sellOrPutInAquariumCount = FirebaseRemoteConfig.successCountInterstitial - 1;
        // Half a second after landing the card is still turning, so Back must do nothing: no
        // advertisement screen opens.
        Driver.Run(0.5f);
        Driver.Escape();
        Assert.Null(Phone.Screens.Top);

        Driver.WaitUntil(() => !window.isActiveBlock());
        Driver.Escape();
        // Back has started the sale, but the gold arrives only after the advertisement has been
        // watched.
        Assert.Equal(before, Gold);
        WatchAd();

        Assert.Equal(before + FishOnTheLine.goldWithWeight, Gold);
        Assert.Equal(0, User.instance.fishing.sellOrPutInAquariumCount);
    }

    [Fact]
    public void AFullAquariumOffersToMakeRoomAndTheStoredFishIsNotSoldByTheBackKey()
    {
        // Three stored fish leave no free slot, so keeping the catch is refused and onPutIn stays
        // disabled until one of them is sold.
        for (int i = 0; i < 3; i++)
            Stock(33, 1000);
        Catch();
        int caught = FishOnTheLine.id;
        Driver.Tap("onPutInAquarium");
        Driver.Run(0.5f);
        ExpectRefusal(eProtocolError.NotEnoughAquariumSlot);
        Assert.False(Driver.Find("onPutIn")!.Get<Button>()!.Interactable);

        Driver.Tap(Driver.Find<UIAquariumScrollItem>()!.Object.FindChild("onSell")!);
        Driver.Run(1);
        // Read after the stored fish was sold, so that the final comparison sees only what happens
        // to the new catch.
        long before = Gold;
        Driver.Tap("onPutIn");
        // Back is pressed right after storing and again 0.6 seconds later, to cover both the
        // closing aquarium and the result window behind it.
        Driver.Escape();
        Driver.Run(0.6f);
        Driver.Escape();
        WaitFor(eFishingState.Idle);
        Driver.Run(0.3f);

        Assert.Equal(before, Gold);
        Assert.Single(StoredSlots.getEnumerator(), slot => slot.fishId == caught);
        Assert.Null(Driver.Find<UIAquariumWindow>());
    }

    [Fact]
    public void ARefusedCatchReturnsToIdle()
    {
        Hook();
        // A landing with this fish id is refused with a protocol error, so the turn must fall back
        // to Idle without a result window.
        Edit<VirtualFishingDB>(record => record.fishId = 9999);
        Post(eFishingState.Landing);
        WaitFor(eFishingState.Idle);
        Driver.Run(2);

        ExpectError("Protocol error");
        Assert.Null(Driver.Find<UISuccessResultWindow>());
        Assert.False(BackButtonManager.instance.isBlock);
    }

    [Fact]
    public void LeavingWhileACardTurnsFreesTheBackKey()
    {
        Hook();
        Land();
        // The test must leave while the block is up; any earlier, the flag would be false anyway
        // and the last assertion would prove nothing.
        Driver.WaitUntil(() => BackButtonManager.instance.isBlock);
        Post(eFishingState.Idle);
        Driver.Step(3);

        Assert.False(BackButtonManager.instance.isBlock);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFifthCardPaysItsHandWithOrWithoutTheBonusCard(bool takesBonus)
    {
        // Four cards are opened in the record beforehand, so the catch opens the fifth and brings
        // up the offer of a bonus card.
        Edit<VirtualCardDB>(record =>
        {
            for (int i = 0; i < 4; i++)
                record.successOpen();
        });
        // The prize is looked up before the catch because paying it empties the hand. The full
        // combination counts the bonus card, the five-card one does not.
        var hand = Record<VirtualCardDB>().cardHand;
        var prize = Tables.getTable<CardGenealogyTable>(eTable.CardGenealogy)
            .findRow(takesBonus ? hand.fullGenealogy : hand.fiveGenealogy)!;
        Catch();
        long before = Balance(prize.rewardType);
        AssertShows(eString.ShowAdsBonusCard);
        AssertMarked(Record<VirtualCardDB>().cardHand);

        Driver.Tap(takesBonus ? "onOk" : "onCancel");
        // Accepting leads through an advertisement to a sixth card, which changes the marked
        // combination, and a further onOk collects the prize. Declining collects it at once.
        if (takesBonus)
        {
            WatchAd();
            AssertMarked(Record<VirtualCardDB>().cardHand);
            Driver.Tap("onOk");
        }
        Driver.Run(0.6f);

        // A prize of zero would let the next comparison pass without any payment.
        Assert.True(prize.rewardCount > 0);
        Assert.Equal(before + prize.rewardCount, Balance(prize.rewardType));
        Assert.Equal(0, Record<VirtualCardDB>().cardHand.openCount);
    }

    [Fact]
    public void TheFourthCatchAsksForAReviewAndNoLaterOneDoes()
    {
        for (int count = 1; count <= 5; count++)
        {
            Catch();
            Assert.Equal(count == 4, Driver.Find<UIReviewWindow>() != null);
            // The turn is ended without a sale and the windows are closed, so a review window from
            // the fourth catch cannot be found again in the fifth pass.
            Post(eFishingState.Idle);
            CloseWindows();
        }
    }

    [Fact]
    public void TakingANewFishsRewardInTheCatalogClearsItsMarkAndTheFishCanStillBeSold()
    {
        Catch();
        Assert.True(UINotificationManager.instance.isActive(eUINotification.Catalog));
        Tap("onCatalog");
        Tap("onReward", Driver.Visible<UICatalogScrollItem>().Single(item => item.fishModelId == FishOnTheLine.modelId));
        Tap("onNormalReward");
        Tap("Close");

        Assert.False(UINotificationManager.instance.isActive(eUINotification.Catalog));
        Driver.Tap("onSell");
        WaitFor(eFishingState.Idle);
    }

    [Fact]
    public void TheSideOffersListTheCombinationsPayForSharingAndEnterTheRanking()
    {
        Catch();
        Driver.Tap("onShowCardReward");
        Driver.WaitUntil(() => Driver.Find<UICardGenealogyRewardScrollView>() != null);
        // The numeric value of RoyalFlush serves as the expected number of listed combinations.
        Assert.Equal((int)eCardGenealogy.RoyalFlush, Driver.Find<UICardGenealogyRewardScrollView>()!.itemCount);
        Driver.Escape();

        // Gold and diamonds are added together, so the check holds whichever of the two the share
        // pays.
        long before = Gold + Balance(eCurrency.Diamond);
        Driver.Tap("onSnsShare");
        Driver.Run(1);
        Driver.Escape();
        Driver.WaitUntil(() => Gold + Balance(eCurrency.Diamond) > before);

        Driver.Tap("onRegistRanking");
        WatchAd();
        Driver.WaitUntil(() => Driver.Shows(StringHelper.get(eString.RankingRegistComplete)));
        Assert.Equal(GameHelper.fishSizeFloatToInt(User.instance.fishing.fishSize),
            FirebaseDatabaseManager.instance.myRankingData.calcScore());
    }

    /// <summary>Five open cards are judged as five, six as six: only the cards of that combination are lit, and sparkle.</summary>
    private static void AssertMarked(CardHand hand)
    {
        var cards = Stage.Find<UISuccessResultCardHand>()!.Object.Child("Cards")!.Children;
        for (int i = 0; i < CardHand.FullCount; i++)
        {
            // A closed card is never lit. With five open, index 5 fails the first test, and the
            // others are judged by the five-card combination.
            bool isLit = i < hand.openCount && (hand.isFiveOpen() ? hand.isFiveCombination(i) : hand.isFullCombination(i));
            var face = cards[i].GetInChildren<Image>()!;
            // The index is part of the compared pair so that a failure names the card.
            Assert.Equal((i, UICard.getTint(isLit)), (i, face.Color));
            if (face.Object.Child("Sparkle") is { } sparkle)
                Assert.Equal((i, isLit), (i, sparkle.Active));
        }
    }
}
