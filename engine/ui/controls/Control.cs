namespace Brookmere.Engine;

/// <summary>A widget that answers the pointer. While it is not interactable it is painted grey and swallows presses.</summary>
public abstract class Control : Widget, IPointerDown, IPointerUp, IPointerEnter, IPointerExit
{
    private const float SinkPerSecond = 16;

    [NotCopied] private bool _held, _over;

    public bool Interactable { get; set; } = true;

    /// <summary>How much smaller the control is painted while pressed. Its object's scale is left to animations.</summary>
    public float PressShrink { get; set; }

    /// <summary>Eases from 0 at rest to 1 while pressed.</summary>
    [field: NotCopied]
    public float Sink { get; private set; }

    /// <summary>Interactable itself, and in no group that is not.</summary>
    public bool IsUsable => Interactable && UiGroup.AllowsInteraction(Object);

    public virtual void OnPointerDown(PointerEvent pointer) => _held = _over = IsUsable;

    public void OnPointerUp(PointerEvent pointer) => _held = false;

    public void OnPointerEnter(PointerEvent pointer) => _over = true;

    public void OnPointerExit(PointerEvent pointer) => _over = false;

    protected override void OnCreate() => _ = Rect;

    protected override void OnUpdate() =>
        Sink = Math.Clamp(Sink + (_held && _over ? 1 : -1) * SinkPerSecond * Clock.UnscaledDelta, 0, 1);

    protected override void OnDisable() => (_held, Sink) = (false, 0);
}
