using System.Text.Json.Nodes;
using Brookmere.Game;
using Brookmere.Platform;
using static Brookmere.Game.FirebaseDatabaseManager.Path;

namespace Brookmere.Tests;

public sealed class RankingWindowTests : ScreenTest
{
    // No longer than a game lets a name be, or a rewrite of the list would drop it.
    private const string MarkupName = "{0}</color>i";

    private readonly MemoryRanking _database = new();

    [Fact]
    public void EveryCountryHasItsFlagAndOtherPlayersNamesAndPicturesAreNotTrusted()
    {
        // Scores fall by 900 from one country to the next, so the row at index i must carry the
        // flag of country i. Index 1 has a name made of markup and index 2 a picture address that
        // points at a local file.
        var countries = Tables.getRows<CountryRow>(eTable.Country).ToList();
        var players = countries.Select((country, i) => new FirebaseRankingData
        {
            uuid = country.countryCode,
            countryCode = country.countryCode,
            userId = i == 1 ? MarkupName : $"Angler {i}",
            userLevel = 40 - i,
            score = 21050 - 900 * i,
            profileUrl = i == 2 ? "file:///etc/passwd" : "",
        });
        Connect();
        _database.Nodes[TODAY_RANKING] = List(players);
        var goal = FirebaseDatabaseManager.instance.myRankingData.getGoalFishData(0)!;
        // A score counts hundredths of the displayed unit: 3525 must appear as 35.25, and the top
        // score of 21050 as 210.5.
        FirebaseDatabaseManager.instance.addTodayMyRanking(goal.fishModelId, 3525, eFishGrade.Grade_A, 7, null);
        // The own entry is written asynchronously. Opening the window before it is stored could
        // leave the list one row short of countries.Count + 1.
        Driver.WaitUntil(() => _database.Nodes[TODAY_RANKING]!.Contains("3525", StringComparison.Ordinal));

        var window = OpenRanking();
        ExpectError("http");
        var rows = window.Object.need<UIRankingScrollView>();
        Assert.Equal(countries.Count + 1, rows.itemCount);
        Assert.All(countries.Index(), country => Assert.Contains(
            rows.getItem(country.Index).Object.GetAllInChildren<Image>(),
            image => image.Sprite == Kit.sprite($"Flags/{country.Item.countryCode}")));
        // The name must appear letter for letter. Were it used as a format string or as rich text,
        // the placeholder or the closing tag would be lost.
        Assert.True(Driver.Shows(MarkupName));
        Assert.True(Driver.Shows(StringHelper.fishSizeToStandardUnit(210.5f)));
        Assert.True(Driver.Shows(StringHelper.fishSizeToStandardUnit(35.25f)));
    }

    [Fact]
    public void YesterdaysRewardSurvivesAFailedClaimAndIsPaidOnce()
    {
        // The player's 500 stands behind the other's 900, so this is the reward for second place,
        // 30 diamonds.
        Connect();
        _database.Nodes[YDA_RANKING] =
            List([new() { uuid = "other", score = 900 }, new() { uuid = Phone.Device.UniqueId, score = 500 }]);
        long diamonds = Balance(eCurrency.Diamond);
        OpenRanking();
        // Set only after the window has opened, so it is the claim that meets the failing read and
        // not the opening.
        _database.UnreadablePath = YDA_RANKING;
        Driver.Tap("onGetReward");
        Driver.WaitUntil(() => Driver.Shows(StringHelper.get(eString.RankingReceiveRewardFail)));
        _database.UnreadablePath = null;
        Reopen();
        Driver.Tap("onGetReward");
        // The space after 30 keeps a longer number such as 300 from matching.
        Driver.WaitUntil(() => Driver.Shows("You received 30 "));
        Assert.Equal(diamonds + 30, Balance(eCurrency.Diamond));

        // A third opening must find the claim button disabled, which is how the test knows that
        // the reward cannot be taken twice.
        Reopen();
        Assert.False(Driver.Find<UIRankingGetReward>()!.Object.need<Button>().Interactable);
    }

    [Fact]
    public void ANewPlayerSeesTheGoalFishAndHowToEnter()
    {
        OpenRanking();
        Assert.True(Driver.Shows(StringHelper.get(eString.RankingNotEntered)));
        Assert.True(Driver.Shows("Brookmere Pond"));
        // The argument is in seconds and is cut to whole minutes, but never below one: 3630 gives
        // 1h 0m and 65 gives 0h 1m, while 30 and even -4000 are raised to 0h 1m.
        Assert.Equal(
            ["Resets in 1h 0m", "Resets in 0h 1m", "Resets in 0h 1m", "Resets in 0h 1m"],
            new long[] { 3630, 65, 30, -4000 }.Select(UIRankingWindow.formatResetTime));
    }

    [Fact]
    public void AnOpenWindowReadsTheNewDaysListAfterTheResetThoughTheShopCoveredIt()
    {
        Connect();
        _database.Nodes[TODAY_RANKING] = List([new() { uuid = "other", userId = "Early bird", score = 900 }]);
        OpenRanking();
        Assert.True(Driver.Shows("Early bird"));
        // The shop covers the ranking window and is backed out of, to prove that being covered
        // does not end the window's own refreshing.
        Open<UICurrencyShopWindow>("onClickGold");
        Driver.Escape();
        AwaitClosed<UICurrencyShopWindow>();

        // Nothing is tapped after the day has passed, so the empty list can only come from a
        // refresh that the window makes by itself.
        Pass(TimeSpan.FromDays(1));
        Driver.WaitUntil(() => Driver.Shows(StringHelper.get(eString.RankingEmpty)), 10);
    }

    /// <summary>
    /// The three lengths lie on different sides of two limits: 100,000 entries are refused whole
    /// and reported as unreachable, 2,000 are cut to the best 30, and exactly 30 are kept as they
    /// are.
    /// </summary>
    [SkippableTheory]
    [InlineData(100_000, 0)]
    [InlineData(2_000, 30)]
    [InlineData(30, 30)]
    public void AListLongerThanAnyGameWritesIsRefusedAndOneLongerThanTheRankingHoldsIsCutToTheBest(int length, int shown)
    {
        using var redis = new RedisServer();
        using var shared = new RedisRankingDatabase(new Uri(redis.Url));
        // Scores 0 to length - 1 in a shuffled order, so that the best are not at either end of the stored list.
        var players = Enumerable.Range(0, length)
            .Select(i => new FirebaseRankingData { uuid = $"u{i}", userId = $"Angler {i}", score = i * 7 % length })
            .ToList();
        // Planted straight into the server, past the code by which a game would write its own
        // entry. The scores are distinct because 7 shares no factor with any of the lengths, so
        // the expected order has no ties; a length divisible by 7 would repeat scores.
        redis.Plant(TODAY_RANKING, List(players));
        Connect(new SharedRanking(shared));

        var window = OpenRanking();

        Assert.Equal(shown, window.Object.need<UIRankingScrollView>().itemCount);
        var best = players.OrderByDescending(player => player.score).Take(shown).Select((player, i) => (player.uuid, i + 1));
        var entries = FirebaseDatabaseManager.instance.todayRanking.m_datas.getDataEnumerator();
        Assert.Equal(best, entries.Select(entry => (entry.uuid, entry.ranking)));
        Assert.Equal(shown == 0, Driver.Shows(StringHelper.get(eString.RankingUnreachable)));
        // The window is closed while the database and server still exist, since both are disposed
        // when the method ends.
        Driver.Tap("Close");
        AwaitClosed<UIRankingWindow>();
    }

    [Theory]
    [InlineData(false, SERVER_TS)]
    [InlineData(true, SERVER_TS)]
    [InlineData(true, TODAY_RANKING)] // with the server's clock of this refresh, which counts down to no reset
    public void ARankingThatCannotBeReachedSaysSoAndIsAskedAgain(bool wasReadBefore, string unreadable)
    {
        // A list read before stays, though it may be out of date.
        if (wasReadBefore)
        {
            // Loaded before the path is made unreadable, so the manager already holds this list
            // when the next read fails. In the other case the path fails first and even the read
            // in Connect gets nothing.
            _database.Nodes[TODAY_RANKING] = List([new() { uuid = "other", userId = "Early bird", score = 900 }]);
            Connect();
        }
        _database.UnreadablePath = unreadable;
        if (!wasReadBefore)
            Connect();
        OpenRanking();
        AssertShows(eString.RankingUnreachable);
        Assert.Equal(wasReadBefore, Driver.Shows("Early bird"));
        // A failed read must not pass for an empty ranking, nor show the countdown that a reset
        // time of zero would give.
        Assert.False(Driver.Shows(StringHelper.get(eString.RankingEmpty)));
        Assert.False(Driver.Shows(UIRankingWindow.formatResetTime(0)));

        // The list is replaced before reads work again, so seeing the new name proves a fresh read
        // and not a redraw of the old list.
        if (wasReadBefore)
            _database.Nodes[TODAY_RANKING] = List([new() { uuid = "late", userId = "Late riser", score = 800 }]);
        _database.UnreadablePath = null;
        Driver.WaitUntil(() => Driver.Shows(wasReadBefore ? "Late riser" : StringHelper.get(eString.RankingEmpty)), 10);
        Assert.False(Driver.Shows(StringHelper.get(eString.RankingUnreachable)));
        // The first nine characters are "Resets in", so a countdown must be back but its hours and
        // minutes are left open.
        Assert.True(Driver.Shows(UIRankingWindow.formatResetTime(24 * 3600)[..9]));
    }

    /// <summary>
    /// Loads the ranking once and waits for the callback. The host has to be set before the manager
    /// is initialized, and getRanking has to call back after a failed read too, or the unreachable
    /// cases would hang here. The clock then moves two minutes on, so that the window opens well
    /// after this first read.
    /// </summary>
    private void Connect(IRankingHost? host = null)
    {
        Phone.Ranking = host ?? _database;
        FirebaseDatabaseManager.instance.initialize();
        bool isDone = false;
        FirebaseDatabaseManager.instance.getRanking(true, _ => isDone = true);
        Driver.WaitUntil(() => isDone);
        Driver.Time.Advance(TimeSpan.FromMinutes(2));
    }

    /// <summary>
    /// Lets two minutes pass between closing and opening, so the window does not come back at the
    /// moment of its last read.
    /// </summary>
    private void Reopen()
    {
        Driver.Tap("Close");
        AwaitClosed<UIRankingWindow>();
        Pass(TimeSpan.FromMinutes(2));
        OpenRanking();
    }

    /// <summary>
    /// The scroll view can appear later than the window itself, so both are awaited before a test
    /// looks at rows.
    /// </summary>
    private UIRankingWindow OpenRanking()
    {
        var window = Open<UIRankingWindow>(nameof(UIRanking));
        Driver.WaitUntil(() => Driver.Find<UIRankingScrollView>() != null);
        Driver.Run(0.3f);
        return window;
    }

    /// <summary>
    /// Builds the stored text with the game's own makeTodayServerData, so planted entries have the
    /// form the game writes. The order given is kept.
    /// </summary>
    private static string List(IEnumerable<FirebaseRankingData> players) =>
        new JsonArray([.. players.Select(player => player.makeTodayServerData())]).ToJsonString();

    /// <summary>
    /// Hands out the one database it was given, whatever address is asked for.
    /// </summary>
    private sealed class SharedRanking(RankingDatabase database) : IRankingHost
    {
        public RankingDatabase Open(string databaseUrl) => database;
    }
}
