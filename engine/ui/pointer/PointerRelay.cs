/*
 * Hands each pointer event to an optional delegate, and drops downs and clicks while
 * UiGroup.AllowsInteraction refuses the object.
 */
namespace Brookmere.Engine;

/// <summary>A touch area that passes the pointer's events to whatever a template binds to it.</summary>
public sealed class PointerRelay : Widget, IPointerDown, IPointerUp, IPointerClick, IPointerEnter, IPointerExit
{
    public Action<PointerEvent>? Down { get; set; }
    public Action<PointerEvent>? Up { get; set; }
    public Action<PointerEvent>? Click { get; set; }
    public Action<PointerEvent>? Enter { get; set; }
    public Action<PointerEvent>? Exit { get; set; }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (UiGroup.AllowsInteraction(Object))
            Down?.Invoke(pointer);
    }

    /// <summary>
    /// Not held back by the group: if interaction ends during a press, whoever got the down still
    /// gets the up.
    /// </summary>
    public void OnPointerUp(PointerEvent pointer) => Up?.Invoke(pointer);

    public void OnPointerClick(PointerEvent pointer)
    {
        if (UiGroup.AllowsInteraction(Object))
            Click?.Invoke(pointer);
    }

    /// <summary>
    /// Passed on regardless of the group too, so that enters and exits stay paired.
    /// </summary>
    public void OnPointerEnter(PointerEvent pointer) => Enter?.Invoke(pointer);

    public void OnPointerExit(PointerEvent pointer) => Exit?.Invoke(pointer);
}
