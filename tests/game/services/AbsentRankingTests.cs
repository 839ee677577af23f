using System.Net;
using System.Net.Sockets;
using Brookmere.Game;
using Brookmere.Platform;

namespace Brookmere.Tests;

public sealed class AbsentRankingTests : EngineTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_stopped_or_hanging_server_holds_up_neither_the_start_nor_a_catch(bool hangs)
    {
        Driver.Boot();
        var usualFrames = Clock.Frame;
        Driver.Restart();
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        ((SealedHost)Phone.Host).Variables[RankingHost.UrlVariable] = $"redis://{server.LocalEndpoint}";
        if (!hangs)
            server.Stop();
        Phone.Ranking.Open("").TimeLimit = TimeSpan.FromSeconds(0.5);

        Driver.Boot();
        Assert.InRange(Clock.Frame, 0, usualFrames + 30);

        // What the result window asks after every catch.
        bool? answer = null;
        FirebaseDatabaseManager.instance.checkClearMyRankingData(success => answer = success);
        Driver.WaitUntil(() => answer != null);
        Assert.False(answer);
    }
}
