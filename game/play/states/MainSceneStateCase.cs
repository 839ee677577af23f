namespace Brookmere.Game;

/// <summary>One state of a fishing turn.</summary>
public abstract class MainSceneStateCase(MainScene mainScene, StateMachine stateMachine) : StateMachineCase(stateMachine)
{
    protected readonly MainScene m_scene = mainScene;

    protected UIMainScene ui => m_scene.getUI<UIMainScene>()!;
    protected static GameSettings.Fishing settings => GameSettings.instance.fishing;
    protected static GameSoundManager sounds => GameSoundManager.instance;
    protected static GameVibrationManager vibrations => GameVibrationManager.instance;

    protected static void post(Msg msg) => GameMsgManager.instance.addMsg(msg);

    /// <summary>Advances the case's timer by this frame's game time, and tells whether it has run out.</summary>
    protected bool updateTimer() => m_updateTimer.update(GameTimeManager.instance.deltaTime);

    /// <summary>Casts for the fish of the present turn.</summary>
    protected void cast()
    {
        m_scene.casting(User.instance.fishing.fishId);
        sounds.playOneShot(eSoundId.CastingReeling);
        sounds.playOneShot(eSoundId.CastingRod);
    }
}
