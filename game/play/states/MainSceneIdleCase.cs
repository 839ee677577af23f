/*
 * Resets game time, music, scene and UI between turns, then does two one-time jobs: it asks for
 * the daily bonus status after a skipped tutorial start, and opens a reserved bonus window once
 * enough turns are played.
 */
namespace Brookmere.Game;

/// <summary>Between turns. Every turn ends here, also one that was left halfway.</summary>
public sealed class MainSceneIdleCase(MainScene scene, StateMachine machine) : MainSceneStateCase(scene, machine)
{
    public override void begin(params object[] args)
    {
        GameTimeManager.instance.reset();
        sounds.playBgm(eBgmId.Lobby);
        m_scene.idle();
        // The state just left, cast back from the machine's int key.
        ui.idle((eFishingState)m_stateMachine.oldType);
        checkTutorialStartSkipped();
        checkNextDailyBonusReservation();
    }

    private static void checkTutorialStartSkipped()
    {
        var tutorial = User.instance.tutorial;
        if (!tutorial.isStartSkipped)
            return;

        // Cleared so that the next idle does not ask again.
        tutorial.isStartSkipped = false;
        GameServerManager.instance.requestDailyBonusStatus(null);
    }

    private static void checkNextDailyBonusReservation()
    {
        var user = User.instance;
        int turnsNeeded = GameTableManager.instance.getConstantValue(eConstant.NextReservationFishingCount);
        // With a threshold of 3, counts 0 to 2 return here and 3 opens the window.
        if (user.nextReservationId <= 0 || user.fishing.todayFishingCount < turnsNeeded)
            return;

        UIDailyBonusWindow.enqueue(new UIDailyBonusCreateData { nextReservationId = user.nextReservationId });
        // Cleared after the window has its copy, so the window is queued once.
        user.nextReservationId = 0;
    }
}
