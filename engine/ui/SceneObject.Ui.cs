namespace Brookmere.Engine;

public sealed partial class SceneObject
{
    /// <summary>The object's rectangle, added on first use. <c>Get&lt;UiRect&gt;()</c> tells whether there is one.</summary>
    public UiRect Rect => GetOrAdd<UiRect>();
}
