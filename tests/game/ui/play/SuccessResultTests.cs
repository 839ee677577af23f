using Brookmere.Game;
using Brookmere.Platform;

namespace Brookmere.Tests;

public sealed class SuccessResultTests : ResultTest
{
    [Theory]
    [InlineData("onSell", false, 1)]
    [InlineData("onAdsSell", false, 2)]
    [InlineData("onSell", true, 2)]
    public void A_sale_pays_what_its_button_shows_and_returns_to_idle(string button, bool isNoAds, int times)
    {
        GameAdsManager.instance.setNoAds(isNoAds);
        Catch();
        long before = Gold, shown = Driver.Find(button)!.GetInChildren<UIItemValue>()!.value;
        Assert.Equal(HookedFish.goldWithWeight * times, shown);
        Assert.Empty(Driver.TextFaults());

        Driver.Tap(button);
        if (button == "onAdsSell")
            WatchAd();
        WaitFor(eFishingState.Idle);

        Assert.Equal(before + shown, Gold);
        Assert.Equal(Gold, User.instance.items.getCurrency(eCurrency.Gold));
    }

    [Fact]
    public void A_booster_started_over_the_window_raises_the_price_and_shows_the_bonus()
    {
        Catch();
        int price = HookedFish.goldWithWeight;
        GameMsgManager.instance.addMsg(new RefreshActiveBooster(eBooster.Gold));
        Driver.Step(2);

        Assert.True(Driver.Shows($"{price * 2} (+{price})"));
        Assert.Equal(price * 4, Driver.Find("onAdsSell")!.GetInChildren<UIItemValue>()!.value);
    }

    [Fact]
    public void A_kept_catch_cannot_also_be_sold_or_kept_again()
    {
        var window = Catch();
        long before = Gold;

        Driver.Tap("onPutInAquarium");
        window.refreshCatalogReward();
        Driver.Escape();
        window.onSell();
        window.onPutInAquarium();
        WaitFor(eFishingState.Idle);

        Assert.Equal(1, StoredSlots.getNotEmptyCount());
        Assert.Equal(before, Gold);
    }

    [Fact]
    public void The_back_key_sells_once_the_card_has_turned_and_after_a_due_interstitial()
    {
        Hook();
        var window = Land();
        long before = Gold;
        User.instance.fishing.sellOrPutInAquariumCount = FirebaseRemoteConfig.successCountInterstitial - 1;
        Driver.Run(0.5f);
        Driver.Escape();
        Assert.Null(Phone.Screens.Top);

        Driver.WaitUntil(() => !window.isActiveBlock());
        Driver.Escape();
        Assert.Equal(before, Gold);
        WatchAd();

        Assert.Equal(before + HookedFish.goldWithWeight, Gold);
        Assert.Equal(0, User.instance.fishing.sellOrPutInAquariumCount);
    }

    [Fact]
    public void A_full_aquarium_offers_to_make_room_and_the_stored_fish_is_not_sold_by_the_back_key()
    {
        for (int i = 0; i < 3; i++)
            Stock(33, 1000);
        Catch();
        int caught = HookedFish.id;
        Driver.Tap("onPutInAquarium");
        Driver.Run(0.5f);
        ExpectError($"Protocol error {(int)eProtocolError.NotEnoughAquariumSlot}");
        Assert.False(Driver.Find("onPutIn")!.Get<Button>()!.Interactable);

        Driver.Tap(Driver.Find<UIAquariumScrollItem>()!.Object.FindChild("onSell")!);
        Driver.Run(1);
        long before = Gold;
        Driver.Tap("onPutIn");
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
    public void A_refused_catch_returns_to_idle()
    {
        Hook();
        Edit<VirtualFishingDB>(record => record.fishId = 9999);
        Post(eFishingState.Landing);
        WaitFor(eFishingState.Idle);
        Driver.Run(2);

        ExpectError("Protocol error");
        Assert.Null(Driver.Find<UISuccessResultWindow>());
        Assert.False(BackButtonManager.instance.isBlock);
    }

    [Fact]
    public void Leaving_while_a_card_turns_frees_the_back_key()
    {
        Hook();
        Land();
        Driver.WaitUntil(() => BackButtonManager.instance.isBlock);
        Post(eFishingState.Idle);
        Driver.Step(3);

        Assert.False(BackButtonManager.instance.isBlock);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_fifth_card_pays_its_hand_with_or_without_the_bonus_card(bool takesBonus)
    {
        Edit<VirtualCardDB>(record =>
        {
            for (int i = 0; i < 4; i++)
                record.successOpen();
        });
        var hand = Record<VirtualCardDB>().cardHand;
        var prize = GameTableManager.instance.getTable<CardGenealogyTable>(eTable.CardGenealogy)
            .findRow(takesBonus ? hand.fullGenealogy : hand.fiveGenealogy)!;
        Catch();
        long before = Balance(prize.rewardType);
        AssertShows(eString.ShowAdsBonusCard);

        Driver.Tap(takesBonus ? "onOk" : "onCancel");
        if (takesBonus)
        {
            WatchAd();
            Driver.Tap("onOk");
        }
        Driver.Run(0.6f);

        Assert.True(prize.rewardCount > 0);
        Assert.Equal(before + prize.rewardCount, Balance(prize.rewardType));
        Assert.Equal(0, Record<VirtualCardDB>().cardHand.openCount);
    }

    [Fact]
    public void The_fourth_catch_asks_for_a_review_and_no_later_one_does()
    {
        for (int count = 1; count <= 5; count++)
        {
            Catch();
            Assert.Equal(count == 4, Driver.Find<UIReviewWindow>() != null);
            Post(eFishingState.Idle);
            CloseWindows();
        }
    }

    [Fact]
    public void Taking_a_new_fishs_reward_in_the_catalog_clears_its_mark_and_the_fish_can_still_be_sold()
    {
        Catch();
        Assert.True(UINotificationManager.instance.isActive(eUINotification.Catalog));
        Tap("onCatalog");
        Tap("onReward", Driver.Visible<UICatalogScrollItem>().Single(item => item.fishModelId == HookedFish.modelId));
        Tap("onNormalReward");
        Tap("Close");

        Assert.False(UINotificationManager.instance.isActive(eUINotification.Catalog));
        Driver.Tap("onSell");
        WaitFor(eFishingState.Idle);
    }

    [Fact]
    public void The_side_offers_list_the_combinations_pay_for_sharing_and_enter_the_ranking()
    {
        Catch();
        Driver.Tap("onShowCardReward");
        Assert.Equal((int)eCardGenealogy.RoyalFlush, Driver.Find<UICardGenealogyRewardScrollView>()!.itemCount);
        Driver.Escape();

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
}
