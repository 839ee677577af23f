using Brookmere.Game;
using Morv;

namespace Brookmere.Tests;

/// <summary>The real game on its idle screen, with the steps that the tests of all its windows share.</summary>
public abstract class ScreenTest : GameTest
{
    protected void WaitFor(eFishingState state) => Driver.WaitUntil(() => MainScene.fishingState == state, what: state.ToString());

    protected void Post(Msg message)
    {
        GameMsgManager.instance.addMsg(message);
        Driver.Step();
    }

    /// <summary>Taps, lets windows and counters come to rest, and checks that no text is cut off.</summary>
    protected void Tap(string name, Component? within = null)
    {
        if (within == null)
            Driver.Tap(name);
        else
            Driver.Tap(within.Object.FindChild(name)!);
        Settle(0.8f);
    }

    /// <summary>Taps one of the idle screen's offers.</summary>
    protected T Open<T>(string offer) where T : UIWindow
    {
        Driver.Tap(Driver.Find(offer)!.need<Button>());
        return Await<T>();
    }

    protected T Await<T>() where T : UIWindow
    {
        Driver.WaitUntil(() => Driver.Find<T>() != null);
        Settle(0.6f);
        return Driver.Find<T>()!;
    }

    protected void AwaitClosed<T>() where T : UIWindow => Driver.WaitUntil(() => Driver.Find<T>() == null);

    protected void WatchAd()
    {
        Driver.WaitUntil(() => Driver.Find("onFinish") != null);
        Driver.Tap("onFinish");
        Settle(1);
    }

    /// <summary>Moves the wall clock, and gives the countdowns time to notice.</summary>
    protected void Pass(TimeSpan time)
    {
        Driver.Time.Advance(time);
        Driver.Run(2.5f);
    }

    protected void RemoveAds()
    {
        Post(new SetNoAdsMsg());
        Driver.Run(0.3f);
    }

    protected void AssertShows(eString text, params object[] args) =>
        Assert.True(Driver.Shows(StringHelper.get(text, args)), $"{text} is not on screen");

    private void Settle(float seconds)
    {
        Driver.Run(seconds);
        Assert.Equal("", string.Join('\n', Driver.TextFaults()));
    }
}
