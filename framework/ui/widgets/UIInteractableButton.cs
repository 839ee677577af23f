namespace Morv;

/// <summary>Greys out chosen graphics while the button on its object is disabled.</summary>
public class UIInteractableButton : Component
{
    public List<Image> m_images = [];
    public List<Label> m_texts = [];
    public Color m_notInteractableColor = new(0.5f, 0.5f, 0.5f);

    private List<Color> m_oriImageColors = [];
    private List<Color> m_oriTextColors = [];
    private Button? m_button;

    public Button button => m_button!;

    /// <summary>Enabling brings back the colours that the graphics had when the button was created.</summary>
    public void setInteractable(bool isInteractable)
    {
        button.Interactable = isInteractable;
        for (int i = 0; i < m_images.Count; i++)
            m_images[i].Color = isInteractable ? m_oriImageColors[i] : m_notInteractableColor;
        for (int i = 0; i < m_texts.Count; i++)
            m_texts[i].Color = isInteractable ? m_oriTextColors[i] : m_notInteractableColor;
    }

    public bool isInteractable() => button.Interactable;

    protected override void OnCreate()
    {
        m_button = Object.Get<Button>();
        Console.assert(m_button != null, "Failed UIInteractableButton, not find {0} button", Object.Name);
        m_oriImageColors = m_images.ConvertAll(image => image.Color);
        m_oriTextColors = m_texts.ConvertAll(text => text.Color);
    }
}
