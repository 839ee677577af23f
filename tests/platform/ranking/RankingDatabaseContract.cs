using System.Text.Json.Nodes;
using Brookmere.Platform;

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
        var longest = JsonValue.Create(new string('a', RankingDatabase.MaxNodeBytes - 2));
        await client.Write("fits", longest);
        await client.Write("long", JsonValue.Create(new string('a', RankingDatabase.MaxNodeBytes - 1)));

        Assert.Equal((string)longest!, (string)(await client.Read("fits"))!);
        await Assert.ThrowsAsync<InvalidDataException>(() => client.Read("long"));
        await Assert.ThrowsAsync<InvalidDataException>(() =>
            client.Transact(["fits", "long"], draft => (draft["fits"] = 1) != null));
        Assert.Equal((string)longest!, (string)(await client.Read("fits"))!);
    }

    protected abstract RankingDatabase Connect();

    private RankingDatabase Client()
    {
        _clients.Add(Connect());
        return _clients[^1];
    }
}

public sealed class SqliteRankingTests : RankingDatabaseContract
{
    protected override RankingDatabase Connect() => new SqliteRankingDatabase(DataFiles.PathOf("ranking.db"), () => DateTime.UtcNow);
}

public sealed class RedisRankingTests : RankingDatabaseContract
{
    private RedisServer? _server;

    public override void Dispose()
    {
        base.Dispose();
        _server?.Dispose();
    }

    protected override RankingDatabase Connect() => new RedisRankingDatabase(new Uri((_server ??= new RedisServer()).Url));
}
