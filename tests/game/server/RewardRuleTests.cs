/*
 * Checks the rewards outside fishing: daily bonus, roulette, repeated reward, boosters,
 * advertisements, coupons, shares, ranks, levels and cards. Many of them depend on time, so Pass
 * or the driver's clock moves to either side of a limit and the request is sent again. Pays
 * compares the change in balance with the table row, and an amount of 0 means that nothing may be
 * paid. Refused checks that a reward cannot be taken twice or too early.
 */
using Brookmere.Game;

namespace Brookmere.Tests;

public sealed class RewardRuleTests : ServerTest
{
    private const int Hour = 3600;

    /// <summary>
    /// A reservation carries the bonus on to the next row from 24 hours until just before 48. At 48
    /// hours, or without a reservation, it starts again at row 1.
    /// </summary>
    [Theory]
    [InlineData(true, 24 * Hour, true)]
    [InlineData(true, 48 * Hour - 60, true)]
    [InlineData(true, 48 * Hour, false)]
    [InlineData(false, 24 * Hour, false)]
    public void TheDailyBonusMovesOnOnlyWithAFreshReservation(bool isReserving, int secondsLater, bool isMovedOn)
    {
        var first = Row<DailyBonusRow>(eTable.DailyBonus, 1);
        // Watching the advertisement doubles the bonus; the later claim is made without one and
        // pays the plain amount.
        Pays(first.currencyType, 2 * first.currencyValue, () => Send(new C2S_DailyBonusReward { isAds = true }));
        if (isReserving)
            Ask<S2C_DailyBonusReservation>(new C2S_DailyBonusReservation());
        // On the day of the claim the status is the same with or without a reservation, which
        // shows only once the next bonus is due.
        Assert.Equal((true, false, 0), DailyStatus());

        Pass(secondsLater);
        var due = Row<DailyBonusRow>(eTable.DailyBonus, isMovedOn ? first.nextId : 1);
        Assert.Equal((false, isMovedOn, due.id), DailyStatus());
        Pays(due.currencyType, due.currencyValue, () => Send(new C2S_DailyBonusReward()));
    }

    [Fact]
    public void TheRouletteGivesAFreeSpinThenTheDaysAdvertisementSpins()
    {
        var perDay = Row<RouletteRow>(eTable.Roulette, 1).adsFreeCount;
        Assert.Equal(perDay, SpinsLeft());
        // The loop makes one spin more than the day's count. If that were 5, the answers would run
        // 5, 4, 3, 2, 1, 0, because the free spin at the start does not lower it.
        for (var left = perDay; left >= 0; left--)
        {
            var spin = Ask<S2C_RouletteItemSelectId>(new C2S_RouletteItemSelectId());
            Assert.Equal(left, spin.lastAdsFreeCount);

            var prize = Row<RouletteItemRow>(eTable.RouletteItem, spin.rouletteItemId);
            // The holding is read after the draw and before collecting, since drawing only picks
            // the prize. Collecting clears it, so a second try is refused.
            var held = Record<VirtualItemDB>().items.count(prize.itemType, prize.itemId);
            Ask<S2C_RouletteGetItem>(new C2S_RouletteGetItem());
            Assert.Equal(held + prize.itemCount, Record<VirtualItemDB>().items.count(prize.itemType, prize.itemId));
            Refused(eProtocolError.FailedFindTableRow, new C2S_RouletteGetItem());
        }

        Refused(eProtocolError.NotEnoughFreeCount, new C2S_RouletteItemSelectId());
        Assert.Equal(0, SpinsLeft());

        // The same day of the next month is a new day too.
        Driver.Time.Advance(Clock.Now.AddMonths(1) - Clock.Now);
        Assert.Equal(perDay, SpinsLeft());
    }

    [Fact]
    public void TheRepeatedRewardIsDrawnOncePerCoolTime()
    {
        var row = Row<AdsTimesRewardRow>(eTable.AdsTimesReward, 1);
        for (var round = 0; round < 2; round++)
        {
            // The first call draws an amount and reports it as new; the second must repeat that
            // amount without drawing again.
            var (drawn, again) = (Info(), Info());
            Assert.Equal((true, false, drawn.itemCount), (drawn.isSpined, again.isSpined, again.itemCount));
            Pays(row.rewardType, drawn.itemCount, () => Send(new C2S_AdsTimesGetReward()));
            Refused(eProtocolError.RemainingCoolTime, new C2S_AdsTimesGetReward());
            // During the cool time asking for the information draws nothing. The second round
            // shows that a new draw follows once it is over.
            Assert.False(Info().isSpined);
            Pass(row.coolTime + 1);
        }

        static S2C_AdsTimesRewardInfo Info() => Ask<S2C_AdsTimesRewardInfo>(new C2S_AdsTimesRewardInfo());
    }

    [Fact]
    public void ABoosterRunsToItsLastMomentAndCanThenBeStartedAgain()
    {
        var start = new C2S_BoosterActive { type = eBooster.Gold };
        Ask<S2C_BoosterActive>(start);
        // Each booster has its own time, so starting the gold one leaves the experience one
        // inactive.
        Assert.False(Ask<S2C_BoosterData>(new C2S_BoosterData { type = eBooster.Exp }).booster!.isActive());
        // At exactly its active time the booster still runs and cannot be started; one second
        // later it can.
        Pass(Tables.getTable<BoosterTable>(eTable.Booster).getRow(eBooster.Gold)!.activeTime);
        Refused(eProtocolError.AlreadyBoosterRun, start);
        Pass(1);
        Ask<S2C_BoosterActive>(start);
    }

    [Fact]
    public void APlacementWithARewardOfItsOwnPaysItButDoesNotAnswerTheItem()
    {
        var (placement, column) = (Row<AdsControllerRow>(eTable.AdsController, (int)eAdsController.Sell), 0);
        // The row is overwritten with a reward of its own, whose last two fields are the currency
        // and the amount of 4 expected below. The column is passed by reference and so needs a
        // variable.
        placement.parse([.. $"{placement.id} 3 0 1 0 0 {(int)eCurrency.Diamond} 4".Split(' ')], ref column);

        var answer = Pays(eCurrency.Diamond, 4, () => Ask<S2C_AdsReward>(new C2S_AdsReward { adsControllerTableId = placement.id }));

        Assert.Null(answer.item);
    }

    [Fact]
    public void CouponsSharesRanksAndLevelsPayTheirRows()
    {
        var coupon = Rows<CouponRow>(eTable.Coupon).First();
        // The code is accepted in lower case, and its usual spelling is then refused as already
        // used.
        Pays(coupon.currencyType, coupon.count, () => Send(new C2S_UseCoupon { code = coupon.code.ToLowerInvariant() }));
        foreach (var code in new[] { coupon.code, "", "NO-SUCH-CODE" })
            Refused(eProtocolError.InvalidCouponCode, new C2S_UseCoupon { code = code });

        var social = Row<SocialRow>(eTable.Social, 1);
        // The waits add up: the second share comes one second before the cool time ends and pays
        // nothing, and the third completes it. The unpaid share still succeeds and does not
        // restart the wait.
        foreach (var (wait, isPaid) in new[] { (0, true), (social.shareRewardCoolTime - 1, false), (1, true) })
        {
            Pass(wait);
            Pays(social.shareRewardItemType, isPaid ? social.shareRewardItemCount : 0,
                () => Ask<S2C_SnsShareReward>(new C2S_SnsShareReward()));
        }

        var (rank, level) = (Row<RankingRewardRow>(eTable.RankingReward, 2), Row<GameLevelRow>(eTable.GameLevel, 2));
        Pays(rank.rewardType, rank.rewardCount, () => Send(new C2S_RankingGetReward { ranking = 2 }));
        Pays(level.adsRewardType, level.adsRewardCount, () => Send(new C2S_LevelUpAdsReward { level = 2 }));
        Refused(eProtocolError.FailedFindTableRow, new C2S_RankingGetReward { ranking = 9999 });
    }

    /// <summary>
    /// With four catches the bonus request opens nothing, seven catches stop at five open cards,
    /// and the sixth opens only through the bonus after five.
    /// </summary>
    [Theory]
    [InlineData(4, true, 4)]
    [InlineData(7, false, 5)]
    [InlineData(5, true, 6)]
    public void CatchesOpenFiveCardsTheBonusTheSixthAndTheOpenCardsPay(int catches, bool isBonusTaken, int openCount)
    {
        for (var i = 0; i < catches; i++)
            Catch();
        if (isBonusTaken)
            Ask<S2C_OpenBonusCard>(new C2S_OpenBonusCard());
        // The bonus card can be opened once per hand.
        if (openCount == 6)
            Refused(eProtocolError.CardError, new C2S_OpenBonusCard());
        Assert.Equal(openCount, Hand().openCount);
        Assert.NotEqual(eCardGenealogy.None, Hand().fullGenealogy);

        // Two ratings that differ, so that the pay shows which one was used.
        Edit<VirtualCardDB>(record =>
            Json.ReadInto("{\"m_fiveGenealogy\":1,\"m_fullGenealogy\":2}", record.cardHand));
        // Five open cards are paid by the rating of five, here OnePair, and six by the rating of
        // the full hand, here TwoPair.
        var row = Tables.getTable<CardGenealogyTable>(eTable.CardGenealogy)
            .findRow(openCount == 6 ? eCardGenealogy.TwoPair : eCardGenealogy.OnePair)!;
        // With four open cards nothing is paid, yet the request succeeds and, as after a paid
        // hand, deals six closed cards.
        Pays(row.rewardType, openCount >= 5 ? row.rewardCount : 0, () => Ask<S2C_CardReward>(new C2S_CardReward()));
        Assert.Equal((6, 0), (Hand().count, Hand().openCount));

        static CardHand Hand() => Ask<S2C_GetCardHand>(new C2S_GetCardHand()).cardHand;
    }

    private static int SpinsLeft() => Ask<S2C_RouletteInfo>(new C2S_RouletteInfo()).lastAdsFreeCount;

    /// <summary>
    /// Returns the three values as one tuple, so that a single assertion compares the whole status.
    /// </summary>
    private static (bool IsReceived, bool IsReserved, int Id) DailyStatus()
    {
        var status = Ask<S2C_DailyBonusStatus>(new C2S_DailyBonusStatus());
        return (status.isReceived, status.isReserved, status.reservationId);
    }
}
