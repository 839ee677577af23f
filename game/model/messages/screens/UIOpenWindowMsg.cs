namespace Brookmere.Game;

public sealed class UIOpenWindowMsg : Msg
{
    // WIRE GameUIManager: private readonly GameUIWindowCreateData? m_createData;

    public UIOpenWindowMsg(int priority, float delay) : base(priority, delay) { }

    // WIRE GameUIManager: public UIOpenWindowMsg(GameUIWindowCreateData createData, float delay) : base(0, delay) => m_createData = createData;

    public override void action()
    {
        // WIRE GameUIManager: if (m_createData is not null)
        // WIRE GameUIManager:     GameUIManager.instance.openWindow(m_createData);
    }
}
