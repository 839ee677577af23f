/*
 * Checks what the ranking in memory cannot show: separate games and many clients writing to one
 * server at the same time, and lists near the size limit. UseListOf restarts the game with its own
 * copy of the content, in which the ranking table names the test's server and list length, so it
 * has to run before any client is created. Await steps the game until a database task is done, and
 * the tests use it to plant and read nodes directly.
 */
using System.Collections.Concurrent;
using System.Text.Json.Nodes;
using Brookmere.Game;
using Brookmere.Platform;
using static Brookmere.Game.FirebaseDatabaseManager.Path;

namespace Brookmere.Tests;

/// <summary>The ranking on a real Redis.</summary>
public sealed class SharedRankingTests : ServiceTest
{
    [SkippableFact]
    public void TwoRunningGamesSeeEachOthersScores()
    {
        // Declared first and so disposed last, after both games that use it.
        using var redis = new RedisServer();
        using RankingPlayer ann = new("Ann", redis.Url, seed: 1), ben = new("Ben", redis.Url, seed: 2);

        // Both scores are awaited before either game may look, so each list must already hold both
        // players.
        var order = ann.AwaitScore() > ben.AwaitScore() ? "Ann Ben" : "Ben Ann";

        Assert.Equal((order, order), (ann.LookAtRanking(), ben.LookAtRanking()));
    }

    [SkippableFact]
    public void FiftyClientsAtTheDaysEndLoseNoEntryAndRollOverOnce()
    {
        using var redis = new RedisServer();
        // As long as there are clients, so every entry has room and a missing one was lost in a
        // collision.
        UseListOf(50, redis.Url);
        var database = Phone.Ranking.Open(redis.Url);
        // More than a whole day back, so the stored day is over whatever the time is now.
        var yesterday = DateTimeOffset.UtcNow.AddDays(-1.1).ToUnixTimeMilliseconds();
        Await(database.Write(TODAY_TS, yesterday));
        Await(database.Write(TODAY_RANKING, JsonNode.Parse("""[{"uu":"winner","sc":9}]""")));
        Await(database.Write(GOAL_ID, 3));
        var clients = Enumerable.Range(0, 50).Select(i => RankingTests.Client($"c{i}")).ToList();
        var answers = new ConcurrentBag<bool>();

        // Starts all submissions before stepping, so that the clients compete for the roll-over
        // and for the list.
        for (var i = 0; i < clients.Count; i++)
            clients[i].addTodayMyRanking(1, 100 + i, eFishGrade.Grade_A, 1, answers.Add);
        Driver.WaitUntil(() => answers.Count == clients.Count, seconds: 60);

        Assert.All(answers, Assert.True);
        // The scores 100 to 149 must each be there once. The winner's 9 must have moved to
        // yesterday's list, and the goal row must go from 3 to 4 once, not fifty times.
        Assert.Equal(Enumerable.Range(100, 50), Read(TODAY_RANKING).AsArray().Select(record => (int)record!["sc"]!).Order());
        Assert.Equal("""[{"sc":9,"uu":"winner","rv":0}]""", Read(YDA_RANKING).ToJsonString());
        Assert.Equal((yesterday, 4), ((long)Read(YDA_TS), (int)Read(GOAL_ID)));

        JsonNode Read(string path) => Await(database.Read(path)).Result!;
    }

    /// <summary>
    /// Today's list stands just under the bound that readers take, with 29 entries of 8,900 characters: names longer than any
    /// game gives, or picture addresses, which a game may. The player's entry must not push it past the bound.
    /// </summary>
    [SkippableTheory]
    [InlineData("ud", 900, true, 1)]
    [InlineData("pu", 900, false, 29)]
    [InlineData("pu", 5000, true, 29)]
    public void AScoreOnAListNearTheBoundKeepsTheRankingReadableForEveryone(string key, int score, bool isListed, int count)
    {
        using var redis = new RedisServer();
        // Leaves room for one entry more than the 29 planted, so only the size in bytes can keep
        // the player out.
        UseListOf(30, redis.Url);
        var planted = new JsonArray([.. Enumerable.Range(0, 29).Select(i => new JsonObject
        {
            ["pu"] = "", ["cc"] = "world", ["lv"] = 1, ["ud"] = $"p{i}", ["sc"] = 1000 + i, ["uu"] = $"p{i}",
            [key] = new string('x', 8900),
        })]);
        // Lengthens the first entry so that the whole text is 16 characters short of the bound. It
        // is plain ASCII, so characters are bytes, and the player's entry needs more than 16.
        planted[0]![key] = new string('x', 8900 + RankingDatabase.MaxNodeBytes - 16 - planted.ToJsonString().Length);
        var database = Phone.Ranking.Open(redis.Url);
        Await(database.Write(TODAY_RANKING, planted));
        var (me, other) = (RankingTests.Client("me"), RankingTests.Client("other"));

        Assert.True(Answer<bool>(done => me.addTodayMyRanking(1, score, eFishGrade.Grade_A, 1, done)));

        Assert.True(Answer<bool>(done => other.getRanking(true, done)));
        var listed = other.todayRanking.m_datas;
        // The overlong names are dropped on rewriting, which leaves the player alone. Picture
        // addresses are kept, so 900 points, below all the planted scores, stay off the list,
        // while 5000 get in and one planted entry makes way: 29 either way.
        Assert.Equal((isListed, count), (listed.findData("me")?.score == score, listed.dataCount));
        Assert.Equal(score, me.myRankingData.score);
    }

    // Without leaving the main thread, as an await would.
    private T Await<T>(T task) where T : Task
    {
        Driver.WaitUntil(() => task.IsCompleted);
        // Returns the task itself, so that writes and reads can share the method; the Result of a
        // finished task does not block.
        return task;
    }

    private void UseListOf(int length, string url)
    {
        Driver.Restart();
        var content = Path.Combine(Driver.DataDir, "content");
        foreach (var folder in new[] { "Table", "Settings" })
        {
            var copy = Directory.CreateDirectory(Path.Combine(content, folder)).FullName;
            foreach (var file in new DirectoryInfo(Assets.ContentFile(folder)).GetFiles())
                file.CopyTo(Path.Combine(copy, file.Name));
        }
        // ContentFile still has to find the shipped files during the copying above, and the copy
        // when the table is written below. Boot comes last so that it loads the changed table.
        Assets.ContentDir = content;
        File.WriteAllText(Assets.ContentFile("Table/RankingTable.tsv"), $"id\tcount\turl\tcoolTime\n1\t{length}\t{url}\t60\n");
        Boot();
    }
}
