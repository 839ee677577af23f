namespace Brookmere.Engine;

/// <summary>Marks an opaque image that fills the screen. While it is fully shown, the cameras behind it need not draw.</summary>
public sealed class ScreenCover : Widget
{
    private static readonly List<ScreenCover> Live = [];

    static ScreenCover() => Statics.OnReset(Live.Clear);

    /// <summary>Whether a canvas of this camera hides all that earlier cameras would draw.</summary>
    public static bool IsBefore(Camera camera)
    {
        foreach (var cover in Live)
        {
            var o = cover.Object;
            if (o.Get<Image>() is { Enabled: true, Alpha: >= 1 } && UiGroup.AlphaAt(o) >= 1
                && Canvas.RootAbove(o)?.ViewCamera == camera)
                return true;
        }
        return false;
    }

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);
}
