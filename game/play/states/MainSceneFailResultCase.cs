namespace Brookmere.Game;

/// <summary>The player chooses between trying again and giving up.</summary>
public sealed class MainSceneFailResultCase(MainScene scene, StateMachine machine) : MainSceneStateCase(scene, machine)
{
    public override void begin(params object[] args)
    {
        sounds.playBgm(eBgmId.Lobby);
        ui.failResult();
        m_scene.blur.setActive(true);
    }

    public override void end() => m_scene.blur.setActive(false);
}
