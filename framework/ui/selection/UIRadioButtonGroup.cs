namespace Morv;

/// <summary>Numbers the <see cref="UIRadioButton"/>s below it from 0, and keeps exactly one of them on.</summary>
public class UIRadioButtonGroup : UIPanel
{
    public UIRadioButtonSetting m_on = new();
    public UIRadioButtonSetting m_off = new();

    private readonly List<UIRadioButton> m_buttons = [];

    public override void initialize()
    {
        foreach (var (id, button) in Object.GetAllInChildren<UIRadioButton>(includeInactive: false).Index())
        {
            button.initialize(this, id);
            m_buttons.Add(button);
        }

        selectFirst();
    }

    public void select(int id)
    {
        var selected = m_buttons.First(button => button.id == id);
        foreach (var button in m_buttons)
            button.setStatus(UIRadioButton.eStatus.Off, m_off);
        selected.setStatus(UIRadioButton.eStatus.On, m_on);
    }

    public T? findButton<T>(Predicate<T> predicate) where T : UIRadioButton =>
        m_buttons.OfType<T>().FirstOrDefault(button => predicate(button));

    protected virtual void selectFirst()
    {
        if (m_buttons.Count > 0)
            select(m_buttons[0].id);
    }
}
