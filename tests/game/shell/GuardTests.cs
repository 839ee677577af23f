/*
 * Plays these cases in a running game and judges them mainly by Boxes, the number of message boxes
 * on the stage. Time matters: Driver.Run lets windows open and close and lets the back key's
 * waiting time pass, so shortening a run can change the count. Minimise goes to the background and
 * returns without a frame in between.
 */
using Brookmere.Game;
using Brookmere.Platform;

namespace Brookmere.Tests;

/// <summary>The back key, the background pause and the crash box.</summary>
public class GuardTests : GameTest
{
    /// <summary>
    /// Throws in every frame, so the crash box gets many chances to open twice.
    /// </summary>
    private sealed class Broken : Component
    {
        protected override void OnUpdate() => throw new InvalidOperationException("boom");
    }

    private static int Boxes => Stage.FindAll<UIGameMessageBox>().Count;

    private static void Minimise()
    {
        Runtime.SetBackground(true);
        Runtime.SetBackground(false);
    }

    [Fact]
    public void TheBackKeyClosesOneWindowInHalfASecondAndNoneWhileBlocked()
    {
        for (int i = 0; i < 3; i++)
            GameUIManager.instance.openOkCenterMsgBox(eString.Information, eString.Pause, false, null);
        Driver.Run(0.5f);

        Driver.Escape();
        Driver.Run(0.3f);
        // Only 0.3 seconds after the first press, so it is ignored: three boxes become two, not
        // one.
        Driver.Escape();
        Driver.Run(0.6f);
        Assert.Equal(2, Boxes);

        // The last press is more than half a second ago, so only the block can stop the next one.
        BackButtonManager.instance.isBlock = true;
        Driver.Escape();
        Driver.Run(0.6f);
        Assert.Equal(2, Boxes);
    }

    [Fact]
    public void MinimisingPausesBehindOneBoxUnlessTheGameHandedTheScreenOverItself()
    {
        // The mark covers a single minimise. The first uses it up and opens nothing, the second
        // opens the box, and the third must not add another.
        BackgroundPauseSystem.instance.isTempIgnore = true;
        Minimise();
        Assert.Equal(0, Boxes);

        Minimise();
        Minimise();
        Driver.Run(0.5f);
        Assert.Equal((1, 0f, true), (Boxes, Clock.Delta, GameSoundManager.instance.isPauseBgm));

        // Closing the box by the back key has to bring back both the clock's speed and the music.
        Driver.Escape();
        Driver.Run(0.5f);
        Assert.Equal((0, 1f, false), (Boxes, Clock.Scale, GameSoundManager.instance.isPauseBgm));
    }

    /// <param name="handOver">Every start signs in from the intro scene, and so hands the screen over there already.</param>
    [Theory]
    [InlineData("at the start")]
    [InlineData("by a purchase that fails at once")]
    [InlineData("by a sign-in that shows no screen, in another scene")]
    public void AHandOverThatIsOverOrNeverCameLeavesTheNextMinimiseItsPause(string handOver)
    {
        if (handOver.Contains("purchase"))
        {
            // The purchase fails without showing a screen, so no minimise follows that could use
            // up the mark. The message box it opens is closed here, so that the count at the end
            // is the pause's alone.
            CurrencyOffers.buyInStore("brookmere.no_such_product", () => { }, _ => { });
            Driver.Run(0.6f);
            Driver.Escape();
            Driver.Run(0.5f);
            Assert.Equal(0, Boxes);
        }
        else if (handOver.Contains("sign-in"))
        {
            GameSceneManager.instance.loadScene(nameof(eScene.Restart));
            Driver.WaitUntil(() => Driver.MainScene == null);
            // Sets the mark while no main scene is there, as a sign-in does that then shows no
            // screen. The mark must be gone once the next scene has come.
            BackgroundPauseSystem.instance.isTempIgnore = true;
            Driver.WaitForMainScene();
            CloseWindows();
        }

        Minimise();
        Driver.Run(0.5f);

        Assert.Equal((1, true), (Boxes, GameTimeManager.instance.isPause));
    }

    [Theory]
    [InlineData(eString.Ok, 1)]
    [InlineData(eString.Cancel, 0)]
    public void AnExceptionInEveryFrameOpensOneBoxWhichQuits(eString answer, int mails)
    {
        new SceneObject("broken").Add<Broken>();
        // Lets the exception recur for a whole second of frames before counting.
        Driver.Run(1);
        Assert.Equal(1, Boxes);

        Driver.Tap(StringHelper.get(answer));
        Driver.Run(0.5f);

        Assert.True(Runtime.QuitRequested);
        // Either answer quits, but only Ok first opens a mail that carries the exception's
        // message.
        Assert.Equal(mails, ((SealedHost)Phone.Host).OpenedUrls.Count(url => url.StartsWith("mailto:") && url.Contains("boom")));
        ExpectError("boom");
    }

    [Fact]
    public void ALoadingStepThatThrowsDoesNotHideTheCrashBoxBehindItsScreen()
    {
        var container = new GameLoadingContainer();
        container.add(new Morv.LoadingItemAction(() => throw new InvalidOperationException("boom")));
        container.start();
        Driver.Run(2);

        // The button can only be tapped if the loading screen, whose step never finished, does not
        // cover the box.
        Driver.Tap(StringHelper.get(eString.Cancel));

        Driver.WaitUntil(() => Runtime.QuitRequested, seconds: 1);
        ExpectError("boom");
    }
}
