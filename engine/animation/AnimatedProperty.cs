namespace Brookmere.Engine;

/// <summary>How to read and write one property of any target, as up to four numbers.</summary>
internal sealed class AnimatedProperty : Asset
{
    // A widget rests at its anchored position, which stays true when its parent is replaced or resized.
    public static readonly AnimatedProperty Offset = Of<SceneObject>(
        o => o.Get<UiRect>()?.AnchorOffset.AsVector4() ?? Widen(o.LocalPosition),
        (o, value, rest) =>
        {
            if (o.Get<UiRect>() is { } rect)
                rect.AnchorOffset = (rest + value).AsVector2();
            else
                o.LocalPosition = (rest + value).AsVector3();
        },
        isRelative: true);

    public static readonly AnimatedProperty Turn = Of<SceneObject>(
        o => o.LocalRotation.AsVector4(),
        (o, value, rest) => o.LocalRotation = rest.AsQuaternion() * Rotations.Euler(value.AsVector3()),
        isRelative: true);

    public static readonly AnimatedProperty Scale =
        Of<SceneObject>(o => Widen(o.LocalScale), (o, value, _) => o.LocalScale = value.AsVector3());

    public static readonly AnimatedProperty Active =
        Of<SceneObject>(o => new Vector4(o.Active ? 1 : 0), (o, value, _) => o.Active = value.X >= 0.5f);

    public required Func<object, Vector4> Read { get; init; }

    /// <summary>Takes the target, the animated value, and what <see cref="Read"/> gave before any animation.</summary>
    public required Action<object, Vector4, Vector4> Write { get; init; }

    /// <summary>Values are changes to the resting value, so rest itself is zero.</summary>
    public bool IsRelative { get; init; }

    public static AnimatedProperty Of<T>(Func<T, Vector4> read, Action<T, Vector4, Vector4> write, bool isRelative = false) => new()
    {
        Read = target => read((T)target),
        Write = (target, value, rest) => write((T)target, value, rest),
        IsRelative = isRelative,
    };

    public static Vector4 Widen(Vector3 value) => new(value, 0);
}
