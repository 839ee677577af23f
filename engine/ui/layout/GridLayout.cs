/*
 * Measures and places equal cells as one aligned block, relying on the width being solved before
 * the height, because the row count follows from the columns that fit.
 */
namespace Brookmere.Engine;

/// <summary>Equal cells, filled row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100);
    public Vector2 Spacing { get; set; }

    /// <summary>0 for as many as the width holds.</summary>
    public int Columns { get; set; }

    /// <summary>
    /// One extra spacing makes up for the last column having none after it: a room of 320 with
    /// cells of 100 and gaps of 10 gives 330 / 110 = 3.
    /// </summary>
    private int ColumnCount => Columns > 0 ? Columns : Math.Max(1, (int)((Room(0) + Spacing.X + 0.01f) / (CellSize.X + Spacing.X)));

    internal override float Measure(int axis) => Padding.Total[axis] + Extent(axis, axis == 0 ? Math.Max(Columns, 1) : Rows());

    internal override void Arrange(int axis)
    {
        int columns = ColumnCount, cell = 0;
        float lead = Lead(axis, Extent(axis, axis == 0 ? columns : Rows()));
        for (int i = 0; i < ChildCount; i++)
        {
            if (Member(i) is not { } member)
                continue;
            int line = axis == 0 ? cell % columns : cell / columns;
            Put(member, axis, lead + line * (CellSize[axis] + Spacing[axis]), CellSize[axis]);
            // Counts members only, so skipped children leave no gap.
            cell++;
        }
    }

    private float Extent(int axis, int lines) => MathF.Max(0, lines * (CellSize[axis] + Spacing[axis]) - Spacing[axis]);

    private int Rows()
    {
        int members = 0;
        for (int i = 0; i < ChildCount; i++)
            members += Member(i) is null ? 0 : 1;
        return (members + ColumnCount - 1) / ColumnCount;
    }
}
