namespace Brookmere.Engine;

/// <summary>A value at a time in seconds. Written as a tuple: <c>(0.2f, 1)</c> or <c>(0.2f, 1, Ease.OutBack)</c>.</summary>
public readonly record struct Key<T>(float Time, T Value, Ease Ease = Ease.Smooth)
{
    public static implicit operator Key<T>((float Time, T Value) key) => new(key.Time, key.Value);

    public static implicit operator Key<T>((float Time, T Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}
