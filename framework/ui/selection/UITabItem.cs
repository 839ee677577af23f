namespace Morv;

/// <summary>One tab. Its template binds a button to <see cref="onClick"/>.</summary>
public class UITabItem : Component
{
    public int m_id;
    public Image? m_bg;
    public Label? m_text;

    /// <summary>Shown while the tab is selected.</summary>
    public SceneObject? m_content;

    public UIInteractableButton? m_button;

    private UITab m_tab = null!;

    public int id => m_id;
    public UITab tab => m_tab;
    public SceneObject? content => m_content;

    public string text
    {
        set => m_text?.Text = value;
    }

    public Color textColor
    {
        set => m_text?.Color = value;
    }

    public virtual void initialize(UITab tab) => m_tab = tab;

    public virtual void unselect()
    {
        m_content?.Active = false;
        setInfo(m_tab.unselectInfo);
    }

    public virtual void select()
    {
        m_content?.Active = true;
        setInfo(m_tab.selectInfo);
    }

    public virtual void setInfo(UITab.ItemInfo info)
    {
        m_bg?.Enabled = info.bg != null;
        if (m_bg != null && info.bg != null)
            (m_bg.Sprite, m_bg.Color) = (info.bg, info.bgColor);
        textColor = info.textColor;
    }

    public virtual void onClick()
    {
        Console.assert(m_tab != null, "m_tab is null");
        m_tab?.setTab(m_id);
    }

    public void setInteractable(bool isInteractable) => m_button?.setInteractable(isInteractable);
}
