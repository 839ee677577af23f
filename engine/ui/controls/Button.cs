/*
 * Runs Clicked on a click, provided that the control and its groups are interactable.
 */
namespace Brookmere.Engine;

public sealed class Button : Control, IPointerClick
{
    public Button() => PressShrink = 0.06f;

    public Action? Clicked { get; set; }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable)
            Clicked?.Invoke();
    }
}
