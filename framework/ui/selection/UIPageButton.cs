namespace Morv;

/// <summary>The previous or next button of a <see cref="UIPage{B}"/>.</summary>
public class UIPageButton
{
    public Button? button;
    public SceneObject? icon;

    public virtual void setActive(bool isActive)
    {
        button?.Interactable = isActive;
        icon?.Active = isActive;
    }
}
