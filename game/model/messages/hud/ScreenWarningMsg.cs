/*
 * Turns the scene UI's screen warning on or off.
 */
namespace Brookmere.Game;

public sealed class ScreenWarningMsg : Msg
{
    private readonly bool m_isActive;

    public ScreenWarningMsg(int priority, float delay) : base(priority, delay) { }

    public ScreenWarningMsg(bool isActive)
    {
        m_isActive = isActive;
        // Traced when the message is built, not when it runs.
        Console.trace("ScreenWarningMsg");
    }

    public override void action() => MsgTargets.sceneUI?.setActiveScreenWarning(m_isActive);
}
