/*
 * Starts the tension warning in the scene UI, telling it whether the maximum is meant;
 * StopTensionWarningMsg ends it.
 */
namespace Brookmere.Game;

public sealed class StartTensionWarningMsg : Msg
{
    private readonly bool m_isMaxTension;

    public StartTensionWarningMsg(int priority, float delay) : base(priority, delay) { }

    public StartTensionWarningMsg(bool isMaxTension) => m_isMaxTension = isMaxTension;

    public override void action() => MsgTargets.sceneUI?.startTensionWarning(m_isMaxTension);
}
