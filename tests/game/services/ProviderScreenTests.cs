/*
 * Plays the advertisement card, purchase sheet, profile and cross-promotion window through taps,
 * typing and the back key. OpenCrossApp puts a window underneath, which lets the tests see whether
 * input leaks through a provider's screen. Time is run between steps so that windows can open,
 * finish and answer.
 */
using Brookmere.Game;
using Brookmere.Platform;

namespace Brookmere.Tests;

/// <summary>The providers' screens and the cross-promotion window, in the real game and through the pointer.</summary>
public sealed class ProviderScreenTests : GameTest
{
    private readonly List<bool> _answers = [];

    [Fact]
    public void AnAdvertisementSwallowsPressesAndTheBackKeyAndPaysWhenCollected()
    {
        var beneath = OpenCrossApp(isQuit: true);
        GameAdsManager.instance.show(eAdsController.Sell, null, _answers.Add);
        Driver.Run(1);
        Driver.Escape();
        // After one second the back key has changed nothing, and the window beneath offers no
        // tappable widget; only the card's leave button does.
        Assert.Equal(["onLeave"], Driver.Tappable().Select(widget => widget.Name));

        // Together with the first second this passes the 5 seconds that Sell needs, and the
        // collect button can be tapped.
        Driver.Run(4.5f);
        Driver.Tap("onFinish");
        Driver.Run(1);

        Assert.Equal([true], _answers);
        Assert.False(beneath.isClosing);
        Assert.Null(Driver.Find<UIAdCard>());
    }

    [Fact]
    public void LeavingAnAdvertisementEarlyPaysNothingAndSaysWhy()
    {
        GameAdsManager.instance.show(eAdsController.Sell, null, _answers.Add);
        Driver.Tap("onLeave");
        Driver.Run(0.5f);

        Assert.Equal([false], _answers);
        Assert.True(Driver.Shows(StringHelper.get(eString.MustViewAdsUntilEnd)));
    }

    [Fact]
    public void ThePurchaseSheetAnswersAndUsesUpTheOneIgnoredTripToTheBackground()
    {
        var beneath = OpenCrossApp(isQuit: false);
        // The back key declines the purchase and Confirm accepts it, which gives false and then
        // true.
        foreach (var answer in new Action[] { Driver.Escape, () => Driver.Tap("Confirm") })
        {
            // Set anew in each round because the sheet uses it up. Afterwards it must be false
            // again, or a later real trip to the background would go unnoticed.
            BackgroundPauseSystem.instance.isTempIgnore = true;
            InAppManager.instance.buy(2, (success, _, _, _) => _answers.Add(success));
            Driver.Run(1);
            Assert.True(Driver.Shows("No money is charged"));
            answer();
            Driver.Run(1);
        }

        Assert.Equal([false, true], _answers);
        Assert.False(beneath.isClosing || BackgroundPauseSystem.instance.isTempIgnore || GameTimeManager.instance.isPause);
    }

    [Fact]
    public void ANameTypedOnTheProfileReachesTheRankingEvenWhenLeftByTheBackKey()
    {
        BackgroundPauseSystem.instance.isTempIgnore = true;
        GameSocialManager.instance.showAchievementsUI();
        Driver.Run(0.5f);
        Driver.Tap(Driver.Find<TextField>()!);
        Driver.Type("Izaak");
        // The back key leaves the field without confirming the text, and the typed name must still
        // be taken over.
        Driver.Escape();
        Driver.Run(0.5f);

        Assert.Equal("Izaak", FirebaseDatabaseManager.instance.myRankingData.userId);
    }

    [Fact]
    public void TheBundledPromotionShowsExplainsAMissingStoreAndLetsThePlayerQuit()
    {
        OpenCrossApp(isQuit: true);
        Assert.All(CrossAppManager.instance.appData!.normalDatas, app => Assert.True(Driver.Shows(app.title)));

        // With no store page to open, the tap brings up an explanatory screen and is still
        // recorded as a click.
        Driver.Tap("onFeatured");
        Assert.IsType<NoStorePageScreen>(Phone.Screens.Top);
        Assert.Contains("cross_app_ClickMG_com.tarnwick.vantorel", File.ReadAllText(((FileAnalytics)Phone.Analytics).FilePath));
        // Closes the explanation first, since it lies over the window whose quit button is tapped
        // next.
        Driver.Escape();
        Driver.Tap("onQuit");
        Assert.True(Runtime.QuitRequested);
    }

    [Fact]
    public void APromotionThatCannotBeLoadedStillLetsThePlayerQuit()
    {
        // Selects the network source before the window opens and asks for its data; the load fails
        // here, and the window shows a message but keeps its quit button.
        CrossAppManager.instance.buildType = CrossAppManager.BuildType.NetworkLive;
        OpenCrossApp(isQuit: true);

        Assert.True(Driver.Shows(StringHelper.get(eString.CrossAppUnavailable)));
        Driver.Tap("onQuit");
        Assert.True(Runtime.QuitRequested);
    }

    private UIPortraitController OpenCrossApp(bool isQuit)
    {
        var data = new UICrossAppWindowCreateData { resourceId = eResource.UICrossAppWindow, isQuit = isQuit };
        var window = GameUIManager.instance.openWindow<UIPortraitController>(data)!;
        Driver.Run(1);
        return window;
    }
}
