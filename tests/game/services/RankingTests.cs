/*
 * Runs ranking clients against a database in memory whose nodes hold JSON text, so that a test can
 * plant, damage and inspect what the players share. Client creates a player by device id, and two
 * clients of one id stand for the same player twice. Refresh, Submit and Claim start an operation
 * and step the game until it has answered. Lists are written in shorthand: "A500 B400" is player A
 * with 500 before player B with 400, which List turns into JSON and Describe turns back.
 */
using System.Text.Json.Nodes;
using Brookmere.Game;
using Brookmere.Platform;
using static Brookmere.Game.FirebaseDatabaseManager.Path;

namespace Brookmere.Tests;

public sealed class RankingTests : ServiceTest
{
    private readonly MemoryRanking _database = new();
    private readonly FirebaseDatabaseManager _me;

    /// <summary>
    /// The database has to be in place before the first client is created, as _me is here.
    /// </summary>
    public RankingTests()
    {
        Phone.Ranking = _database;
        _me = Client("me");
    }

    /// <summary>
    /// Each row is the list before, the entry and the list after; null means that nothing was
    /// submitted. On a full list a tie does not get in: D300 leaves C300 where it is. D350 takes
    /// the place of C300 and stands before E300. A player's own lower or equal score, B380 or B400
    /// against B400, gives null. A list that is too long is cut to three, and among equal scores
    /// the later one goes, as C400 does in the last row.
    /// </summary>
    [Theory]
    [InlineData("A500 B400 C300", "D300", "A500 B400 C300")]
    [InlineData("A500 B400 C300", "D350", "A500 B400 D350")]
    [InlineData("A500 C300 E300", "D350", "A500 D350 E300")]
    [InlineData("A500 B400 C300", "B450", "A500 B450 C300")]
    [InlineData("A500 B400 C300", "B380", null)]
    [InlineData("A500 B400", "B450", "A500 B450")]
    [InlineData("A500 B400", "B400", null)]
    [InlineData("A500 B400", "C100", "A500 B400 C100")]
    [InlineData("A500 B400 C300 D200", "E350", "A500 B400 E350")]
    [InlineData("D400 A500 B400 C400", "E100", "D400 A500 B400")]
    public async Task AListOfThreeLetsOnlyBetterScoresIn(string before, string entry, string? after)
    {
        _database.Nodes["list"] = List(before);
        var helper = new FirebaseDatabaseHelper();
        helper.initialize();

        var result = await RankingSubmission.submitAsync(helper, "list", new FirebaseRankingData(Record(entry)), 3);

        Assert.Equal(after, result == null ? null : Describe(result));
        // Read back from the node, since a null result must also leave the stored list as it was.
        Assert.Equal(after ?? before, Describe((await helper.getRankingAsync("list", 3))!));
    }

    /// <summary>
    /// With 1500 and 1000 on the list, 999 just misses it and gets 3, the place after the last,
    /// while 250 is put at 5. A score of 0 gives 0, and so does a list of one record, which has no
    /// gap to estimate from. Two equal records give 2.
    /// </summary>
    [Theory]
    [InlineData("A1500 B1000", 0, 0)]
    [InlineData("A1500 B1000", 999, 3)]
    [InlineData("A1500 B1000", 250, 5)]
    [InlineData("A1000 B1000", 10, 2)]
    [InlineData("A1000", 10, 0)]
    public void ARankOffTheListIsEstimatedFromItsTail(string list, int score, int rank)
    {
        _database.Nodes[TODAY_RANKING] = List(list);
        Assert.True(Refresh(_me));
        Assert.Equal(rank, _me.getFakeRanking(score));
    }

    [Fact]
    public void RanksAreDenseAndStableAndOtherPlayersGarbageReadsAsNothing()
    {
        _database.Nodes[GOAL_ID] = "{not json";
        _database.Nodes[TODAY_RANKING] = """
            [{"uu":"A","sc":300}, 7, null, [], {"uu":"B","sc":"400"}, {"uu":"C","sc":400.0}, {"uu":{},"sc":1e99,"lv":[],"ud":null}]
            """;

        Assert.True(Refresh(_me));

        var entries = _me.todayRanking.m_datas.getDataEnumerator();
        // The entries 7, null and [] are no objects and vanish. "400" and 400.0 both read as 400
        // and share rank 1 in their listed order, and the next score gets rank 2, not 3. The
        // object with unreadable fields stays as an empty id with 0 points.
        Assert.Equal([("B", 400, 1), ("C", 400, 1), ("A", 300, 2), ("", 0, 3)], entries.Select(e => (e.uuid, e.score, e.ranking)));
    }

    [Fact]
    public void ARewrittenListKeepsOnlyTheRecordsThatAGameCouldHaveWritten()
    {
        _database.Nodes[TODAY_RANKING] = """
            [{"uu":"A","sc":"400"}, {"uu":"B","sc":300.5}, {"uu":"C","sc":1e99}, {"uu":"D","sc":200,"lv":null}, {"uu":7,"sc":90},
             {"uu":"E","sc":100,"ud":"Seventeen letters"}, 7, {"uu":"F","sc":100,"ud":"Sixteen  letters"},
             {"uu":"G","sc":50,"ud":"\uD83D\uDC68\u200D\uD83D\uDC69\u200D\uD83D\uDC67 family of 3"}, {"uu":"H","sc":10,"ra":[]}]
            """;
        _database.Nodes[YDA_RANKING] = """[{"uu":"me","sc":900,"rv":0}, {"uu":"X","sc":"950","rv":0}]""";

        Assert.True(Submit(_me, 900) && Refresh(_me));
        // X's score is text, yet it counts when ranks are read, so "me" with 900 comes second to
        // 950. X disappears only when the claim rewrites the list.
        Assert.Equal((true, 2), Claim(_me));

        // Reading is lenient, but rewriting drops A to E, the numeric id and the bare 7. A name
        // may have 16 characters: F has exactly 16. G has 13 as a reader counts them, because the
        // joined family sign is one, though it takes 20 UTF-16 units. The extra field of H does no
        // harm.
        Assert.Equal(["F100", "G50", "H10", "me900"], Stored(TODAY_RANKING));
        Assert.Equal(["me900"], Stored(YDA_RANKING));

        string[] Stored(string path) =>
            [.. JsonNode.Parse(_database.Nodes[path]!)!.AsArray().Select(record => $"{record!["uu"]}{record["sc"]}")];
    }

    /// <summary>Half of a surrogate pair parses as JSON, but no text of the node can be read or written back.</summary>
    [Fact]
    public void AnEscapeThatIsNoCharacterClosesTheRankingToNobody()
    {
        _database.Nodes[TODAY_RANKING] = """[{"uu":"A","sc":300,"ud":"\uD800"}]""";
        _database.Nodes[GOAL_ID] = """{"\uDC00":1}""";

        // The first refresh must survive the unreadable nodes, the submission replaces the list,
        // and the last refresh reads back the new one.
        Assert.True(Refresh(_me) && Submit(_me, 900) && Refresh(_me));
        Assert.Equal("me900", Describe(_me.todayRanking.m_datas));
    }

    [Fact]
    public void TheScoreIsTheSumOfTheBestGoalFishAndSurvivesARestart()
    {
        SignIn();
        ((LocalGamesService)Phone.Games).Rename("  Izaak\n");
        // Has to come before Goal, which reads the goal fish from the player's record.
        Assert.True(Answer<bool>(_me.checkClearMyRankingData));
        var (first, second) = (Goal(_me, 0), Goal(_me, 1));

        // The score adds up the best size of each goal fish: 3000, then 3000 + 800 = 3800, then
        // 3525 + 800 = 4325. The last catch, 1000, is below the 3525 already held for that fish,
        // so it is refused and changes nothing.
        Assert.Equal([true, true, true, false], new[] { (first, 3000), (second, 800), (first, 3525), (first, 1000) }
            .Select(caught => Submit(_me, caught.Item2, caught.Item1)));
        Assert.Equal("""[{"pu":"","cc":"world","lv":7,"ud":"Izaak","sc":4325,"uu":"me"}]""", _database.Nodes[TODAY_RANKING]);

        Restart();
        // A new client of the same id finds the record in the device's store. Sizes are asked here
        // in whole units and kept in hundredths: 35.25 only equals the stored 3525 and is refused,
        // 35.5 beats it, and -1 is no goal fish.
        var record = Client("me").myRankingData;
        Assert.Equal(4325, record.score);
        Assert.Equal(
            (false, true, false),
            (record.isEnableRegist(first, 35.25f), record.isEnableRegist(first, 35.5f), record.isEnableRegist(-1, 99)));
    }

    [Fact]
    public void ADamagedStoredRecordStartsAfresh()
    {
        // The JSON breaks off after the colon. The client must start from an empty record and
        // store that over the damaged text.
        Store.SetString("MyRankingData", "{\"m_score\":");
        Assert.Equal(0, Client("me").myRankingData.score);
        Assert.Equal(
            """{"m_score":0,"m_userLevel":0,"m_serverClientTS":0,"m_serverClientTimeDiff":0,"m_rankingGoalFishRowId":0,"m_goalFishDatas":[]}""",
            Store.GetString("MyRankingData"));
    }

    [Fact]
    public void ADayRollsOverOnceAndItsRewardIsPaidOnce()
    {
        // twin is the same player as _me in a second client, so both have a claim to one reward.
        var (twin, late) = (Client("me"), Client("late"));
        Assert.True(Submit(_me, 900) && Submit(late, 500));
        // Taken before the clock moves on, because the roll-over must hand today's time stamp to
        // yesterday and raise the goal row by one.
        var (day, firstGoals) = (_database.Nodes[TODAY_TS], _me.myRankingData.rankingGoalFishRowId);
        Driver.Time.Advance(TimeSpan.FromDays(1));

        // Three clients meet the new day one after the other. Only the first may roll it over; a
        // second roll-over would replace yesterday's list and raise the goal row again.
        Assert.True(Refresh(_me) && Refresh(twin) && Submit(late, 100));

        Assert.Equal("""[{"sc":900,"uu":"me","rv":0},{"sc":500,"uu":"late","rv":0}]""", _database.Nodes[YDA_RANKING]);
        Assert.Equal((day, $"{firstGoals + 1}"), (_database.Nodes[YDA_TS], _database.Nodes[GOAL_ID]));
        Assert.Equal("late100", Describe(late.todayRanking.m_datas));
        Assert.Equal((0, firstGoals + 1), (_me.myRankingData.score, _me.myRankingData.rankingGoalFishRowId));
        // Claimed in this order: _me is paid for rank 1, twin finds the reward already taken but
        // still reports the rank, and a second claim by _me has no rank left.
        Assert.Equal([(true, 1), (false, 1), (false, 0)], new[] { _me, twin, _me }.Select(Claim));

        // With the list gone nothing can be paid, but late still reports the rank 2 that it had
        // read before.
        _database.Nodes[YDA_RANKING] = null;
        Assert.Equal((false, 2), Claim(late));
    }

    [Fact]
    public void TheDayEndsByTheServersClockHoweverWrongTheDevicesIs()
    {
        _database.Skew = TimeSpan.FromHours(-9);
        Assert.True(Submit(_me, 900));
        // The reset is expected at noon by the device's clock, three hours after the tests' start
        // at 9:00. So the score still stands after 2.9 hours, and after 3.1 the day is over.
        Assert.Equal(Clock.Now.Date.AddHours(12), new DateTime(_me.getClientResetTime()), TimeSpan.FromSeconds(1));

        Driver.Time.Advance(TimeSpan.FromHours(2.9));
        Assert.True(Refresh(_me));
        Assert.Equal((900, 1), (_me.myRankingData.score, _me.myRankingData.ranking));

        Driver.Time.Advance(TimeSpan.FromHours(0.2));
        Assert.True(Refresh(_me) && _me.isYdaRankingReward());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(40)]
    public void ADevicesClockPutBackKeepsTheDaysCatchesUntilTheServersDayEnds(int days)
    {
        Assert.True(Answer<bool>(_me.checkClearMyRankingData));
        var (first, second) = (Goal(_me, 0), Goal(_me, 1));
        Assert.True(Submit(_me, 3000, first));

        Driver.Time.Advance(TimeSpan.FromDays(-days));
        // Moves the skew against the device's clock by the same number of days, so the server's
        // time stays where it was and its day has not ended. The score must therefore grow from
        // 3000 to 3800 instead of starting again.
        _database.Skew += TimeSpan.FromDays(days);
        Assert.True(Answer<bool>(_me.checkClearMyRankingData) && Refresh(_me));
        Assert.True(Submit(_me, 800, second));

        Assert.Equal(("me3800", 3800), (Describe(_me.todayRanking.m_datas), _me.myRankingData.score));
        Driver.Time.Advance(TimeSpan.FromDays(1));
        Assert.True(Refresh(_me) && _me.isYdaRankingReward());
        Assert.Equal(0, _me.myRankingData.score);
    }

    [Theory]
    [InlineData(SERVER_TS)]
    [InlineData(TODAY_TS)]
    [InlineData(TODAY_RANKING)]
    [InlineData(GOAL_ID)]
    public void AFailedReadIsNotTakenForAnEmptyNode(string path)
    {
        // Planted as 3; the first submission moves the goal fish on, so the record holds row 4
        // below.
        _database.Nodes[GOAL_ID] = "3";
        Assert.True(Submit(_me, 900));
        var before = SharedNodes();
        _database.UnreadablePath = path;

        Assert.False(Refresh(_me));
        Assert.Equal((900, 4), (_me.myRankingData.score, _me.myRankingData.rankingGoalFishRowId));

        Driver.Time.Advance(TimeSpan.FromDays(1));
        // The day has ended while one node cannot be read. Taking the failure for an empty node
        // would roll over or rewrite the shared lists, so both calls must fail and leave the nodes
        // alone.
        Assert.False(Refresh(_me) || Submit(_me, 1000));
        Assert.Equal(before, SharedNodes());

        // SERVER_TS is left out, so a change of the server's time stamp does not count as a change
        // of the ranking.
        string SharedNodes() => string.Join(' ', _database.Nodes.Where(node => node.Key != SERVER_TS));
    }

    [Fact]
    public void TheGoalFishMoveOnToTheNextRowOrFromAnUnknownOneToTheFirst()
    {
        // Row 3 is followed by 4; 9999 is not in the table, so the next row is 1.
        Assert.Equal([4, 1], new[] { 3, 9999 }.Select(rowId =>
        {
            Assert.True(_me.setGoalFishRowIdAsync(rowId).Result && _me.setNextGoalFishRowIdAsync().Result);
            return _me.myRankingData.rankingGoalFishRowId;
        }));
    }

    [Fact]
    public void OnlyAnImmediateRefreshGetsThroughTheCoolDown()
    {
        // The first request goes through, the second falls into the cool-down and is refused, and
        // the third is immediate and passes. After an hour an ordinary request passes again.
        Assert.Equal([true, false, true], new[] { false, false, true }.Select(now => Answer<bool>(done => _me.getRanking(now, done))));
        Driver.Time.Advance(TimeSpan.FromHours(1));
        Assert.True(Answer<bool>(done => _me.getRanking(false, done)));
    }

    /// <summary>
    /// The id must be set before initialize. It is one setting for the whole device, yet clients of
    /// different ids work side by side, so each keeps the id it started with.
    /// </summary>
    internal static FirebaseDatabaseManager Client(string uuid)
    {
        Device.UniqueId = uuid;
        var client = new SceneObject(uuid).Add<FirebaseDatabaseManager>();
        client.initialize();
        return client;
    }

    internal static string Describe(FirebaseRankingDatas datas) =>
        string.Join(' ', datas.getDataEnumerator().Select(entry => $"{entry.uuid}{entry.score}"));

    /// <summary>
    /// The first character is the player's id and the rest the score, so ids in the shorthand are
    /// one letter long.
    /// </summary>
    private static JsonObject Record(string entry) => new() { ["uu"] = entry[..1], ["sc"] = int.Parse(entry[1..]) };

    private static string List(string entries) => new JsonArray([.. entries.Split(' ').Select(Record)]).ToJsonString();

    private static int Goal(FirebaseDatabaseManager client, int index) => client.myRankingData.getGoalFishData(index)!.fishModelId;

    private bool Refresh(FirebaseDatabaseManager client) => Answer<bool>(done => client.getRanking(true, done));

    private bool Submit(FirebaseDatabaseManager client, int size, int fishModelId = 1) =>
        Answer<bool>(done => client.addTodayMyRanking(fishModelId, size, eFishGrade.Grade_A, 7, done));

    /// <summary>
    /// Packs the two arguments of the callback into one tuple, because Answer waits for a single
    /// value.
    /// </summary>
    private (bool, int) Claim(FirebaseDatabaseManager client) =>
        Answer<(bool, int)>(done => client.setRecieveReward((paid, rank) => done((paid, rank))));
}
