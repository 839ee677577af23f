namespace Brookmere.Engine;

/// <summary>An on-off switch.</summary>
public sealed class Toggle : Control, IPointerClick
{
    private bool _isOn;

    public Toggle() => PressShrink = 0.04f;

    public SceneObject? ShownWhenOn { get; set; }
    public SceneObject? ShownWhenOff { get; set; }

    /// <summary>Raised by any change of <see cref="IsOn"/>, from a click or from code.</summary>
    public Action<bool>? Changed { get; set; }

    /// <summary>Raised by a click alone, after the change.</summary>
    public Action? Clicked { get; set; }

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
                return;
            SetSilently(value);
            Changed?.Invoke(value);
        }
    }

    /// <summary>Shows a state without raising this toggle's <see cref="Changed"/>.</summary>
    public void SetSilently(bool isOn)
    {
        _isOn = isOn;
        ShownWhenOn?.Active = isOn;
        ShownWhenOff?.Active = !isOn;
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!IsUsable)
            return;
        IsOn = !_isOn;
        Clicked?.Invoke();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SetSilently(_isOn);
    }
}
