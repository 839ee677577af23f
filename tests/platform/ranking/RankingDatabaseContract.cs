/*
 * Holds a RankingDatabase to its promises through Read, Write, WriteServerTime and Transact, with
 * the same tests for SQLite and for Redis. The abstract class has the tests; a subclass supplies
 * Connect, which gives one more client of the same store, and Plant, which puts raw text into that
 * store without a client. Tests take their clients from Client, which lists them for Dispose, so
 * that they are closed before the engine and, with Redis, before the server.
 */
using System.Text.Json.Nodes;
using Brookmere.Platform;
using Microsoft.Data.Sqlite;

namespace Brookmere.Tests;

/// <summary>What the ranking relies on, whichever database serves it.</summary>
public abstract class RankingDatabaseContract : EngineTest
{
    private readonly List<RankingDatabase> _clients = [];

    public override void Dispose()
    {
        _clients.ForEach(client => client.Dispose());
        base.Dispose();
    }

    [SkippableFact]
    public async Task WhatOneClientWritesAnotherReadsExactly()
    {
        var (writer, reader) = (Client(), Client());
        // The quote and bracket would break out of an SQL text built by joining strings, and the
        // raw literal leaves the escape for the JSON parser to decode. The number is 2^53 + 1,
        // which a double cannot hold: a store that went through one would return 9007199254740992.
        const string json = """[{"ud":"'); DROP TABLE nodes; -- \u00E9","sc":9007199254740993}]""";
        Assert.Null(await reader.Read("a/list"));

        await writer.Write("a/list", JsonNode.Parse(json));
        Assert.True(JsonNode.DeepEquals(JsonNode.Parse(json), await reader.Read("a/list")));
        Assert.Equal(9007199254740993, (long)(await reader.Read("a/list"))![0]!["sc"]!);

        await writer.Write("a/list", null);
        Assert.Null(await reader.Read("a/list"));
    }

    [SkippableFact]
    public async Task ServerTimeIsMillisecondsSince1970()
    {
        var client = Client();
        var before = DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();
        await client.WriteServerTime("ts");
        Assert.InRange((long)(await client.Read("ts"))!, before, DateTimeOffset.UtcNow.ToUnixTimeMilliseconds());
    }

    [SkippableFact]
    public async Task AHandlerThatAbortsOrThrowsStoresNothing()
    {
        var client = Client();
        await client.Write("n", 1);

        // The assignment yields the new node, which is not null, so the handler changes its draft
        // and returns false in one expression.
        Assert.False(await client.Transact(["n"], draft => (draft["n"] = 2) == null));
        await Assert.ThrowsAsync<FormatException>(() => client.Transact(["n"], draft =>
        {
            draft["n"] = 3;
            throw new FormatException();
        }));
        Assert.Equal(1, (int)(await client.Read("n"))!);
    }

    [SkippableFact]
    public async Task ConcurrentTransactionsLoseNoUpdateAndChangeTheirNodesTogether()
    {
        var clients = Enumerable.Range(0, 4).Select(_ => Client()).ToList();

        var results = await Task.WhenAll(Enumerable.Range(0, 20).Select(i => clients[i % 4].Transact(["up", "down"], draft =>
        {
            var (up, down) = ((int?)draft["up"] ?? 0, (int?)draft["down"] ?? 0);
            // Each committed step keeps the sum at 0, so a handler that saw up from after a step
            // and down from before it, say 3 and -2, would fail here.
            Assert.Equal(0, up + down);
            Assert.True(Thread.CurrentThread.IsThreadPoolThread);
            (draft["up"], draft["down"]) = (up + 1, down - 1);
            return true;
        })));

        Assert.All(results, Assert.True);
        Assert.Equal(20, (int)(await clients[0].Read("up"))!);
    }

    [SkippableFact]
    public async Task AHandlerRunsAgainWhenItsNodeChangedUnderIt()
    {
        var (client, rival) = (Client(), Client());
        List<int?> seen = [];

        await client.Transact(["n"], draft =>
        {
            seen.Add((int?)draft["n"]);
            // The rival writes in the first run only, since a write in each run would put each
            // attempt out of date. Wait has the 7 stored before this run goes on.
            if (seen.Count == 1)
                rival.Write("n", 7).Wait();
            draft["n"] = 8;
            return true;
        });

        Assert.Equal([null, 7], seen);
    }

    [SkippableFact]
    public async Task ANodeLongerThanAnyGameWritesFailsToReadAndIsLeftAsItIs()
    {
        var client = Client();
        // As JSON the text gains two quotes, so this one takes exactly MaxNodeBytes and fits; with
        // one letter more, the planted one is a byte over.
        var longest = JsonValue.Create(new string('a', RankingDatabase.MaxNodeBytes - 2));
        await client.Write("fits", longest);
        Plant("long", JsonValue.Create(new string('a', RankingDatabase.MaxNodeBytes - 1)).ToJsonString());

        Assert.Equal((string)longest!, (string)(await client.Read("fits"))!);
        await Assert.ThrowsAsync<InvalidDataException>(() => client.Read("long"));
        await Assert.ThrowsAsync<InvalidDataException>(() =>
            client.Transact(["fits", "long"], draft => (draft["fits"] = 1) != null));
        Assert.Equal((string)longest!, (string)(await client.Read("fits"))!);
    }

    [SkippableFact]
    public async Task NoWriteStoresANodeThatReadersWouldRefuseHoweverManyRace()
    {
        var clients = Enumerable.Range(0, 4).Select(_ => Client()).ToList();
        var tooLong = JsonValue.Create(new string('a', RankingDatabase.MaxNodeBytes - 1));
        await clients[0].Write("n", 1);

        await Assert.ThrowsAsync<InvalidDataException>(() => clients[0].Write("n", tooLong));
        // The short value for m would fit, but it must not be stored without n.
        await Assert.ThrowsAsync<InvalidDataException>(() => clients[0].Transact(["m", "n"], draft =>
        {
            (draft["m"], draft["n"]) = (2, tooLong);
            return true;
        }));
        Assert.Equal((1, null), ((int?)await clients[0].Read("n"), (int?)await clients[0].Read("m")));

        // Six pieces fit and a seventh would not: each append that would pass the bound fails on the list that it saw.
        var piece = new string('a', 40_000);
        // With its quotes a piece takes 40,002 bytes, so six with five commas and two brackets
        // take 240,019, and seven take 280,022. The expected counts need a bound between the two.
        var appends = Enumerable.Range(0, 10).Select(i => clients[i % 4].Transact(["list"], draft =>
        {
            // A JsonNode can have only one parent, so the old elements are cloned before they go
            // into a new array.
            draft["list"] = new JsonArray([.. (draft["list"] as JsonArray ?? []).Select(node => node!.DeepClone()), piece]);
            return true;
        })).ToList();
        // Waits for the failed appends too. SuppressThrowing is accepted only on a plain Task,
        // hence the cast.
        await ((Task)Task.WhenAll(appends)).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);

        Assert.Equal((6, 4), (appends.Count(append => append.IsCompletedSuccessfully), appends.Count(append =>
            append.Exception?.InnerException is InvalidDataException)));
        Assert.Equal(6, (await clients[1].Read("list"))!.AsArray().Count);
    }

    protected abstract RankingDatabase Connect();

    /// <summary>Stores a text as another client could, past every check of ours.</summary>
    protected abstract void Plant(string path, string text);

    private RankingDatabase Client()
    {
        _clients.Add(Connect());
        return _clients[^1];
    }
}

public sealed class SqliteRankingTests : RankingDatabaseContract
{
    protected override RankingDatabase Connect() => new SqliteRankingDatabase(DataFiles.PathOf("ranking.db"), () => DateTime.UtcNow);

    protected override void Plant(string path, string text)
    {
        // Without pooling, disposing the connection closes the file too. The nodes table must
        // exist by now, as it does once a client has written.
        using var connection = new SqliteConnection($"Data Source={DataFiles.PathOf("ranking.db")};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "INSERT OR REPLACE INTO nodes(path, value) VALUES($path, $value)";
        command.Parameters.AddWithValue("$path", path);
        command.Parameters.AddWithValue("$value", text);
        command.ExecuteNonQuery();
    }
}

public sealed class RedisRankingTests : RankingDatabaseContract
{
    private RedisServer? _server;

    public override void Dispose()
    {
        base.Dispose();
        _server?.Dispose();
    }

    private RedisServer Server => _server ??= new RedisServer();

    protected override RankingDatabase Connect() => new RedisRankingDatabase(new Uri(Server.Url));

    protected override void Plant(string path, string text) => Server.Plant(path, text);
}
