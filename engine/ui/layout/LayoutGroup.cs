namespace Brookmere.Engine;

/// <summary>Places its object's active children in their order. Those that ignore layout keep to their anchors.</summary>
public abstract class LayoutGroup : Widget
{
    public Edges Padding { get; set; }

    /// <summary>Where the children gather when they leave room over.</summary>
    public Align Align { get; set; } = Align.Center;

    /// <summary>The size that would hold the children as they wish to be.</summary>
    internal abstract float Measure(int axis);

    internal abstract void Arrange(int axis);

    private protected int ChildCount => Object.Children.Count;

    private protected UiRect? Member(int index) =>
        Object.Children[index] is { Active: true } child && child.OwnRect is { IgnoreLayout: false } rect ? rect : null;

    private protected float Room(int axis) => MathF.Max(0, Rect.Solved[axis] - Padding.Total[axis]);

    /// <summary>How far from the left, or from the top, something of this size begins when it is aligned.</summary>
    private protected float Lead(int axis, float size) =>
        (Room(axis) - size) * (axis == 0 ? Align.Point().X : 1 - Align.Point().Y);

    private protected void Put(UiRect member, int axis, float lead, float size)
    {
        member.Solved[axis] = size;
        member.Slot[axis] = axis == 0 ? Padding.Left + lead : Rect.Solved.Y - Padding.Top - lead - size;
    }
}
