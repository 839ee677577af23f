namespace Brookmere.Engine;

/// <summary>Fades, disables or makes untouchable everything on its object and below.</summary>
public sealed class UiGroup : Widget
{
    public float Alpha { get; set; } = 1;
    public bool Interactable { get; set; } = true;

    /// <summary>
    /// When true, the subtree is painted as if its alpha were zero, while the pictures that it is about to show are painted
    /// ahead: for the first frame of a window, so that it comes whole.
    /// </summary>
    public bool IsWaiting { get; set; }

    /// <summary>The alpha that the subtree is painted with.</summary>
    public float ShownAlpha => IsWaiting ? 0 : Alpha;

    /// <summary>When false, the pointer passes through the whole subtree.</summary>
    public bool BlocksHits { get; set; } = true;

    public static float AlphaAt(SceneObject? start)
    {
        float alpha = 1;
        for (var o = start; o is not null; o = o.Parent)
        {
            if (o.Get<UiGroup>() is { Enabled: true } group)
                alpha *= group.ShownAlpha;
        }
        return alpha;
    }

    public static bool AllowsInteraction(SceneObject start)
    {
        for (var o = start; o is not null; o = o.Parent)
        {
            if (o.Get<UiGroup>() is { Enabled: true, Interactable: false })
                return false;
        }
        return true;
    }

    internal static bool AllowsHits(SceneObject start)
    {
        for (var o = start; o is not null; o = o.Parent)
        {
            if (o.Get<UiGroup>() is { Enabled: true, BlocksHits: false })
                return false;
        }
        return true;
    }
}
