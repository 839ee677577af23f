namespace Morv;

/// <summary>Helpers for scene objects, the screen and pictures from the web.</summary>
public static partial class KarnHelper
{
    public static void setParent(SceneObject? parent, SceneObject child,
        bool isResetLocalPosition = true, bool isResetLocalScale = true, bool isResetLocalRotation = true)
    {
        Console.assert(child != null, "child is null");
        if (child == null)
            return;

        child.SetParent(parent);
        if (isResetLocalPosition)
            child.LocalPosition = Vector3.Zero;
        if (isResetLocalScale)
            child.LocalScale = Vector3.One;
        if (isResetLocalRotation)
            child.LocalRotation = Quaternion.Identity;
    }

    /// <summary>Moves the object and all its descendants to the layer.</summary>
    public static void setLayer(SceneObject go, int layer)
    {
        Console.assert(go != null);
        go?.SetLayerDeep(layer);
    }

    public static T? GetComponentInChildren<T>(SceneObject go, string goName) where T : Component
    {
        Console.assert(go != null);
        return go?.GetAllInChildren<T>(includeInactive: true).FirstOrDefault(component => component.Object.Name == goName);
    }

    /// <summary>Whether the screen is more than twice as tall as it is wide.</summary>
    public static bool isIphoneX() => (float)Screen.Width / Screen.Height < 0.5f;

    /// <summary>An approximation, which the cameras' framing is tuned to.</summary>
    public static float getHorizontalFov(Camera camera)
    {
        Console.assert(camera != null, "camera is null");
        return camera == null ? 0 : camera.FieldOfView * camera.Aspect;
    }
}
