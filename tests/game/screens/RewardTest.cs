/*
 * Gives the tests of the idle screen the steps for taking an offer: tap it, wait for its window,
 * finish the advertisement and wait for the window to close.
 */
using Brookmere.Game;
using Morv;

namespace Brookmere.Tests;

/// <summary>The idle screen, with what the tests of its offers share.</summary>
public abstract class RewardTest : GameTest
{
    protected static long Balance(eCurrency currency) => User.instance.items.getCurrency(currency);

    protected T Open<T>(string offer) where T : UIWindow
    {
        Driver.Tap(Driver.Find(offer)!.need<Button>());
        return Await<T>();
    }

    protected T Await<T>() where T : UIWindow
    {
        Driver.WaitUntil(() => Driver.Find<T>() != null);
        // The window is given 0.6 seconds more before its texts are checked, as being found does
        // not mean it has settled.
        Driver.Run(0.6f);
        Assert.Equal("", string.Join('\n', Driver.TextFaults()));
        return Driver.Find<T>()!;
    }

    protected void AwaitClosed<T>() where T : UIWindow => Driver.WaitUntil(() => Driver.Find<T>() == null);

    protected void WatchAd()
    {
        Driver.WaitUntil(() => Driver.Find("onFinish") != null);
        Driver.Tap("onFinish");
        Driver.Run(1);
    }

    protected void Pass(TimeSpan time)
    {
        // The clock jumps first; the run after it gives the screen time to react to the new hour.
        Driver.Time.Advance(time);
        Driver.Run(2.5f);
    }

    protected void RemoveAds()
    {
        GameMsgManager.instance.addMsg(new SetNoAdsMsg());
        Driver.Run(0.3f);
    }
}
