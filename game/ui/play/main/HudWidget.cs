namespace Brookmere.Game;

/// <summary>Makes and removes the widgets that exist only in some fishing states.</summary>
public static class HudWidget
{
    /// <param name="isFilling">Stretches it over the parent; otherwise it stands at the parent's origin.</param>
    public static T create<T>(eResource resourceId, SceneObject? parent, bool isFilling = false) where T : Component =>
        GameResourceManager.instance.instantate<T>(resourceId, parent, isUi: true, isFilling)
        ?? throw new InvalidOperationException($"The resource {resourceId} has no {typeof(T).Name}.");

    public static void remove<T>(ref T? widget) where T : DisposableBehaviour
    {
        DisposableBehaviour.destroy(widget);
        widget = null;
    }

    /// <summary>The point of the main canvas that covers a point of the world.</summary>
    public static Vector3 toCanvas(Vector3 world) => Camera.Main is { } camera
        ? GameUIManager.instance.screenToCanvasPosition(camera.WorldToViewport(world).AsVector4().AsVector2() * Screen.Size)
        : Vector3.Zero;
}
