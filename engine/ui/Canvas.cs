namespace Brookmere.Engine;

/// <summary>
/// The top of a tree of widgets. A root canvas covers the screen and stands in the world before its camera. A canvas
/// inside another only lifts its subtree out of the tree's order, and out of its clips, to its own <see cref="SortOrder"/>.
/// </summary>
public sealed class Canvas : Widget
{
    private const float DefaultViewSize = 10, PlaneDistance = 10;
    private static readonly List<Canvas> Live = [];

    static Canvas() => Statics.OnReset(Live.Clear);

    /// <summary>The live canvases from back to front, as of the last layout.</summary>
    public static IReadOnlyList<Canvas> All => Live;

    /// <summary>The camera after which a root canvas is painted. With none it is painted over everything.</summary>
    public Camera? Camera { get; set; }

    public int SortOrder { get; set; }

    /// <summary>Marks a canvas that is meant to lie inside another, so that it keeps its size while it has no parent yet.</summary>
    public bool IsLayer { get; set; }

    public Vector2 ReferenceSize { get; set; } = Screen.DesignSize;

    /// <summary>On a screen of another shape, 0 keeps the reference width and 1 the reference height.</summary>
    public float MatchHeight { get; set; } = 1;

    public Canvas Root => RootAbove(Object) ?? this;

    /// <summary>The camera that this canvas is painted after, which for a nested one is its root's.</summary>
    public Camera? ViewCamera => Root.Camera is { } camera && camera.Exists() ? camera : null;

    /// <summary>Screen pixels for each unit of a root canvas.</summary>
    public float PixelsPerUnit =>
        MathF.Pow(Screen.Width / ReferenceSize.X, 1 - MatchHeight) * MathF.Pow(Screen.Height / ReferenceSize.Y, MatchHeight);

    /// <summary>The outermost canvas on <paramref name="start"/> or above it.</summary>
    public static Canvas? RootAbove(SceneObject start)
    {
        Canvas? root = null;
        for (var o = start; o is not null; o = o.Parent)
            root = o.Get<Canvas>() ?? root;
        return root;
    }

    /// <summary>Where a screen position lies in the world, on the plane of the canvas.</summary>
    public Vector3 ScreenToWorld(Vector2 screen)
    {
        var root = Root;
        return root.Object.TransformPoint(new Vector3((screen - Screen.Size / 2) / root.PixelsPerUnit, 0));
    }

    internal static void LayOutAll()
    {
        for (int i = 0; i < Live.Count; i++)
        {
            if (Live[i].Root != Live[i])
                continue;
            Live[i].FaceCamera();
            Layout.Settle(Live[i].Rect, includeHidden: false);
        }

        // An insertion sort keeps equal canvases in the order in which they appeared.
        for (int i = 1; i < Live.Count; i++)
        {
            for (int j = i; j > 0 && Live[j].Order.CompareTo(Live[j - 1].Order) < 0; j--)
                (Live[j], Live[j - 1]) = (Live[j - 1], Live[j]);
        }
    }

    private (float, int) Order => (ViewCamera?.Depth ?? float.MaxValue, SortOrder);

    protected override void OnCreate()
    {
        if (Root == this)
            FaceCamera();
    }

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);

    private void FaceCamera()
    {
        if (IsLayer)
            return;
        var size = Screen.Size / PixelsPerUnit;
        Rect.AnchorMin = Rect.AnchorMax = Rect.Pivot = new Vector2(0.5f);
        Rect.ExtraSize = size;

        var camera = ViewCamera;
        Object.LocalScale = new Vector3(2 * (camera?.OrthographicSize ?? DefaultViewSize) / size.Y);
        if (camera is null)
            return;
        Object.Position = camera.Object.Position + camera.Object.Forward * PlaneDistance;
        Object.Rotation = camera.Object.Rotation;
    }
}
