/*
 * Checks that the game's timed waits and its ranking day survive a wall clock that jumps by days,
 * forwards or back. The first test starts the waits, reads their remaining seconds with Waits,
 * restarts, moves the clock and reads them again to compare pair by pair. StartEveryWait and Waits
 * therefore belong together: a wait added to one needs its counterpart in the other. The second
 * test does the same for a ranking day that began under a clock a year ahead.
 */
using System.Text.RegularExpressions;
using Brookmere.Game;
using Brookmere.Tools;
using Morv;

namespace Brookmere.Tests;

public class WallClockTests : TroubleTest
{
    [Theory]
    [InlineData(-1, false)]
    [InlineData(-1, true)]
    [InlineData(-365, true)]
    [InlineData(365, false)]
    [InlineData(365, true)]
    public void AfterAJumpNoWaitIsLongerThanItWasAndTheGamePlaysOn(int days, bool whileClosed)
    {
        new SampleSave { KeptFish = 2 }.Write(Driver);
        Driver.Boot();
        StartEveryWait();
        var before = Waits();
        Launch();
        new Angler(Driver).ClearPopUps();
        // Labels are searched on every tenth frame; on the others the first condition already
        // holds.
        Driver.Stepped += () => Assert.True(Clock.Frame % 10 != 0 || !Driver.Visible<Label>().Any(IsNegativeTime));

        // With whileClosed the restart follows at once, so it is the new start that meets the
        // changed clock; otherwise the running game has to cope.
        Driver.Time.Advance(TimeSpan.FromDays(days));
        if (whileClosed)
            Launch();
        Driver.Run(2);
        var angler = new Angler(Driver);
        angler.Open<UIAquariumWindow>(() => Driver.Find("onClickAquarium"));
        PlayTurn();

        // A wait that never started would pass the comparison, hence First > 0. Were an end time
        // kept as it stood, going back a day would turn 600 seconds into 87,000.
        Assert.All(before.Zip(Waits()), wait => Assert.True(wait.First > 0 && wait.Second <= wait.First + 1, $"{wait}"));
        Driver.Time.Advance(TimeSpan.FromDays(2));
        // The bonus was claimed in StartEveryWait. After a jump back that claim lies in the
        // future, yet two days later it must no longer count.
        Assert.False(Record<VirtualDailyBonusDB>().isReceived());
    }

    [Fact]
    public void ARankingDayBegunUnderAWrongClockEndsWhenItIsPutRight()
    {
        Driver.Time.Advance(TimeSpan.FromDays(365));
        Driver.Boot();
        RefreshRanking();
        Driver.Time.Advance(TimeSpan.FromDays(-365));

        RefreshRanking();

        // The year-ahead stamp would exceed the present ticks, and an unset one would be 0.
        Assert.InRange(FirebaseDatabaseManager.instance.todayRanking.m_ts.c_ts, 1, Clock.UtcNow.Ticks);
    }

    /// <summary>
    /// Matches "-5:03" and "0:-7", but not a plain "-5", which may be a proper number.
    /// </summary>
    private static bool IsNegativeTime(Label label) => Regex.IsMatch(label.PlainText, @"-\d+:|:-\d");

    private static void StartEveryWait()
    {
        C2S[] requests =
        [
            new C2S_DailyBonusReward(), new C2S_RouletteItemSelectId(), new C2S_AdsTimesRewardInfo(), new C2S_AdsTimesGetReward(),
            new C2S_AquariumFeeding(), new C2S_SnsShareReward(),
        ];
        foreach (var request in requests)
            GameServerManager.instance.requestVirtual(request, answer => Assert.True(answer.isSuccess));
        Edit<VirtualBoosterDB>(boosters => boosters.setActive(eBooster.Gold));
        Edit<VirtualAdsDB>(ads =>
            ads.setItemUpgradeCoolTime(eItem.Rod, Row<ItemUpgradeSystemRow>(eTable.ItemUpgradeSystem).adsCoolTime));
        Edit<VirtualAdsDB>(ads => ads.setFreeBuyCoolTime(eItem.Currency, eCurrency.Gold, Row<ShopRow>(eTable.GoldShop).adsCoolTime));
        Edit<VirtualAquariumDB>(aquarium => aquarium.putIn(11, 20, Row<FishRow>(eTable.Fish).growthTime));
        // Waits reads slot 3 from the record and from the live user, so the stored slot is copied
        // across.
        User.instance.aquarium.slots.set(Record<VirtualAquariumDB>().find(3));

        // Rows of other tables pass the filter; a shop row passes only if it is bought with an
        // advertisement.
        static R Row<R>(eTable table) where R : TableRow =>
            GameTableManager.instance.getRows<R>(table).First(row => row is not ShopRow { isAds: false });
    }

    /// <summary>In seconds.</summary>
    private static float[] Waits() => Array.ConvertAll(
    [
        Record<VirtualRouletteDB>().coolTime, Record<VirtualAdsTimesRewardDB>().coolTime, Record<VirtualAquariumDB>().feedCoolTime,
        Record<VirtualSocialDB>().snsShareCoolTimeTick, Record<VirtualBoosterDB>().find(eBooster.Gold)!.endTime,
        Record<VirtualAdsDB>().getItemUpgradeCoolTime(eItem.Rod),
        Record<VirtualAdsDB>().getFreeBuyCoolTime(eItem.Currency, eCurrency.Gold),
        Record<VirtualAquariumDB>().find(3)!.maxGrowthTime, User.instance.aquarium.slots.find(3)!.maxGrowthTime,
    ], SystemHelper.getRemainSecondFromNow);
}
