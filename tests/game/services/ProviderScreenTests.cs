using Brookmere.Game;
using Brookmere.Platform;

namespace Brookmere.Tests;

/// <summary>The providers' screens and the cross-promotion window, in the real game and through the pointer.</summary>
public sealed class ProviderScreenTests : GameTest
{
    private readonly List<bool> _answers = [];

    [Fact]
    public void An_advertisement_swallows_presses_and_the_back_key_and_pays_when_collected()
    {
        var beneath = OpenCrossApp(isQuit: true);
        GameAdsManager.instance.show(eAdsController.Sell, null, _answers.Add);
        Driver.Run(1);
        Driver.Escape();
        Assert.Equal(["onLeave"], Driver.Tappable().Select(widget => widget.Name));

        Driver.Run(4.5f);
        Driver.Tap("onFinish");
        Driver.Run(1);

        Assert.Equal([true], _answers);
        Assert.False(beneath.isClosing);
        Assert.Null(Driver.Find<UIAdCard>());
    }

    [Fact]
    public void Leaving_an_advertisement_early_pays_nothing_and_says_why()
    {
        GameAdsManager.instance.show(eAdsController.Sell, null, _answers.Add);
        Driver.Tap("onLeave");
        Driver.Run(0.5f);

        Assert.Equal([false], _answers);
        Assert.True(Driver.Shows(StringHelper.get(eString.MustViewAdsUntilEnd)));
    }

    [Fact]
    public void The_purchase_sheet_answers_and_uses_up_the_one_ignored_trip_to_the_background()
    {
        var beneath = OpenCrossApp(isQuit: false);
        foreach (var answer in new Action[] { Driver.Escape, () => Driver.Tap("Confirm") })
        {
            BackgroundPauseSystem.instance.isTempIgnore = true;
            InAppManager.instance.buy(2, (success, _, _) => _answers.Add(success));
            Driver.Run(1);
            Assert.True(Driver.Shows("No money is charged"));
            answer();
            Driver.Run(1);
        }

        Assert.Equal([false, true], _answers);
        Assert.False(beneath.isClosing || BackgroundPauseSystem.instance.isTempIgnore || GameTimeManager.instance.isPause);
    }

    [Fact]
    public void A_name_typed_on_the_profile_reaches_the_ranking_even_when_left_by_the_back_key()
    {
        BackgroundPauseSystem.instance.isTempIgnore = true;
        GameSocialManager.instance.showAchievementsUI();
        Driver.Run(0.5f);
        Driver.Tap(Driver.Find<TextField>()!);
        Driver.Type("Izaak");
        Driver.Escape();
        Driver.Run(0.5f);

        Assert.Equal("Izaak", FirebaseDatabaseManager.instance.myRankingData.userId);
    }

    [Fact]
    public void The_bundled_promotion_shows_explains_a_missing_store_and_lets_the_player_quit()
    {
        OpenCrossApp(isQuit: true);
        Assert.All(CrossAppManager.instance.appData!.normalDatas, app => Assert.True(Driver.Shows(app.title)));

        Driver.Tap("onFeatured");
        Assert.IsType<NoStorePageScreen>(Phone.Screens.Top);
        Assert.Contains("cross_app_ClickMG_com.tarnwick.vantorel", File.ReadAllText(((FileAnalytics)Phone.Analytics).FilePath));
        Driver.Escape();
        Driver.Tap("onQuit");
        Assert.True(Runtime.QuitRequested);
    }

    [Fact]
    public void A_promotion_that_cannot_be_loaded_still_lets_the_player_quit()
    {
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
