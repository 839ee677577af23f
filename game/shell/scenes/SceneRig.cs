namespace Brookmere.Game;

/// <summary>The camera and canvases that scene templates are put together from.</summary>
public static class SceneRig
{
    public const string UI_CAMERA_TAG = "UICamera";
    public const string MAIN_CANVAS_TAG = "MainCanvas";
    public const string MESSAGE_BOX_CANVAS_TAG = "MessageBoxCanvas";

    /// <summary>Cameras of the 3D view have a lower depth than this.</summary>
    public const float UI_CAMERA_DEPTH = 100;

    /// <summary>A camera that draws nothing but the canvases put before it, over whatever the others drew.</summary>
    public static Camera uiCamera(SceneObject root) => new SceneObject("UICamera", root) { Tag = UI_CAMERA_TAG }.Add<Camera>(camera =>
    {
        camera.Orthographic = true;
        camera.Depth = UI_CAMERA_DEPTH;
        camera.LayerMask = 0;
        camera.Clear = CameraClear.DepthOnly;
    });

    /// <param name="camera">Null for a canvas that is painted over everything.</param>
    public static SceneObject canvas(SceneObject root, string tag, Camera? camera, int sortOrder = 0) =>
        new SceneObject(tag, root) { Tag = tag }.Add<Canvas>(canvas =>
        {
            canvas.Camera = camera;
            canvas.SortOrder = sortOrder;
        }).Object;

    /// <summary>A child that covers its parent.</summary>
    public static SceneObject sheet(SceneObject parent, string name)
    {
        var sheet = new SceneObject(name, parent);
        sheet.Rect.Stretch();
        return sheet;
    }

    /// <summary>The main canvas of the scenes before the main one: the loading screen's picture, so that no change is seen.</summary>
    public static SceneObject titleCanvas(SceneObject root) => canvas(root, MAIN_CANVAS_TAG, uiCamera(root)).add(titleBackdrop());

    public static SceneObject titleBackdrop() =>
        Kit.node("Backdrop").cover().with<Image>(image => image.Sprite = Kit.sprite("Title/Backdrop"));
}
