/*
 * Checks how a RankingHost gets from an address and the environment's variables to a usable
 * RankingDatabase, and how a read fails when the address or the server is of no use. Open installs
 * a fresh RankingHost as Phone.Ranking for each call, and Failure returns the whole text of the
 * exception that a read must end in.
 */
using System.Net;
using System.Net.Sockets;
using Brookmere.Platform;

namespace Brookmere.Tests;

public sealed class RankingHostTests : EngineTest
{
    private const string Password = "s3cret-word";

    [SkippableFact]
    public async Task APasswordCountsOnlyFromTheEnvironmentAndIsNeverTold()
    {
        using var redis = new RedisServer(Password);
        var urlWithPassword = redis.Url.Replace("//", $"//:{Password}@");
        var told = await Failure(urlWithPassword);

        // The wrong password contains the right one, so the search at the end would find either in
        // a message or the log.
        Host.Variables[RankingHost.PasswordVariable] = "wrong-" + Password;
        told += await Failure(redis.Url);

        Host.Variables[RankingHost.PasswordVariable] = Password;
        await Open(redis.Url).Write("n", 5);

        Host.Variables.Clear();
        Host.Variables[RankingHost.UrlVariable] = urlWithPassword;
        Assert.Equal(5, (int)(await Open("").Read("n"))!);
        Assert.DoesNotContain(Password, told + File.ReadAllText(DataFiles.PathOf("log.txt")));
    }

    [Theory]
    [InlineData("https://127.0.0.1/ranking")]
    [InlineData("not an address")]
    [InlineData("redis://ranking.example")]
    public async Task AnUnusableAddressFailsInsteadOfFallingBackToAPrivateRanking(string url)
    {
        await Assert.ThrowsAsync<IOException>(() => Open(url).Read("n"));
    }

    [Fact]
    public async Task AServerThatNeverAnswersFailsAtTheTimeLimit()
    {
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        // The system completes connections to a listening port, but nothing here accepts or
        // answers them, so only the time limit ends the read.
        silent.Start();
        var database = Open($"redis://{silent.LocalEndpoint}");
        database.TimeLimit = TimeSpan.FromMilliseconds(200);

        await Assert.ThrowsAsync<TimeoutException>(() => database.Read("n"));
    }

    [SkippableFact]
    public async Task AServerThatWasDownAtFirstIsUsedOnceItIsUp()
    {
        using var redis = new RedisServer();
        // Stopping the server keeps its port number, so the later Start comes up at the address
        // that the database already has.
        redis.Dispose();
        var database = Open(redis.Url);
        await Assert.ThrowsAnyAsync<Exception>(() => database.Read("n"));

        redis.Start();
        Assert.Null(await database.Read("n"));
    }

    private static RankingDatabase Open(string url) => (Phone.Ranking = new RankingHost()).Open(url);

    private static async Task<string> Failure(string url) =>
        (await Assert.ThrowsAnyAsync<Exception>(() => Open(url).Read("n"))).ToString();
}
