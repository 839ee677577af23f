/*
 * Asks the UI manager to close a window, found by the name of its resource, with the caller's
 * delay and priority 0.
 */
namespace Brookmere.Game;

public sealed class UICloseWindowMsg : Msg
{
    private readonly eResource m_resourceId;

    public UICloseWindowMsg(int priority, float delay) : base(priority, delay) { }

    public UICloseWindowMsg(eResource resourceId, float delay) : base(0, delay) => m_resourceId = resourceId;

    public override void action() => GameUIManager.instance.closeLastWindow(m_resourceId.ToString(), null);
}
