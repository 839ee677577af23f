/*
 * Checks that a ranking server which is stopped or never answers delays neither the start, a catch
 * nor the ranking window. A first boot measures the usual number of frames; the second runs with
 * the ranking address pointing at a loopback listener, and then one fish is caught and sold and
 * the window opened and closed.
 */
using System.Net;
using System.Net.Sockets;
using Brookmere.Game;
using Brookmere.Platform;
using Brookmere.Tools;

namespace Brookmere.Tests;

public sealed class AbsentRankingTests : EngineTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AStoppedOrHangingServerHoldsUpNeitherTheStartNorATurnNorTheRankingWindow(bool hangs)
    {
        Driver.Boot();
        var usualFrames = Clock.Frame;
        Driver.Restart();
        // Port 0 lets the system choose a free port. While listening, connections can be
        // established but nothing here accepts or answers them, which is the hanging case; after
        // Stop they fail instead.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        ((SealedHost)Phone.Host).Variables[RankingHost.UrlVariable] = $"redis://{server.LocalEndpoint}";
        if (!hangs)
            server.Stop();

        Driver.Boot();
        Assert.InRange(Clock.Frame, 0, usualFrames + 30);

        // The result window asks the ranking about every catch.
        var angler = new Angler(Driver);
        angler.Cast();
        angler.Strike();
        Assert.True(angler.Reel().Landed);
        angler.WaitForResult();
        Assert.False(angler.CanTap("onRegistRanking"));
        var gold = Balance(eCurrency.Gold);
        angler.Sell();
        Assert.True(Balance(eCurrency.Gold) > gold);

        angler.TapOnIdleScreen(StringHelper.get(eString.OfferRanking), () => Angler.TopWindow is UIRankingWindow);
        Driver.WaitUntil(() => Driver.Find<UIRankingScrollView>() != null);
        angler.Back();
        Assert.Null(Angler.TopWindow);
    }
}
