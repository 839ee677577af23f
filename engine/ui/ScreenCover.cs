namespace Brookmere.Engine;

/// <summary>
/// Marks an opaque image that fills the screen. While it is fully shown, the cameras behind it need not draw, nor need its
/// camera's canvases paint what comes before it.
/// </summary>
public sealed class ScreenCover : Widget
{
    private static readonly List<ScreenCover> Live = [];

    static ScreenCover() => Statics.OnReset(Live.Clear);

    /// <summary>Whether a canvas of this camera hides all that earlier cameras would draw.</summary>
    public static bool IsBefore(Camera camera)
    {
        foreach (var cover in Live)
        {
            if (cover.IsShownAfter(camera))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Adds the objects of the covers that are fully shown among the canvases of this camera, or of none, at full size and
    /// cut down by no clip: whatever those canvases paint before one of them is hidden.
    /// </summary>
    public static void FindShown(Camera? camera, List<SceneObject> found)
    {
        foreach (var cover in Live)
        {
            if (cover.IsShownAfter(camera) && IsWhole(cover.Object))
                found.Add(cover.Object);
        }
    }

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);

    // A cover that had no size would never be painted, and one under a clip would not fill the screen.
    private static bool IsWhole(SceneObject cover)
    {
        for (var o = cover; o is not null; o = o.Parent)
        {
            if (o.LocalScale.X == 0 || o.LocalScale.Y == 0 || o.Get<Clip>() is { Enabled: true })
                return false;
        }
        return true;
    }

    private bool IsShownAfter(Camera? camera) =>
        Object.Get<Image>() is { Enabled: true, Alpha: >= 1 } && UiGroup.AlphaAt(Object) >= 1
        && Canvas.RootAbove(Object)?.ViewCamera == camera;
}
