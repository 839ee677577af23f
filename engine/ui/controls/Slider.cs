namespace Brookmere.Engine;

/// <summary>Chooses a value by the pointer's place along the rectangle's width.</summary>
public sealed class Slider : Control, IDraggable
{
    private float _value;

    public float Min { get; set; }
    public float Max { get; set; } = 1;

    /// <summary>A filled image that follows the value.</summary>
    public Image? Fill { get; set; }

    /// <summary>A child that is anchored at the value.</summary>
    public UiRect? Handle { get; set; }

    /// <summary>Raised by any change of the value, from the pointer or from code.</summary>
    public Action<float>? Changed { get; set; }

    public float Value
    {
        get => _value;
        set
        {
            value = Math.Clamp(value, Min, Max);
            if (value == _value)
                return;
            _value = value;
            Show();
            Changed?.Invoke(value);
        }
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsUsable && Rect.Width > 0)
            Value = float.Lerp(Min, Max, (Rect.ScreenToLocal(pointer.Position).X - Rect.Min.X) / Rect.Width);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _value = Math.Clamp(_value, Min, Max);
        Show();
    }

    private void Show()
    {
        float fraction = Max > Min ? (_value - Min) / (Max - Min) : 0;
        Fill?.FillAmount = fraction;
        if (Handle is not null)
            Handle.AnchorMin = Handle.AnchorMax = new Vector2(fraction, 0.5f);
    }
}
