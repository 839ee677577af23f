/*
 * Turns a point of the screen into the object that a press there concerns. At tries the canvases
 * from last to first, and Search goes down each tree, carrying the matrix to the screen along.
 * Receiver then climbs from that hit to an object with an enabled handler for the press.
 */
namespace Brookmere.Engine;

/// <summary>Finds what lies under a point of the screen.</summary>
public static class HitTest
{
    /// <summary>The frontmost object there that takes hits.</summary>
    public static SceneObject? At(Vector2 screen)
    {
        for (int i = Canvas.All.Count - 1; i >= 0; i--)
        {
            var top = Canvas.All[i].Object;
            if (UiGroup.AllowsHits(top) && Search(top, UiSpace.ToScreen(top), screen) is { } hit)
                return hit;
        }
        return null;
    }

    /// <summary>The object that a press on <paramref name="hit"/> goes to.</summary>
    public static SceneObject? Receiver(SceneObject? hit)
    {
        var o = hit;
        while (o is not null && !Handles<IPointerDown>(o) && !Handles<IPointerUp>(o) && !Handles<IPointerClick>(o))
            o = o.Parent;
        return o;
    }

    private static bool Handles<T>(SceneObject o) where T : IPointerHandler
    {
        for (int i = 0; i < o.Components.Count; i++)
        {
            if (o.Components[i] is T && o.Components[i].Enabled)
                return true;
        }
        return false;
    }

    private static SceneObject? Search(SceneObject o, in Matrix4x4 toScreen, Vector2 screen)
    {
        if (o.Get<UiGroup>() is { Enabled: true, BlocksHits: false })
            return null;
        var rect = o.OwnRect;
        bool inside = rect is not null && UiSpace.TryToLocal(toScreen, screen, out var local) && rect.Contains(local);
        // Outside an enabled clip the children are ruled out as well; without one, a child can be
        // hit beyond its parent's rectangle.
        if (!inside && o.Get<Clip>() is { Enabled: true })
            return null;

        for (int i = o.Children.Count - 1; i >= 0; i--)
        {
            // A child with an enabled canvas is skipped, and is reached only as an entry of
            // Canvas.All.
            var child = o.Children[i];
            if (child.Active && child.Get<Canvas>() is not { Enabled: true }
                && Search(child, UiSpace.ToParent(child) * toScreen, screen) is { } hit)
            {
                return hit;
            }
        }
        // Reached only when no child was hit, so children win over their parent.
        return inside && (rect!.TakesHits || Handles<IPointerHandler>(o)) ? o : null;
    }
}
