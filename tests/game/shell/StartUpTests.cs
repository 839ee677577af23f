/*
 * Starts the whole game under varied conditions and checks what state it arrives in. Each test
 * first prepares the host, the stored options, the phone's services or the content folder, because
 * these are read during the start, and only then boots or calls GameApp.start. The tests that
 * expect a normal start use Driver.Boot, while those that stop on the way start the game
 * themselves and run it for a while.
 */
using System.Reflection;
using System.Text;
using Brookmere.Game;
using Brookmere.Platform;

namespace Brookmere.Tests;

public class StartUpTests : EngineTest
{
    /// <summary>A service that accepts every call and never answers one.</summary>
    public class Silent : DispatchProxy
    {
        /// <summary>
        /// A Task&lt;bool&gt; is handed out that never completes, so whoever awaits it waits until
        /// its own time limit. A bool is answered with false because null cannot be unboxed to it,
        /// and the null for the rest is ignored by void methods.
        /// </summary>
        protected override object? Invoke(MethodInfo? method, object?[]? args) =>
            method!.ReturnType == typeof(Task<bool>) ? new TaskCompletionSource<bool>().Task
            : method.ReturnType == typeof(bool) ? false : null;
    }

    private sealed class StoreWithNewVersion : IWeb
    {
        public Download Send(WebQuery query) => new Download().Succeed(Encoding.UTF8.GetBytes(
            """Current Version<span class="htlgb"><span class="htlgb">9.1</span>""" + new string(' ', 100)));
    }

    /// <summary>
    /// "ko-KR" carries a region, which becomes the country. "fi" has none and is not among the
    /// game's languages, so it ends in English, "world" and inches.
    /// </summary>
    [Theory]
    [InlineData("ko-KR", eLanguage.Kr, "KR", eStandardUnit.Meter)]
    [InlineData("fi", eLanguage.En, "world", eStandardUnit.Inch_Yard)]
    public void TheLocaleChoosesLanguageCountryAndUnit(string locale, eLanguage language, string country, eStandardUnit unit)
    {
        Host.Locale = locale;

        Driver.Boot();

        var app = GameSettings.instance.app;
        Assert.Equal((language, country, unit), (app.language, app.country, OptionManager.instance.standardUnit));
        Assert.False(GameUIManager.instance.isShowLoading);
    }

    [Fact]
    public void StoredOptionsAreInForceAfterALaunch()
    {
        new GameQualitySettings { antiAliasing = 4, isFixedFrame = true }.save();
        OptionManager.instance.setSoundOn(false);
        PlayerPrefsManager.instance.setInt(ePlayerPrefKey.AllowSocialLogin, 0);
        // The restart comes between storing and booting, so that the options can only arrive
        // through what was stored.
        Driver.Restart();

        Driver.Boot();

        // The 30 frames come from isFixedFrame, the 4 from antiAliasing.
        Assert.Equal((4, 30), (Quality.AntiAliasing, Quality.TargetFrameRate));
        Assert.True(GameSoundManager.instance is { isPauseBgm: true, isPauseEffect: true });
        Assert.False(GameSocialManager.instance.isLoggedInGpgsGameCenter());
    }

    [Fact]
    public void ServicesThatNeverAnswerOnlyDelayTheStart()
    {
        Phone.Games = DispatchProxy.Create<IGamesService, Silent>();
        Phone.Analytics = DispatchProxy.Create<IAnalytics, Silent>();
        Phone.Ads = DispatchProxy.Create<IAdNetwork, Silent>();

        Driver.Boot();

        // The lower bound shows that the start did wait for the services, the upper one that it
        // gave up on them.
        Assert.InRange(Clock.UnscaledTime, 15, 20);
        Assert.False(GameUIManager.instance.existWindow(nameof(eResource.UIBlock)));
    }

    [Theory]
    [InlineData(eString.Ok)]
    [InlineData(eString.Cancel)]
    public void ANewerStoreVersionIsOfferedBeforeTheLogin(eString answer)
    {
        Phone.Settings = Phone.Settings with { StoreUrl = "https://store.example" };
        Phone.Web = new StoreWithNewVersion();
        GameApp.start(Morv.Console.eLevel.Error);
        Driver.WaitUntil(() => Stage.SceneName == "Intro" && Driver.Shows(StringHelper.get(eString.UpdateTitle)));

        Driver.Tap(StringHelper.get(answer));
        Driver.Run(4);

        // Ok opens the store's page once and stays in the intro. Cancel opens nothing and reaches
        // the main scene within the four seconds.
        Assert.Equal(answer == eString.Ok ? ("Intro", 1) : ("Main", 0), (Stage.SceneName, Host.OpenedUrls.Count));
    }

    [Fact]
    public void TheRestartSceneLogsInAgainAndLoadsTheAquariumsFish()
    {
        Driver.Boot();
        var first = Driver.MainScene;
        var marlin = Row<FishRow>(eTable.Fish, 367);
        var aquarium = GameServerManager.instance.getVirtualDB<VirtualAquariumDB>(eVirtualDB.AQUARIUM)!;
        aquarium.putIn(marlin.id, 300, marlin.growthTime);
        // The fish was put into the record in memory. Storing it under the record's own name lets
        // the restarted scene read it back, and its pool then proves that the fish was loaded.
        Store.SetString(aquarium.getName(), Json.Write(aquarium));

        GameSceneManager.instance.loadScene(nameof(eScene.Restart), new Morv.LoadSceneData());
        Driver.WaitForMainScene();

        Assert.NotSame(first, Driver.MainScene);
        Assert.True(GameObjectPoolManager.instance.existPool("BlueMarlin"));
    }

    [Fact]
    public void ADamagedInstallationSaysSo()
    {
        // The new content folder receives only the settings and the title, so the start gets far
        // enough to show a message but finds no tables.
        Assets.ContentDir = Directory.CreateDirectory(Path.Combine(Driver.DataDir, "content")).FullName;
        string shipped = Path.Combine(AppContext.BaseDirectory, "content");
        foreach (string file in new[] { "Settings", "Title" }.SelectMany(folder => Directory.GetFiles(Path.Combine(shipped, folder))))
        {
            string copy = Assets.ContentFile(Path.GetRelativePath(shipped, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }

        GameApp.start();
        Driver.Run(1);

        Assert.True(Driver.Shows("FishModelTable"));
        ExpectError("FishModelTable");
    }
}
