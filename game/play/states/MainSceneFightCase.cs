/*
 * Starts the fight on scene and UI and hands the UI the scene's isFightOn flag on each update. The
 * case has no timer and sets no next state itself.
 */
namespace Brookmere.Game;

/// <summary>Lasts until the fish or the tension gauge ends it.</summary>
public sealed class MainSceneFightCase(MainScene scene, StateMachine machine) : MainSceneStateCase(scene, machine)
{
    public override void begin(params object[] args)
    {
        m_scene.fight();
        ui.fight();
    }

    public override void update() => ui.updateFight(m_scene.isFightOn);

    public override void end()
    {
        ui.fightEnd();
        // Loops do not stop by themselves, so they are ended here.
        vibrations.stopLoopVibration(m_scene, eVibrationId.FightStart);
        vibrations.stopLoopVibration(m_scene, eVibrationId.FightRun);
        sounds.stopLoop(eSoundId.FeverRange);
        sounds.stopLoop(eSoundId.Reeling);
    }
}
