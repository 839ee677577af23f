namespace Brookmere.Engine;

/// <summary>A number of a <typeparamref name="T"/> that clips can drive through <see cref="AnimationClip.Value{T}"/>.</summary>
public sealed class AnimatedNumber<T>(Func<T, float> read, Action<T, float> write)
{
    internal AnimatedProperty Property { get; } =
        AnimatedProperty.Of<T>(target => new Vector4(read(target)), (target, value, _) => write(target, value.X));
}
