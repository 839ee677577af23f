using Brookmere.Game;
using Brookmere.Platform;
using Morv;

namespace Brookmere.Tools;

public sealed partial class Angler
{
    private const float PopUpPatience = 60;

    /// <summary>The back key ignores a second press for half a second.</summary>
    private const float BackKeySeconds = 0.55f;

    /// <summary>Sees each window first. It returns true if it has dealt with it, and false to have it dismissed.</summary>
    public Func<UIWindow, bool>? OnPopUp { get; set; }

    public static UIWindow? TopWindow => GameUIManager.instance.getLastWindow<UIWindow>();

    /// <summary>Dismisses advertisements and windows until the idle screen, or the result window, can be used.</summary>
    public void ClearPopUps() => ClearPopUps(() => State switch
    {
        eFishingState.SuccessResult => CanTap("onSell"),
        eFishingState.FailResult => CanTap("onGiveUp"),
        _ => TopWindow == null,
    });

    /// <summary>Taps a button that shows an advertisement, and sits it out.</summary>
    public void WatchAd(string button)
    {
        Tap(button);
        SitOutAd();
    }

    public void SitOutAd()
    {
        driver.WaitUntil(() => Phone.Screens.Top is AdScreen { Remaining: <= 0 }, 10);
        Tap("onFinish");
        driver.Run(ReactionSeconds);
    }

    public bool CanTap(string nameOrText) => driver.Find(nameOrText) is { } widget && driver.Aim(widget) != null;

    private void ClearPopUps(Func<bool> isClear)
    {
        // Clear twice running, since a queued window opens a moment after the one before it has gone.
        float end = Clock.UnscaledTime + PopUpPatience;
        for (int clear = 0; clear < 2; driver.Run(ReactionSeconds / 2))
        {
            if (Clock.UnscaledTime > end)
                throw new TimeoutException($"Stuck in {State} at '{TopWindow?.Object}'.");

            clear = Phone.Screens.Top == null && isClear() ? clear + 1 : 0;
            if (clear > 0)
                continue;

            if (Phone.Screens.Top is AdScreen)
                SitOutAd();
            else if (Phone.Screens.Top != null)
                Back();
            else if (TopWindow is { } window and not UIResultWindow && OnPopUp?.Invoke(window) != true)
                Back();
        }
    }

    /// <summary>Presses the back key.</summary>
    public void Back()
    {
        var window = TopWindow;
        driver.Run(BackKeySeconds);

        // One that has closed by itself meanwhile would leave the key to whatever lay under it.
        if (TopWindow == window)
            driver.Escape();
    }
}
