namespace Morv;

/// <summary>Sits on an object with an image, and perhaps a label below it. Its template binds <see cref="onClick"/>.</summary>
public class UIRadioButton : UIPanel
{
    public enum eStatus
    {
        On = 0,
        Off = 1,
    }

    private int m_id;
    private UIRadioButtonGroup m_parent = null!;
    private Image? m_image;
    private Label? m_text;
    private eStatus m_status = eStatus.Off;

    public int id => m_id;
    public eStatus status => m_status;

    public void initialize(UIRadioButtonGroup parent, int id)
    {
        Console.assert(parent != null, "parent is null");
        Console.assert(id >= 0, "invalid id {0}", id);
        m_parent = parent!;
        m_id = id;
        m_image = Object.Get<Image>();
        m_text = Object.GetInChildren<Label>();
        Console.assert(m_image != null, "image is null");
    }

    public void setStatus(eStatus status, UIRadioButtonSetting setting)
    {
        Console.assert(setting != null, "setting is null");
        m_status = status;
        m_image?.Sprite = setting!.sprite;
        m_image?.Color = setting!.spriteColor;
        m_text?.Color = setting!.textColor;
    }

    public void onClick()
    {
        if (m_status == eStatus.Off)
            select();
    }

    public virtual void select() => m_parent.select(m_id);
}
