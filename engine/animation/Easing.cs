namespace Brookmere.Engine;

public static class Easing
{
    private const float Overshoot = 1.7f;

    /// <summary>How far the value has come at progress <paramref name="t"/>: 0 up to 0, and 1 from 1 on.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.Linear => t,
        Ease.In => t * t,
        Ease.Out => t * (2 - t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.Step => 0,
        _ => t * t * (3 - 2 * t),
    };
}
