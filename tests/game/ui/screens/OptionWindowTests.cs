/*
 * Checks that choices in the option window take effect, last through a restart, or are undone when
 * not confirmed, and covers links, coupons, sign-in and cloud saves. Tests open the window with
 * OpenOptions and work through lists of widget names with Tap. The cloud tests use a temporary
 * folder as the drive, which outlives the game's data folder and so carries a save from one device
 * to the next.
 */
using Brookmere.Game;
using Brookmere.Platform;

namespace Brookmere.Tests;

public sealed class OptionWindowTests : ScreenTest
{
    /// <summary>
    /// The test framework creates a new instance for each test, so each has a folder of its own,
    /// removed again in Dispose.
    /// </summary>
    private readonly string _drive = Directory.CreateTempSubdirectory("brookmere-drive-").FullName;

    private static long Diamonds => User.instance.items.getCurrency(eCurrency.Diamond);

    public override void Dispose()
    {
        Directory.Delete(_drive, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void SwitchesAndWaterDetailApplyAtOnceAndSurviveARestart()
    {
        // The first value is whether music is paused, so it runs opposite to the sound switch:
        // true here goes with a switch that is off.
        static (bool, bool, bool, WaterQuality) Settings() => (GameSoundManager.instance.isPauseBgm,
            OptionManager.instance.isVibrationOn(), OptionManager.instance.isStandardUnitOn(), Stage.Find<Water>()!.Quality);

        OpenOptions();
        Assert.Equal((false, true, false, WaterQuality.Medium), Settings());
        Assert.Empty(Driver.TextFaults());
        Tap("onToggleSound", "onToggleVibration", "onToggleStandardUnit", "WaterHigh");
        Assert.Equal((true, false, true, WaterQuality.High), Settings());

        Relaunch();
        OpenOptions();
        Assert.Equal((true, false, true, WaterQuality.High), Settings());
        Assert.Equal([false, false, true], Driver.Visible<Toggle>().Select(toggle => toggle.IsOn));
        Assert.Equal(Morv.UIRadioButton.eStatus.On, Driver.Find("WaterHigh")!.Get<UIWaterQualityButton>()!.status);
    }

    [Fact]
    public void GraphicsChangesShowAtOnceAndLastOnlyWhenConfirmed()
    {
        // Reads the live picture settings rather than the widgets, so a change counts only when it
        // has been applied.
        static (int, AnisotropicFiltering, int, bool, int) Picture() =>
            (Quality.TextureReduction, Quality.Anisotropy, Quality.AntiAliasing, Quality.Shadows, Quality.TargetFrameRate);
        void ChangeAll() => Tap("onQualitySetting", "onTextureQuality", "Low", "onAnisotropicTextures", "Everywhere",
            "onAntiAliasing", "6×", "onShadow", "onFixedFrame");

        var (before, changed) = (Picture(), (2, AnisotropicFiltering.Forced, 6, true, 30));
        OpenOptions();
        ChangeAll();
        Assert.Equal(changed, Picture());
        // Escape leaves without confirming, and all five settings must return to what they were.
        Driver.Escape();
        Assert.Equal(before, Picture());

        // The same taps give the same result only because the first round was undone, as the
        // shadow and frame rate switches flip with each tap.
        ChangeAll();
        Tap("onOk");
        Relaunch();
        Assert.Equal(changed, Picture());
        OpenOptions();
        Tap("onQualitySetting");
        // These are positions in the lists, not the settings themselves: 6× is the entry at index
        // 3.
        Assert.Equal([2, 2, 3], Driver.Visible<DropDown>().Select(list => list.Value));
    }

    [Fact]
    public void ThePrivacyAndCommunityLinksOpenNothingUntilAPublisherSetsThem()
    {
        OpenOptions();
        Tap("onPrivacyPolicy", "onFaceBookLike");
        // With no addresses set, the taps must open nothing and leave the window in place.
        Assert.Empty(Host.OpenedUrls);
        Assert.NotNull(Driver.Find<UIOptionWindow>());

        (GameSettings.instance.app.privacyUrl, GameSettings.instance.app.facebookLikeUrl) = ("https://a.test/p", "https://a.test/c");
        Tap("onPrivacyPolicy", "onFaceBookLike");
        Assert.Equal(["https://a.test/p", "https://a.test/c"], Host.OpenedUrls);
    }

    [Fact]
    public void ACouponPaysOnceAndAWrongCodeLeavesTheWindowUsable()
    {
        // Types a code, redeems it, and tells whether the message for an invalid code is on
        // screen. False therefore covers both an accepted code and one that brought no message.
        bool IsRefused(string code)
        {
            Driver.Tap(Driver.Find<TextField>()!);
            Driver.Type(code);
            Tap("Redeem");
            return Driver.Shows(StringHelper.get(eString.InvalidCouponCode));
        }

        long before = Diamonds;
        OpenOptions();
        Tap("Coupon");
        Assert.False(IsRefused(""));
        // A placeholder as the code would show up any place that uses the input as a format
        // string.
        Assert.True(IsRefused("{0}"));
        Tap("onOk");
        // The same code is accepted in lower case here and refused in capitals below, so changing
        // its case does not make it a new coupon.
        Assert.False(IsRefused("brookmere"));
        Driver.Run(1);
        Assert.True(Driver.Shows("You received 30"));
        Assert.Null(Driver.Find<UICouponWindow>());

        Tap("onOk", "Coupon");
        Assert.True(IsRefused("BROOKMERE"));
        Assert.Equal(before + 30, Diamonds);
        ExpectRefusal(eProtocolError.InvalidCouponCode);
    }

    [Fact]
    public void ASignedOutPlayerSignsInFromThePanelAndIsRemembered()
    {
        // Both the stored permission and the profile have to go before the relaunch, or the player
        // would not start signed out.
        PlayerPrefsManager.instance.setInt(ePlayerPrefKey.AllowSocialLogin, 0);
        File.Delete(Path.Combine(Driver.DataDir, "profile.json"));
        Relaunch();
        OpenOptions();
        Assert.True(Driver.Shows("Please sign in first."));
        Assert.Null(Driver.Find("onAchievement"));

        Tap("onLogin", "onOk");
        Assert.True(Driver.Shows("No cloud save yet"));
        Assert.Equal(1, PlayerPrefsManager.instance.getInt(ePlayerPrefKey.AllowSocialLogin));
        Tap("onAchievement");
        Assert.NotNull(Driver.Find<UIProfileSheet>());
    }

    [Fact]
    public void ACloudSaveRestoresInAnotherDataFolder()
    {
        Phone.Settings = new PhoneSettings { SavedGamesFolder = _drive };
        // The coupon's 30 diamonds set this balance apart from that of a new game, so a load that
        // did nothing would be noticed.
        long saved = Diamonds + 30;
        OpenOptions();
        // Nothing has been saved yet, so the load button must not be a target for taps.
        Assert.Null(Driver.Aim(Driver.Find("onLoad")!));
        Tap("Coupon");
        Driver.Type("BROOKMERE");
        // In order: redeem the code, dismiss its message, save, confirm, and dismiss the report.
        Tap("Redeem", "OK", "onSave", "onOk", "onOk");
        Assert.True(Driver.Shows("Last saved: "));

        MoveToANewDevice();
        Assert.NotEqual(saved, Diamonds);
        var oldScene = MainScene;
        Tap("onLoad", "onOk", "onOk");
        // Loading replaces the main scene. Waiting for the old one to vanish first keeps the next
        // wait from being satisfied by it.
        Driver.WaitUntil(() => !oldScene.Exists());
        Driver.WaitForMainScene();
        Assert.Equal(saved, Diamonds);
        OpenOptions();

        // The restored balance must also have reached the local data, not just the running game.
        Relaunch();
        Assert.Equal(saved, Diamonds);
    }

    [Fact]
    public void ADamagedCloudSaveIsReportedAndChangesNothing()
    {
        // Commits a save under the game's own file name with bytes that are no valid save, so it
        // is found but cannot be read.
        Phone.SavedGames.Commit(new SavedGame(GameSettings.instance.cloud.filename, 1, "1", "garbled"u8.ToArray()), _ => { });
        OpenOptions();
        Tap("onLoad", "onOk");
        Assert.True(Driver.Shows(StringHelper.get(eString.CloudDataLoadFail)));
        Tap("onOk", "Close");
        Assert.Null(Driver.Find<Morv.UIWindow>());
    }

    /// <summary>
    /// Stops the game before deleting its data, and leaves the drive folder alone as the one thing
    /// both devices share. The phone settings are assigned again after the restart and before the
    /// boot, so that the new game finds that folder.
    /// </summary>
    private void MoveToANewDevice()
    {
        Runtime.Stop();
        Directory.Delete(Driver.DataDir, recursive: true);
        Driver.Restart();
        Phone.Settings = new PhoneSettings { SavedGamesFolder = _drive };
        Driver.Boot();
        OpenOptions();
    }

    /// <summary>
    /// Other windows are closed first so that the option button can be reached.
    /// </summary>
    private void OpenOptions()
    {
        CloseWindows();
        Tap("onOption");
    }

    /// <summary>
    /// Taps the widgets in the order given. The call needs base, because a plain Tap with one
    /// string would choose this method again and never end.
    /// </summary>
    private void Tap(params string[] widgets) => Array.ForEach(widgets, widget => base.Tap(widget));
}
