/*
 * Gives the player settings.hook.time to strike, and moves to Fail with the reason Hook when that
 * time runs out. Meanwhile a coroutine on the scene turns on the screen warning after its own
 * delay, and end() undoes whatever begin() and the coroutine started.
 */
namespace Brookmere.Game;

/// <summary>A fish bites, and the player has a few seconds to strike.</summary>
public sealed class MainSceneHookCase(MainScene scene, StateMachine machine) : MainSceneStateCase(scene, machine)
{
    private Routine? m_coWarning;

    public override void begin(params object[] args)
    {
        m_scene.hook();
        ui.hook();
        User.instance.fishing.saveFightStartTime();
        m_updateTimer.initialize(settings.hook.time);
        m_coWarning = m_scene.StartRoutine(coWarning());
        vibrations.vibrate(m_scene, eVibrationId.Hook);
        sounds.playOneShot(eSoundId.Hook);
    }

    public override void update()
    {
        if (updateTimer())
            setCase((int)eFishingState.Fail, eFishingFailReason.Hook);
    }

    public override void end()
    {
        m_scene.hookEnd();
        ui.hookEnd();
        m_scene.destroyWaterWave();
        // The routine belongs to the scene and would outlive this state. It is stopped before the
        // warning is cleared, or it could turn the warning on again afterwards.
        CoroutineHelper.stopCoroutine(m_scene, ref m_coWarning);
        post(new ScreenWarningMsg(false));
        vibrations.stopLoopVibration(m_scene, eVibrationId.Hook);
    }

    private static IEnumerator<Wait> coWarning()
    {
        yield return Wait.Seconds(settings.hook.warningWaitingTime);
        post(new ScreenWarningMsg(true));
    }
}
