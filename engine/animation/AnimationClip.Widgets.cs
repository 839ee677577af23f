/*
 * Adds opacity and size curves for widgets to the clip's chain, each blended through the same
 * channels as the other curves.
 */
namespace Brookmere.Engine;

public sealed partial class AnimationClip
{
    /// <summary>
    /// One shared instance, since clips blend with each other only when they pass the same number.
    /// </summary>
    private static readonly AnimatedNumber<UiGroup> GroupAlpha = new(group => group.Alpha, (group, alpha) => group.Alpha = alpha);

    /// <summary>
    /// Not relative: keys give the extra size itself, not a change to the resting one.
    /// </summary>
    private static readonly AnimatedProperty RectSize = AnimatedProperty.Of<UiRect>(
        rect => rect.ExtraSize.AsVector4(),
        (rect, value, _) => rect.ExtraSize = value.AsVector2());

    /// <summary>The opacity of a widget and everything below it.</summary>
    public AnimationClip Alpha(SceneObject target, params ReadOnlySpan<Key<float>> keys) =>
        Value(target.GetOrAdd<UiGroup>(), GroupAlpha, keys);

    /// <summary>The widget's <see cref="UiRect.ExtraSize"/>.</summary>
    public AnimationClip Resize(SceneObject target, params ReadOnlySpan<Key<Vector2>> keys) =>
        Add(target.Rect, RectSize, Keyframes.From(keys, size => size.AsVector4()));
}
