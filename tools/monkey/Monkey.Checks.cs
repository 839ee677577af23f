/*
 * Checks, after a spell of random input, that the game can still be brought back to its idle
 * screen and a line cast. CheckPlayable first has ReturnToIdle loop over MoveOn, which makes at
 * most one move per step, then audits the idle screen and casts. New errors end the check early,
 * and a wait that runs out throws, which PlayRound counts as stuck.
 */
using Brookmere.Game;
using Brookmere.Platform;

namespace Brookmere.Tools;

// The patient player. It has only the pointer and the back key, and it neither skips the tutorial nor abandons a turn.
public sealed partial class Monkey
{
    private const float PatienceSeconds = 240, StepSeconds = 0.6f, CalmSeconds = 3;

    private bool IsIdle => State == eFishingState.Idle && Angler.TopWindow == null && Phone.Screens.Top == null && Lesson == null;

    /// <summary>Ends somewhere in a new turn, since random input alone would hardly ever land a fish.</summary>
    private void CheckPlayable()
    {
        ReturnToIdle();
        if (HasNewErrors())
            return;

        foreach (string flaw in IdleAudit.Flaws(driver))
            Log.Error($"On the idle screen, {flaw}.");
        if (HasNewErrors())
            return;

        Note("cast");
        _angler.Cast();
        driver.WaitUntil(() => State == eFishingState.WaitingHook);
        Checks++;

        // From 0, which leaves the line waiting for a bite, to 5, which plays the turn out and
        // returns to idle; 3 and 4 both stop at the result.
        int stage = _random.Next(6);
        if (stage > 0)
            _angler.Strike();
        if (stage > 1)
            _angler.Reel();
        if (stage > 2)
            driver.WaitUntil(() => State is eFishingState.SuccessResult or eFishingState.FailResult);
        if (stage > 4)
            ReturnToIdle();
    }

    private void ReturnToIdle()
    {
        string place = "";
        // Idle must hold for CalmSeconds without a break, since one busy step sets calm back to 0.
        for (float waited = 0, calm = 0, here = 0; calm < CalmSeconds && !HasNewErrors(); waited += StepSeconds)
        {
            if (waited > PatienceSeconds)
                throw new TimeoutException($"No way back to the idle screen. Tappable: {string.Join(", ", driver.Tappable())}");

            (here, place) = (Place == place ? here + StepSeconds : 0, Place);
            calm = IsIdle ? calm + StepSeconds : 0;
            // After 17 steps in an unchanged Place, here is about 10.2, so windows are then tapped
            // instead of backed out of.
            if (!IsIdle)
                MoveOn(isBackUseless: here > 10);
            driver.Run(StepSeconds);
            if (Runtime.QuitRequested)
                Relaunch();
        }
    }

    private void MoveOn(bool isBackUseless)
    {
        // Order matters: a platform screen goes before the tutorial, and the tutorial before game
        // windows. In other states it just waits.
        if (Phone.Screens.Top != null)
            Back();
        else if (Lesson != null)
            FollowTutorial();
        else if (Angler.TopWindow != null && !isBackUseless)
            Back();
        else if (Angler.TopWindow != null || State == eFishingState.CastingGaugePlay)
            TapAny(widget => widget.GetInParents<UIPause>() == null);
    }

    private void FollowTutorial()
    {
        if (driver.Find<UITutorialSkipWindow>() != null)
        {
            // Here onOk is allowed only once a message box is on top.
            TapAny(widget => widget.Name != "onOk" || Angler.TopWindow is UIGameMessageBox);
        }
        else if (State == eFishingState.Fight && Lesson == eTutorialId.FirstFishing && Angler.TopWindow == null)
        {
            Note("reel");
            driver.PressAt(Screen.Size / 2);
            driver.Run(2);
            driver.Release();
        }
        else
        {
            TapAny(widget => widget.Name != "onSkip");
        }
    }

    private void TapAny(Predicate<SceneObject> isAllowed)
    {
        // With no allowed button it does nothing, and ReturnToIdle tries again next step.
        if (driver.Tappable().FindAll(isAllowed) is not [_, ..] buttons)
            return;

        var button = Pick([.. buttons]);
        Note($"tap {button}");
        driver.TapAt(driver.Aim(button)!.Value);
    }
}
