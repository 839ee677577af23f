namespace Brookmere.Engine;

public sealed partial class SceneObject
{
    /// <summary>The object's rectangle, added on first use. <c>Get&lt;UiRect&gt;()</c> tells whether there is one.</summary>
    public UiRect Rect => OwnRect ?? Add<UiRect>();

    // The layout asks every widget for these several times a frame, and searching for them was most of its cost.
    internal UiRect? OwnRect { get; private set; }

    internal LayoutGroup? OwnLayoutGroup { get; private set; }

    partial void OnComponentAdded() => (OwnRect, OwnLayoutGroup) = (Get<UiRect>(), Get<LayoutGroup>());
}
