namespace Morv;

public static partial class ZarvHelper
{
    public static void setParent(SceneObject? parent, SceneObject child, bool isFullScreen = false,
        bool resetLocalPosition = true, bool resetLocalScale = true, bool resetLocalRotation = true)
    {
        Console.assert(parent != null, "parent is null");
        KarnHelper.setParent(parent, child, resetLocalPosition, resetLocalScale, resetLocalRotation);
        if (isFullScreen)
            setFullScreen(child);
    }

    /// <summary>Makes the child its parent's last, which is drawn in front of the others.</summary>
    public static void setFront(SceneObject parent, SceneObject child)
    {
        setParent(parent, child, resetLocalRotation: false);
        if (parent != null && child != null)
            child.SiblingIndex = parent.Children.Count - 1;
    }

    /// <summary>Stretches the object over its parent.</summary>
    public static void setFullScreen(SceneObject obj)
    {
        Console.assert(obj != null, "obj is null");
        obj?.Rect.Stretch();
    }
}
