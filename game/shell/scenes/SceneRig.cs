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

    /// <summary>A sprite, centred in its parent or <paramref name="y"/> above the centre.</summary>
    public static SceneObject picture(SceneObject parent, string path, Vector2 size, float y = 0)
    {
        var picture = new SceneObject(Path.GetFileName(path), parent);
        picture.Rect.SizeDelta = size;
        picture.Rect.AnchoredPosition = new Vector2(0, y);
        picture.Add<Image>(image => image.Sprite = Assets.Load<Sprite>(path));
        return picture;
    }

    /// <summary>
    /// What the scenes before the main one show: the loading screen's picture, so that one runs into the other.
    /// Returns the main canvas.
    /// </summary>
    public static SceneObject titleCanvas(SceneObject root)
    {
        var mainCanvas = canvas(root, MAIN_CANVAS_TAG, uiCamera(root));
        titleBackdrop(mainCanvas);
        return mainCanvas;
    }

    public static Image titleBackdrop(SceneObject parent) =>
        sheet(parent, "Backdrop").Add<Image>(image => image.Sprite = Assets.Load<Sprite>("Title/Backdrop"));
}
