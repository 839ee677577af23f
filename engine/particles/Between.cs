namespace Brookmere.Engine;

/// <summary>A value drawn anew for each particle. Written <c>(0.4f, 0.9f)</c>, or as one number for no variation.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    public float At(float fraction) => float.Lerp(Min, Max, fraction);
}
