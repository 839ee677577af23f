/*
 * Ends in the scene UI the warning that StartTensionWarningMsg began.
 */
namespace Brookmere.Game;

public sealed class StopTensionWarningMsg : Msg
{
    public StopTensionWarningMsg(int priority, float delay) : base(priority, delay) { }

    public StopTensionWarningMsg() { }

    public override void action() => MsgTargets.sceneUI?.stopTensionWarning();
}
