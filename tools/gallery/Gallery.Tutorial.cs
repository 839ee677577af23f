/*
 * Plays the tutorial from a fresh start and photographs each step. Tutorial waits for the step
 * that the game should reach next, takes it, and taps whatever leads on, so it follows the order
 * of the enum.
 */
using Brookmere.Game;

namespace Brookmere.Tools;

public sealed partial class Gallery
{
    private UITutorial? Lesson => driver.Find("Lifted")?.GetInChildren<UITutorial>();

    private void Tutorial()
    {
        driver.StartOver();
        SetUpDevice();
        // Logo and loading screen pass during the boot itself, so they are watched.
        Watch(() => driver.Boot(skipTutorial: false),
            new("00-logo", () => Stage.Find<UIIntroScene>() != null, 0.6f),
            new("00-loading", () => Stage.Find<GameUILoading>() != null, 0.1f));

        driver.WaitUntil(() => driver.Find<UITutorialStartWindow>() != null);
        Show("00-start");
        Show("00-touch", "onStart");
        driver.Tap("TouchToFight");

        foreach (var step in Enum.GetValues<eTutorialId>().Skip(1))
        {
            driver.WaitUntil(() => Lesson?.m_id == step, what: $"the step {step}");
            Show($"{(int)step:00}-{step}");
            if (step == eTutorialId.TensionGauge)
            {
                Show("01-skip", "onSkip");
                _angler.Back();
                driver.Run(SettleSeconds);
            }

            // A step that closes itself is tapped on its own button, any other on the highlighted
            // target.
            _angler.Tap(Lesson!.m_isSelfClose ? Lesson.Object.GetInChildren<Button>()!.Object : driver.Find("NextStep")!);
            if (UITutorialManager.instance?.curId == eTutorialId.FirstFishing)
                HoldOn();
        }
    }

    /// <summary>
    /// Returns at once unless a fight is on, so callers must have reached one.
    /// </summary>
    private void HoldOn()
    {
        driver.PressAt(Screen.Size / 2);
        driver.WaitUntil(() => State != eFishingState.Fight, 60);
        driver.Release();
    }
}
