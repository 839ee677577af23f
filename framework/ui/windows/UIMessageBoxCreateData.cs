/*
 * Adds a message box's texts, button callbacks and type to the common window data.
 */
namespace Morv;

public class UIMessageBoxCreateData : UIWindowCreateData
{
    public string title = "";
    public string body = "";
    public Action? okCallback;
    public Action? cancelCallback;
    public UIMessageBox.eType type = UIMessageBox.eType.OkCenter;
}
