namespace Brookmere.Engine;

/// <summary>
/// A column, or a row. Children stretched along it share the spare room, and children stretched across it fill its breadth.
/// When room is short, fitted children give way, so a long text wraps or shrinks instead of pushing its neighbours out.
/// </summary>
public sealed class StackLayout : LayoutGroup
{
    public bool Horizontal { get; set; }
    public float Spacing { get; set; }

    private int MainAxis => Horizontal ? 0 : 1;

    internal override float Measure(int axis)
    {
        float sum = -Spacing, largest = 0;
        for (int i = 0; i < ChildCount; i++)
        {
            if (Member(i) is not { } member)
                continue;
            sum += member.Wanted[axis] + Spacing;
            largest = MathF.Max(largest, member.Wanted[axis]);
        }
        return Padding.Total[axis] + (axis == MainAxis ? MathF.Max(sum, 0) : largest);
    }

    internal override void Arrange(int axis)
    {
        if (axis == MainAxis)
            ArrangeAlong(axis);
        else
            ArrangeAcross(axis);
    }

    private void ArrangeAlong(int axis)
    {
        float used = -Spacing, weights = 0, yielding = 0;
        for (int i = 0; i < ChildCount; i++)
        {
            if (Member(i) is not { } member)
                continue;
            used += Basis(member, axis) + Spacing;
            weights += member.Stretches(axis) ? member.Weight : 0;
            yielding += Yields(member, axis) ? member.Wanted[axis] : 0;
        }

        float spare = Room(axis) - used;
        float share = spare > 0 && weights > 0 ? spare / weights : 0;
        float squeeze = spare < 0 && yielding > 0 ? MathF.Min(1, -spare / yielding) : 0;
        float lead = Lead(axis, used + share * weights - squeeze * yielding);
        for (int i = 0; i < ChildCount; i++)
        {
            if (Member(i) is not { } member)
                continue;
            float size = Basis(member, axis);
            if (member.Stretches(axis))
                size += share * member.Weight;
            else if (Yields(member, axis))
                size *= 1 - squeeze;
            Put(member, axis, lead, size);
            lead += size + Spacing;
        }
    }

    private void ArrangeAcross(int axis)
    {
        for (int i = 0; i < ChildCount; i++)
        {
            if (Member(i) is not { } member)
                continue;
            float size = member.Stretches(axis) ? Room(axis)
                : Yields(member, axis) ? MathF.Min(member.Wanted[axis], Room(axis))
                : member.Wanted[axis];
            Put(member, axis, Lead(axis, size), size);
        }
    }

    // Stretched children start from nothing so that they come out equal, unless the stack is sized by them.
    private float Basis(UiRect member, int axis) => member.Stretches(axis) && !Rect.Fits(axis) ? 0 : member.Wanted[axis];

    // Anything fitted can be narrowed, but only a text can make do with less height.
    private static bool Yields(UiRect member, int axis) =>
        member.Fits(axis) && (axis == 0 || member.Object.Get<Label>() is not null);
}
