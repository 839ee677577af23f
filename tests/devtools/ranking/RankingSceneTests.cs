/*
 * Puts the ranking load scene under real worker threads and checks what ends up stored. Tests type
 * a worker count, press start, wait for log lines that prove progress, and then settle the
 * background work before reading. Read fetches a list by path, which lets the tests compare the
 * load's own node with the game's. Because the workers live by the wall clock, waiting goes
 * through WaitInRealTime rather than plain stepping.
 */
using System.Text.RegularExpressions;
using Brookmere.DevTools;
using Brookmere.Game;
using Brookmere.Platform;

namespace Brookmere.Tests;

public sealed class RankingSceneTests : SceneTest
{
    private static RankingTestThread Load => Stage.Find<RankingTestThread>()!;

    [SkippableTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLoadLeavesExactlyTheBestScoresOnItsOwnList(bool onRedis)
    {
        using var redis = onRedis ? new RedisServer() : null;
        // The address has to be in place before the scene opens its database.
        if (redis != null)
            ((SealedHost)Phone.Host).Variables[RankingHost.UrlVariable] = redis.Url;
        Open<RankingTest>();

        Start("12");
        // Waits until each of the twelve workers has reported its eighth call, so the lists hold
        // competing submissions.
        WaitInRealTime(() => Enumerable.Range(1, 12).All(worker => Logged.Contains($"[{worker}] Call Count 8")));
        Abort();

        // Rebuilds from the log what each uuid submitted. If one sent 500 and then 800, the stored
        // list must hold 800 for it.
        var submitted = Logged.Select(line => Regex.Match(line, @"^addTodayRanking name \w+, score (\d+), uuid (\w+)$"))
            .Where(match => match.Success).ToLookup(match => match.Groups[2].Value, match => int.Parse(match.Groups[1].Value));
        var list = Read(RankingTestWorker.Path.TODAY_RANKING);
        int cap = Row<RankingRow>(eTable.Ranking, 1).displayRankingCount;
        // Ascending order with TakeLast keeps the highest scores, up to the table's display count.
        Assert.Equal(submitted.Select(scores => scores.Max()).Order().TakeLast(cap), list.Select(entry => entry.score).Order());
        Assert.All(list, entry => Assert.Equal(submitted[entry.uuid].Max(), entry.score));
        Assert.Empty(Read(FirebaseDatabaseManager.Path.TODAY_RANKING));
        Assert.InRange(FirebaseMyRankingPrefsData.get().userLevel, 1, 98);
        // The local database file appears only when Redis is not used.
        Assert.Equal(!onRedis, File.Exists(Path.Combine(Driver.DataDir, "ranking.db")));
    }

    [Fact]
    public void OnlyAPositiveCountReplacesTheWorkersAndStoppedOnesFallSilent()
    {
        Open<RankingTest>();
        Start("5");
        var first = Load.works.ToList();
        // None of these counts may touch the running workers, and the same worker objects must
        // still be there after each.
        foreach (string count in new[] { "", "0", "-2", "x" })
        {
            Start(count);
            Assert.Equal(first, Load.works);
        }
        ExpectError("\"x\" is not a whole number");

        Start("3");
        var second = Load.works.ToList();
        Assert.DoesNotContain(first, worker => worker.Exists() || worker.isThreadAlive);
        // Object names count from 0 while thread ids count from 1.
        Assert.Equal([("T_0", 1), ("T_1", 2), ("T_2", 3)], second.Select(worker => (worker.Object.Name, worker.threadId)));

        // Makes sure the new threads are really at work before the restart has to end them.
        WaitInRealTime(() => Logged.Contains("Run 3, type 2"));
        Driver.Restart();
        Assert.DoesNotContain(second, worker => worker.isThreadAlive);
    }

    [Fact]
    public void AWorkersOtherOperationsKeepOffTheGamesNodesAndManager()
    {
        Open<RankingTest>();
        var manager = FirebaseDatabaseManager.instance;
        Press("onAddTodayRanking");
        Start("1");
        WaitInRealTime(() => Logged.Contains("[1] Call Count 1"));
        // The worker is stopped before settling, so it cannot submit again after its list is
        // reset.
        Load.works[0].stopThread();
        Settle();

        Load.works[0].operations.resetTodayRanking(null);
        Abort();

        Assert.Empty(Read(RankingTestWorker.Path.TODAY_RANKING));
        Assert.Single(Read(FirebaseDatabaseManager.Path.TODAY_RANKING));
        Assert.False(FirebaseDatabaseManager.isNullInstance());
        Assert.Same(manager, FirebaseDatabaseManager.instance);
    }

    [Fact]
    public void ThePanelMakesUpWhatIsLeftEmptyAndIgnoresTheTablesAddress()
    {
        Open<RankingTest>();
        // Even an explicit Redis address passed here yields the SQLite database.
        Assert.IsType<SqliteRankingDatabase>(Phone.Ranking.Open("redis://127.0.0.1:1"));

        Press("onAddTodayRanking");
        Enter("Level", "ten");
        // The unreadable level must stop this press from adding anything, which is why only two
        // entries are expected below.
        Press("onAddTodayRanking");
        ExpectError("\"ten\" is not a whole number");
        Enter("Level", "10");
        Enter("Score", "77");
        Press("onAddMyTodayRanking");

        var list = Read(FirebaseDatabaseManager.Path.TODAY_RANKING);
        Assert.Equal(2, list.Count);
        // With the fields empty, the panel makes up an entry: ids from 100 to 199, a level of one
        // or two digits and a score of three to six.
        Assert.Matches(@"^kr Id_1\d\d Uuid_1\d\d \d{1,2} \d{3,6}$",
            $"{list[0].countryCode} {list[0].userId} {list[0].uuid} {list[0].userLevel} {list[0].score}");
        Assert.Equal((Phone.Device.UniqueId, 77), (list[1].uuid, list[1].score));
        Assert.Equal(10, FirebaseMyRankingPrefsData.get().userLevel);
    }

    private void Start(string count)
    {
        Enter("Workers", count);
        Driver.Tap("onStart");
    }

    private void Abort() => Press("onAbort");

    private void Press(string button)
    {
        Driver.Tap(button);
        Settle();
    }

    /// <summary>
    /// Lets background work finish, then steps one frame so its results can reach the main loop.
    /// </summary>
    private void Settle()
    {
        BackgroundWork.WaitUntilIdle(TimeSpan.FromSeconds(30));
        Driver.Step();
    }

    // The workers pause by the wall clock, which stepping does not move.
    private void WaitInRealTime(Func<bool> condition) => Driver.WaitUntil(() =>
    {
        // The short sleep gives the worker threads real time between polls.
        Thread.Sleep(15);
        return condition();
    }, seconds: 60);

    /// <summary>
    /// Uses a helper of its own and no limit on the count, so the whole stored list comes back. The
    /// result is taken only after completion, so it does not block.
    /// </summary>
    private List<FirebaseRankingData> Read(string path)
    {
        var helper = new FirebaseDatabaseHelper();
        helper.initialize();
        var read = BackgroundWork.Run(() => helper.getRankingAsync(path, int.MaxValue));
        WaitInRealTime(() => read.IsCompleted);
        return [.. read.Result!.getDataEnumerator()];
    }
}
