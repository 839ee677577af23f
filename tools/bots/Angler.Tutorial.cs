/*
 * Gets past the greeting, then loops until the user's tutorial is marked complete. Each pass
 * fights the first fish if that fight is on, by holding the finger down, and then answers the step
 * on show.
 */
using Brookmere.Game;

namespace Brookmere.Tools;

public sealed partial class Angler
{
    private const float ReadStepSeconds = 2;

    /// <summary>Does as a new player is told, from the greeting to the idle screen.</summary>
    public void FollowTutorial()
    {
        driver.WaitUntil(() => TopWindow is UITutorialStartWindow);
        Tap(StringHelper.get(eString.TutorialStart));
        Tap("TouchToFight");
        while (!User.instance.tutorial.isCompleted)
        {
            if (UITutorialManager.instance?.curId == eTutorialId.FirstFishing && State == eFishingState.Fight)
            {
                driver.PressAt(ReelPoint);
                driver.WaitUntil(() => State != eFishingState.Fight, 60);
                driver.Release();
            }

            // Completion ends the wait too, since no further step need follow it. The step is
            // looked up afresh after the reading time, so one that has gone meanwhile is not
            // tapped.
            driver.WaitUntil(() => ShownStep != null || User.instance.tutorial.isCompleted);
            driver.Run(ReadStepSeconds);
            if (ShownStep is { } step)
                driver.Tap(step.m_isSelfClose ? step.Object.GetInChildren<Button>()!.Object : driver.Find("NextStep")!);
        }
    }

    private UITutorial? ShownStep => driver.Find("Lifted")?.GetInChildren<UITutorial>();
}
