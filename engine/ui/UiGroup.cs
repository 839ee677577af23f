namespace Brookmere.Engine;

/// <summary>Fades, disables or makes untouchable everything on its object and below.</summary>
public sealed class UiGroup : Widget
{
    public float Alpha { get; set; } = 1;
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through the whole subtree.</summary>
    public bool BlocksHits { get; set; } = true;

    public static float AlphaAt(SceneObject? start)
    {
        float alpha = 1;
        for (var o = start; o is not null; o = o.Parent)
        {
            if (o.Get<UiGroup>() is { Enabled: true } group)
                alpha *= group.Alpha;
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
