namespace Brookmere.Engine;

/// <summary>
/// Solves a tree of rectangles: widths first, since the height of a text depends on them, then heights. For each axis
/// the wishes are gathered from the leaves up, and the room is dealt out from the top down.
/// </summary>
internal static class Layout
{
    /// <summary>Grows with every change that can alter a size.</summary>
    public static long Version { get; private set; } = 1;

    public static void Invalidate() => Version++;

    /// <summary>Lays out a whole tree, after which its sizes hold until the next change.</summary>
    public static void Settle(UiRect top, bool includeHidden) => Solve(top, includeHidden, Version);

    /// <summary>Lays out a subtree in the room that it has now, without troubling the groups above it.</summary>
    public static void Reflow(UiRect top) => Solve(top, includeHidden: true, stamp: 0);

    private static void Solve(UiRect top, bool includeHidden, long stamp)
    {
        for (int axis = 0; axis < 2; axis++)
        {
            Measure(top.Object, axis, includeHidden);
            if (!top.IsInGroup || !top.Arranged)
                SizeByAnchors(top, axis);
            Deal(top.Object, axis, includeHidden, stamp, inGroup: top.IsInGroup);
        }
    }

    private static void Measure(SceneObject o, int axis, bool includeHidden)
    {
        var children = o.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (includeHidden || children[i].Active)
                Measure(children[i], axis, includeHidden);
        }

        if (o.OwnRect is not { } rect)
            return;
        rect.Wanted[axis] = rect.Fits(axis) || rect.Stretches(axis)
            ? MathF.Min(MathF.Max(ContentSize(o, axis), rect.MinSize[axis]), rect.MaxSize[axis])
            : rect.ExtraSize[axis];
    }

    private static float ContentSize(SceneObject o, int axis)
    {
        if (o.OwnLayoutGroup is { Enabled: true } group)
            return group.Measure(axis);
        if (o.Get<Label>() is { } label)
            return label.Measure(axis);

        float largest = 0;
        for (int i = 0; i < o.Children.Count; i++)
        {
            if (o.Children[i].Active && o.Children[i].OwnRect is { IgnoreLayout: false } child)
                largest = MathF.Max(largest, child.Wanted[axis] - (child.Stretches(axis) ? child.ExtraSize[axis] : 0));
        }
        return largest;
    }

    private static void Deal(SceneObject o, int axis, bool includeHidden, long stamp, bool inGroup)
    {
        if (axis == 1 && o.OwnRect is { } rect)
        {
            rect.Place(inGroup);
            (rect.Arranged, rect.SettledAt) = (true, stamp);
        }

        var group = o.OwnLayoutGroup is { Enabled: true } enabled ? enabled : null;
        group?.Arrange(axis);

        var children = o.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!includeHidden && !child.Active)
                continue;
            var childRect = child.OwnRect;
            bool grouped = group is not null && child.Active && childRect is { IgnoreLayout: false };
            if (!grouped && childRect is not null)
                SizeByAnchors(childRect, axis);
            Deal(child, axis, includeHidden, stamp, grouped);
        }
    }

    private static void SizeByAnchors(UiRect rect, int axis) =>
        rect.Solved[axis] = rect.Stretches(axis)
            ? MathF.Max(0, rect.ParentSize[axis] * (rect.AnchorMax[axis] - rect.AnchorMin[axis]) + rect.ExtraSize[axis])
            : rect.Wanted[axis];
}
