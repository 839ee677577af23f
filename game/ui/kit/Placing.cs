namespace Brookmere.Game;

/// <summary>Size, place and layout. They chain in any order. Offsets run right and up.</summary>
public static class Placing
{
    public static SceneObject add(this SceneObject o, params SceneObject[] children)
    {
        foreach (var child in children)
            child.SetParent(o.Rect.Object, keepWorldPose: false);
        return o;
    }

    public static SceneObject size(this SceneObject o, float width, float height) => o.width(width).height(height);

    public static SceneObject size(this SceneObject o, float side) => o.size(side, side);

    public static SceneObject width(this SceneObject o, float width) => pinAxis(o, 0, width, isFitted: false);

    public static SceneObject height(this SceneObject o, float height) => pinAxis(o, 1, height, isFitted: false);

    /// <summary>As wide as the content, within limits.</summary>
    public static SceneObject fitWidth(this SceneObject o, float min = 0, float max = float.MaxValue) => fitAxis(o, 0, min, max);

    public static SceneObject fitHeight(this SceneObject o, float min = 0, float max = float.MaxValue) => fitAxis(o, 1, min, max);

    /// <summary>Takes all the room that the parent has, less a margin. In a row or column the padding is the margin.</summary>
    public static SceneObject fill(this SceneObject o, Edges margin = default) =>
        fillAxis(fillAxis(o, 0, margin.Left, margin.Right), 1, margin.Bottom, margin.Top);

    public static SceneObject fillWidth(this SceneObject o, float margin = 0) => fillAxis(o, 0, margin, margin);

    /// <summary>Its share of the spare room, against filling neighbours that have 1.</summary>
    public static SceneObject weight(this SceneObject o, float weight) => change(o, rect => rect.Weight = weight);

    /// <summary>Inside the parent against that side or corner, then moved. It leaves the flow of a row or column.</summary>
    public static SceneObject at(this SceneObject o, Align place, float x = 0, float y = 0) => anchor(o, place, place, new(x, y));

    /// <summary>Moved from the parent's middle.</summary>
    public static SceneObject at(this SceneObject o, float x, float y) => o.at(Align.Center, x, y);

    /// <summary>With its middle on that side or corner of the parent, as a badge sits.</summary>
    public static SceneObject on(this SceneObject o, Align place, float x = 0, float y = 0) =>
        anchor(o, place, Align.Center, new(x, y));

    /// <summary>Covers the parent even if that is a row or column.</summary>
    public static SceneObject cover(this SceneObject o, Edges margin = default) =>
        change(o.fill(margin), rect => rect.IgnoreLayout = true);

    /// <summary>The point about which it turns and scales.</summary>
    public static SceneObject pivot(this SceneObject o, Align place) => change(o, rect => rect.Pivot = place.Point());

    /// <summary>Counter-clockwise.</summary>
    public static SceneObject turned(this SceneObject o, float degrees) =>
        change(o, _ => o.LocalEuler = new Vector3(0, 0, degrees));

    public static SceneObject scaled(this SceneObject o, float scale) => change(o, _ => o.LocalScale = new Vector3(scale));

    /// <summary>Makes an existing object, such as a template's root, a row.</summary>
    public static SceneObject asRow(this SceneObject o, params SceneObject[] children) => stack(o, isRow: true).add(children);

    public static SceneObject asColumn(this SceneObject o, params SceneObject[] children) => stack(o, isRow: false).add(children);

    public static SceneObject asCard(this SceneObject o, params SceneObject[] children) =>
        o.asRow(children).skin(Skins.Card).pad(new Edges(Kit.GAP, 20, Kit.GAP, 28)).fillWidth();

    public static SceneObject asGrid(
        this SceneObject o, int columns, float cellWidth, float cellHeight, params SceneObject[] children) =>
        fitUnlessFilling(o)
            .with<GridLayout>(grid => (grid.Columns, grid.CellSize) = (columns, new Vector2(cellWidth, cellHeight)))
            .gap(Kit.GAP).align(Align.Top).add(children);

    /// <summary>The space between the children of a row, column or grid.</summary>
    public static SceneObject gap(this SceneObject o, float gap)
    {
        if (o.Get<GridLayout>() is { } grid)
            grid.Spacing = new Vector2(gap);
        else
            o.need<StackLayout>().Spacing = gap;
        return o;
    }

    public static SceneObject pad(this SceneObject o, Edges padding) => change(o, _ => o.need<LayoutGroup>().Padding = padding);

    public static SceneObject pad(this SceneObject o, float horizontal, float vertical) => o.pad(new Edges(horizontal, vertical));

    /// <summary>Where a row, column or grid gathers its children, or a label its text.</summary>
    public static SceneObject align(this SceneObject o, Align place)
    {
        if (o.Get<LayoutGroup>() is { } group)
            group.Align = place;
        else
            o.need<Label>().Align = place;
        return o;
    }

    private static SceneObject stack(SceneObject o, bool isRow) =>
        fitUnlessFilling(o).with<StackLayout>(stack => (stack.Horizontal, stack.Spacing) = (isRow, Kit.GAP));

    private static SceneObject fitUnlessFilling(SceneObject o) => change(o, rect =>
    {
        // A size that was given before the layout was added stands.
        var untouched = new UiRect().ExtraSize;
        rect.FitWidth |= rect.ExtraSize.X == untouched.X;
        rect.FitHeight |= rect.ExtraSize.Y == untouched.Y;
    });

    private static SceneObject anchor(SceneObject o, Align place, Align hook, Vector2 offset) => change(o, rect =>
    {
        (rect.IgnoreLayout, rect.Hook) = (true, hook.Point());
        for (int axis = 0; axis < 2; axis++)
        {
            if (rect.AnchorMin[axis] == rect.AnchorMax[axis])
                setAxis(rect, axis, place.Point()[axis], place.Point()[axis], rect.ExtraSize[axis], offset[axis]);
        }
    });

    private static SceneObject fitAxis(SceneObject o, int axis, float min, float max) => change(o, rect =>
    {
        (rect.MinSize, rect.MaxSize) = (rect.MinSize.WithElement(axis, min), rect.MaxSize.WithElement(axis, max));
        pinAxis(o, axis, 0, isFitted: true);
    });

    private static SceneObject pinAxis(SceneObject o, int axis, float length, bool isFitted) => change(o, rect =>
    {
        bool wasFilling = rect.AnchorMin[axis] != rect.AnchorMax[axis];
        float anchor = wasFilling ? rect.Hook?[axis] ?? 0.5f : rect.AnchorMin[axis];
        setAxis(rect, axis, anchor, anchor, length, wasFilling ? 0 : rect.AnchorOffset[axis]);
        if (axis == 0)
            rect.FitWidth = isFitted;
        else
            rect.FitHeight = isFitted;
    });

    private static SceneObject fillAxis(SceneObject o, int axis, float low, float high) =>
        change(o, rect => setAxis(rect, axis, 0, 1, -low - high, low - (low + high) * rect.Pivot[axis]));

    private static void setAxis(UiRect rect, int axis, float anchorMin, float anchorMax, float sizeDelta, float position)
    {
        rect.AnchorMin = rect.AnchorMin.WithElement(axis, anchorMin);
        rect.AnchorMax = rect.AnchorMax.WithElement(axis, anchorMax);
        rect.ExtraSize = rect.ExtraSize.WithElement(axis, sizeDelta);
        rect.AnchorOffset = rect.AnchorOffset.WithElement(axis, position);
    }

    private static SceneObject change(SceneObject o, Action<UiRect> edit)
    {
        edit(o.Rect);
        return o;
    }
}
