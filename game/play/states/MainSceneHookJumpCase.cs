/*
 * Starts the fight music and the leap together, and removes the leap from scene and UI on leaving;
 * nothing here decides when the state ends.
 */
namespace Brookmere.Game;

/// <summary>The hooked fish leaps once, in slow motion.</summary>
public sealed class MainSceneHookJumpCase(MainScene scene, StateMachine machine) : MainSceneStateCase(scene, machine)
{
    public override void begin(params object[] args)
    {
        sounds.playBgm(eBgmId.Fight);
        m_scene.hookJump();
        ui.hookJump();
    }

    public override void end()
    {
        m_scene.destroyFishingHookJump();
        ui.hookJumpEnd();
    }
}
