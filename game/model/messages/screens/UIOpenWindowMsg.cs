/*
 * Opens the window that the creation data describes, with the caller's delay and priority 0; a
 * message without data opens nothing.
 */
namespace Brookmere.Game;

public sealed class UIOpenWindowMsg : Msg
{
    private readonly GameUIWindowCreateData? m_createData;

    public UIOpenWindowMsg(int priority, float delay) : base(priority, delay) { }

    public UIOpenWindowMsg(GameUIWindowCreateData createData, float delay) : base(0, delay) => m_createData = createData;

    public override void action()
    {
        if (m_createData is not null)
            GameUIManager.instance.openWindow(m_createData);
    }
}
