/*
 * Holds an on look and an off look and shows the one that matches the state. A click that the
 * UiGroup allows goes through press, which flips the state and then tells both delegates. Calling
 * toggle or setToggle directly changes state and look without telling them.
 */
namespace Morv;

/// <summary>A two-state switch that flips when it is clicked.</summary>
public class UIToggle : UIPanel, IPointerClick
{
    /// <summary>What is shown in one state.</summary>
    public class Status
    {
        public Image? m_image;
        public Label? m_text;
        public Color m_imageColor = Color.White;
        public Color m_textColor = Color.White;

        public void setActive(bool active)
        {
            m_image?.Object.Active = active;
            m_text?.Object.Active = active;
            if (!active)
                return;

            m_image?.Color = m_imageColor;
            m_text?.Color = m_textColor;
        }
    }

    public delegate void ButtonClickedEvent1(bool isOn);

    public delegate void ButtonClickedEvent2();

    public Status m_on = new();
    public Status m_off = new();
    public ButtonClickedEvent1? m_onClick1;
    public ButtonClickedEvent2? m_onClick2;

    private bool m_isOn;

    public bool isOn => m_isOn;

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (UiGroup.AllowsInteraction(Object))
            press();
    }

    public void press()
    {
        toggle();
        m_onClick1?.Invoke(m_isOn);
        m_onClick2?.Invoke();
    }

    public virtual void toggle() => setToggle(!m_isOn);

    public virtual void setToggle(bool on)
    {
        m_isOn = on;
        // Both looks are hidden before the chosen one is shown, so an image or text that the two
        // share ends up active in either state.
        m_on.setActive(false);
        m_off.setActive(false);
        (on ? m_on : m_off).setActive(true);
    }
}
