namespace Brookmere.Engine;

public sealed partial class AnimationClip
{
    private static readonly AnimatedNumber<UiGroup> GroupAlpha = new(group => group.Alpha, (group, alpha) => group.Alpha = alpha);

    private static readonly AnimatedProperty RectSize = AnimatedProperty.Of<UiRect>(
        rect => rect.SizeDelta.AsVector4(),
        (rect, value, _) => rect.SizeDelta = value.AsVector2());

    /// <summary>The opacity of a widget and everything below it.</summary>
    public AnimationClip Alpha(SceneObject target, params ReadOnlySpan<Key<float>> keys) =>
        Value(target.GetOrAdd<UiGroup>(), GroupAlpha, keys);

    /// <summary>The widget's <see cref="UiRect.SizeDelta"/>.</summary>
    public AnimationClip Resize(SceneObject target, params ReadOnlySpan<Key<Vector2>> keys) =>
        Add(target.Rect, RectSize, Keyframes.From(keys, size => size.AsVector4()));
}
