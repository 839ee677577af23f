namespace Brookmere.Game;

/// <summary>The catch hangs before the blurred view, to be sold or kept.</summary>
public sealed class MainSceneSuccessResultCase(MainScene scene, StateMachine machine) : MainSceneStateCase(scene, machine)
{
    public override void begin(params object[] args)
    {
        sounds.playBgm(eBgmId.Lobby);
        m_scene.successResult();
        ui.successResult();
        m_scene.blur.setActive(true);
    }

    public override void end() => m_scene.successResultEnd();
}
