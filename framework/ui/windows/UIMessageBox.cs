/*
 * Fills a window from a UIMessageBoxCreateData, whose type decides which buttons show. The buttons
 * do not run their callbacks themselves but pass them to requestClose, so a callback runs after
 * the box has been popped and the window below is back, and not at all if the box is closing
 * already.
 */
namespace Morv;

/// <summary>A window with a title, a body and one or two buttons, any of which its template may leave out.</summary>
public class UIMessageBox : UIWindow
{
    public enum eType
    {
        OkCenter = 0,
        OkCancel = 1,
    }

    public SceneObject? m_bg;
    public SceneObject? m_okCenter;
    public SceneObject? m_ok;
    public SceneObject? m_cancel;
    public Label? m_title;
    public Label? m_body;

    private Action? m_okCallback;
    private Action? m_cancelCallback;
    private eType m_type;

    public eType type => m_type;

    public override void initialize(UIWindowCreateData createData)
    {
        // The base calls open, so an override of open runs before the callbacks, type and texts
        // below are set.
        base.initialize(createData);

        // The cast throws for any other create data, so a message box has to be opened with this
        // type.
        var data = (UIMessageBoxCreateData)createData;
        m_okCallback = data.okCallback;
        m_cancelCallback = data.cancelCallback;
        setType(data.type);
        setTitle(data.title);
        setBody(data.body);
        setStretchBg();
    }

    public void setType(eType type)
    {
        m_type = type;
        m_okCenter?.Active = type == eType.OkCenter;
        m_ok?.Active = type == eType.OkCancel;
        m_cancel?.Active = type == eType.OkCancel;
    }

    public void setTitle(string title) => m_title?.Text = title;

    public void setBody(string body) => m_body?.Text = body;

    public void setStretchBg()
    {
        if (m_bg != null)
            ZarvHelper.setFullScreen(m_bg);
    }

    public virtual void onOk() => requestClose(m_okCallback);

    public virtual void onCancel() => requestClose(m_cancelCallback);

    public virtual void setOk(string str) => m_ok?.GetInChildren<Label>()?.Text = str;

    public virtual void setCancel(string str) => m_cancel?.GetInChildren<Label>()?.Text = str;
}
