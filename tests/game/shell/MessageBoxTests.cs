/*
 * Plays message boxes, touch ripples and the advertisement icon on the running game through its
 * window manager. Each test opens something, lets the driver pass time, and then reads what
 * remains: the answers that the callbacks recorded, the clock's scale, the music's pause flag, or
 * the objects still on the stage. Answers and closings need frames to arrive, so a run or a step
 * stands between an action and its assertion.
 */
using Brookmere.Game;
using Brookmere.Platform;

namespace Brookmere.Tests;

public sealed class MessageBoxTests : GameTest
{
    private readonly List<string> _answers = [];

    private static GameUIManager Windows => GameUIManager.instance;

    [Fact]
    public void ADoubleTapAnswersOnceAndTheBackKeyTakesTheHarmlessAnswer()
    {
        Windows.openAdsMessageBox("Title", "Body", () => _answers.Add("plain"), () => _answers.Add("ad"));
        Driver.Tap("onAdsReward");
        // This lands on the point of the first tap, before the run that follows. A box that took
        // both taps would record "ad" twice and break the expected list of three.
        Driver.TapAt(Input.PointerPosition);
        Driver.Run(0.5f);

        Windows.openAdsMessageBox("Title", "Body", () => _answers.Add("plain"), () => _answers.Add("ad"));
        Driver.Escape();
        Driver.Run(1);
        Windows.openOkCenterMsgBox(eString.Information, eString.Pause, false, () => _answers.Add("ok"));
        Driver.Escape();
        Driver.Run(0.5f);

        Assert.Equal(["ad", "plain", "ok"], _answers);
        Assert.Null(Driver.Find<UIGameMessageBox>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheGameStaysPausedUntilTheLastPausingBoxHasGone(bool wasMusicOff)
    {
        GameSoundManager.instance.setPauseBgm(wasMusicOff);
        // The second box opens from the answer to the first, so the first tap must leave the scale
        // at 0 although its own box has gone.
        OpenPausingBox(then: () => OpenPausingBox(null));
        Driver.Tap("onOk");
        Driver.Run(1);
        Assert.True(Clock.Scale == 0 && GameSoundManager.instance.isPauseBgm);

        Driver.Tap("onOk");
        Driver.Run(1);
        // The music returns to the state set at the start, not simply to playing: with wasMusicOff
        // true it is still paused at scale 1.
        Assert.Equal((1, wasMusicOff), (Clock.Scale, GameSoundManager.instance.isPauseBgm));
    }

    [Fact]
    public void ABoxThatIsDestroyedUnansweredLeavesNoPauseBehind()
    {
        OpenPausingBox(null);
        Stage.Find<UIGameMessageBox>()!.Object.Destroy();
        Driver.Step();
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void TapFeedbackShowsOneAtATimeAndOutlivesALostRipple()
    {
        var ui = new SceneObject("Scene").Add<UIGameScene>();
        ui.playTouchFeedback();
        ui.playTouchFeedback();
        Driver.Step();
        Assert.Single(Driver.Visible<UITouchFeedback>());
        Driver.WaitUntil(() => !UITouchFeedback.isShow, 1);

        ui.playTouchFeedback();
        // The ripple goes before its time is up, so the shared isShow flag has to be cleared by
        // its destruction too.
        Driver.Find<UITouchFeedback>()!.Object.Destroy();
        Driver.Step();
        Assert.False(UITouchFeedback.isShow);
    }

    [Fact]
    public void AnAdvertisementButtonKeepsItsIconOfflineAndSpinsWhileNoneIsLoaded()
    {
        var device = (DesktopDevice)Phone.Device;
        device.IsOnline = false;
        GameAdsManager.instance.Object.Destroy();
        Driver.Step();
        Windows.getCanvas()!.Object.add(Kit.adIcon().bind(out Image icon));
        Driver.Run(1);
        Assert.Equal("Icons/Ad", icon.Sprite!.Name);

        device.IsOnline = true;
        Driver.WaitUntil(() => icon.Sprite!.Name == "Icons/LoadingCircle", 6);
    }

    private static void OpenPausingBox(Action? then) => Windows.openOkCenterMsgBox(eString.Information, eString.Pause, true, then);
}
