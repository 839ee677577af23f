/*
 * Returns the idle buttons to their default main menu, if the scene UI is there.
 */
namespace Brookmere.Game;

public sealed class SetDefaultMainMenuMsg : Msg
{
    public SetDefaultMainMenuMsg(int priority, float delay) : base(priority, delay) { }

    public SetDefaultMainMenuMsg() { }

    public override void action() => MsgTargets.sceneUI?.idleButtons.setDefaultMainMenu();
}
