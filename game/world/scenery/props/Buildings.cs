/*
 * Assembles a cottage, a windmill, a stilt hut and a lighthouse from painted solids, one method
 * for each; the cottage also calls window. Parts are placed from an origin at ground or water
 * level, and the lowest run below y = 0 so that no gap shows where the ground dips. The order of
 * chained moves matters: a turn before a move spins a part in place, a turn after it swings the
 * part round the axis.
 */
namespace Brookmere.Game.World;

/// <summary>Landmarks, at their real size, with their fronts to -z.</summary>
public static class Buildings
{
    private static readonly Color m_timber = Color.Hex("6B4A30");
    private static readonly Color m_white = Color.Hex("FFF8EA");

    /// <summary>A house with its gable to the front. Its walls are courses of boards or logs.</summary>
    public static Mesh cottage(Color walls, Color roof, Color windows) => Meshes.of(builder =>
    {
        builder.block(new(-2.6f, -1.5f, -3.1f), new(2.6f, 0.3f, 3.1f), Color.Hex("8C8A82"));
        for (int course = 0; course < 15; course++)
        {
            // The half width follows each course's lower edge: courses 0 to 7 stay at 2.5, course
            // 8 at y = 2.7 narrows to about 2.47, and the last, at 4.5, to about 0.4.
            float y = 0.3f + course * 0.3f, half = MathF.Min(2.5f, (4.85f - y) * 1.15f);
            builder.block(new(-half, y, -3f), new(half, y + 0.3f, 3f), walls * (course % 2 == 0 ? 1f : 0.9f));
        }
        for (int side = -1; side <= 1; side += 2)
        {
            // The slabs' 40 degrees nearly match the gable's slope, so that they cover its steps.
            builder.Box(new(4.2f, 0.32f, 7f)).Paint(roof).Rotate(0f, 0f, -side * 40f).Move(side * 1.52f, 3.85f, 0f);
            window(builder, windows).Rotate(0f, 90f, 0f).Move(-2.52f, 1.6f, side * 1.4f);
            window(builder, windows).Rotate(0f, -90f, 0f).Move(2.52f, 1.6f, side * 1.4f);
        }
        builder.block(new(1f, 3.5f, 0.6f), new(1.7f, 5.7f, 1.3f), Color.Hex("9A7F6C"));
        builder.block(new(-1.6f, 0.3f, -3.08f), new(-0.6f, 2.2f, -3f), m_timber * 0.8f);
        window(builder, windows).Move(1.1f, 1.6f, -3.02f);
        window(builder, windows).Scale(0.7f).Move(0f, 3.4f, -3.02f);
    });

    public static Mesh windmill() => Meshes.of(builder =>
    {
        builder.Lathe([new(3.2f, -2f), new(1.9f, 9f)], 8).Paint(m_white).Flat();
        builder.Lathe([new(2.3f, 9f), new(1.8f, 10.6f), new(0f, 11.8f)], 8).Paint(Color.Hex("C4523A")).Flat();
        builder.block(new(-0.4f, 4f, -2.6f), new(0.4f, 5.3f, -2f), m_timber);
        for (int sail = 0; sail < 4; sail++)
        {
            // A sail is built upright from the origin, turned about it, and then lifted to the hub
            // at z = -3, clear of the tower.
            builder.Group(() =>
            {
                builder.block(new(-0.14f, 0f, -0.1f), new(0.14f, 7.4f, 0.1f), m_timber);
                for (int slat = 0; slat < 5; slat++)
                    builder.block(new(0.14f, 1.8f + slat * 1.12f, 0f), new(1.6f, 2.8f + slat * 1.12f, 0.05f), Color.Hex("F2DDB4"));
            }).Rotate(0f, 0f, sail * 90f + 28f).Move(0f, 9.6f, -3f);
        }
    });

    /// <summary>A thatched hut on stilts, standing in the water.</summary>
    public static Mesh stiltHut(Dice dice, Palette thatch) => Meshes.of(builder =>
    {
        // Three rows of four posts. The front row reaches 1.9 and carries the rail; the others end
        // at 1.0, inside the floor.
        for (int i = 0; i < 12; i++)
            builder.Cylinder(0.09f, 0.09f, i < 4 ? 3.9f : 3f, 5).Move(i % 4 * 1.6f - 2.4f, -2f, i / 4 * 2.2f - 2.2f)
                .Paint(m_timber);
        builder.block(new(-2.6f, 0.95f, -2.4f), new(2.6f, 1.15f, 2.4f), m_timber * 1.5f);
        builder.block(new(-2.5f, 1.8f, -2.25f), new(2.5f, 1.88f, -2.15f), m_timber * 1.3f);
        for (int i = 0; i < 12; i++)
            builder.block(new(i * 0.3f - 1.8f, 1.15f, -1.5f), new(i * 0.3f - 1.5f, 3.2f, 1.8f),
                Color.Hex("C9A06A") * dice.between(0.82f, 1f));
        builder.block(new(-0.45f, 1.15f, -1.55f), new(0.45f, 2.8f, -1.4f), m_timber * 0.45f);
        builder.Lathe([new(2.9f, 3f), new(0f, 5.3f)], 10).Paint(thatch.at(0f));
        for (int i = 0; i < 700; i++)
        {
            // The square root spreads the thatch evenly, since area grows with the square of the
            // distance: a draw of 0.25 gives 0.5, so a quarter of the leaves fall within half the
            // radius.
            float down = MathF.Sqrt(dice.between(0f, 1f));
            Vector3 outward = dice.levelDirection();
            builder.leaf(outward * down * 2.7f + Vector3.UnitY * (5.45f - down * 2.15f), outward * 0.6f - Vector3.UnitY * 0.6f,
                Vector3.Cross(outward, Vector3.UnitY) * 0.1f, thatch.at(dice.between(0.3f, 1f)), (outward + Vector3.UnitY)
                    .Normalized());
        }
    });

    /// <summary>A striped tower, whose lamp stands 15 units up.</summary>
    public static Mesh lighthouse() => Meshes.of(builder =>
    {
        Color red = Color.Hex("E0402F"), iron = Color.Hex("3A3040");
        // Each band's top radius is the next one's bottom radius, so the wall is unbroken. Band -1
        // is sunk below the ground; its remainder is -1, not 0, so it is red.
        for (int band = -1; band < 5; band++)
            builder.Cylinder(2.3f - band * 0.18f, 2.12f - band * 0.18f, 2.7f, 16).Move(0f, band * 2.7f, 0f)
                .Paint(band % 2 == 0 ? m_white : red);
        builder.Cylinder(1.5f, 2.2f, 0.6f, 16).Move(0f, 13.3f, 0f).Paint(iron);
        builder.Torus(2.1f, 0.06f, 16, 3).Move(0f, 14.8f, 0f).Paint(iron);
        // Moved out first and turned afterwards, so the posts stand in a ring under the rail.
        for (int i = 0; i < 12; i++)
            builder.Cylinder(0.05f, 0.05f, 0.9f, 3).Move(2.1f, 13.9f, 0f).Rotate(0f, i * 30f, 0f).Paint(iron);
        builder.Cylinder(1.1f, 1.1f, 2.2f, 8).Move(0f, 13.9f, 0f).Paint(Color.Hex("FFE9A0") * 2.2f);
        builder.Lathe([new(1.6f, 16.1f), new(0.9f, 17.1f), new(0.1f, 17.6f), new(0f, 18.8f)], 12).Paint(red * 0.8f);
        // The z of each window follows the wall, which draws in by about 0.35 over 5.3 units of
        // height.
        for (int floor = 0; floor < 3; floor++)
            builder.Box(new(0.45f, 0.9f, 0.3f)).Move(0f, 1.5f + floor * 5.3f, floor * 0.35f - 2.15f).Paint(iron);
    });

    private static MeshShape window(MeshBuilder builder, Color glass) => builder.Group(() =>
    {
        builder.Box(new(1.2f, 1.2f, 0.06f)).Paint(m_white);
        // The remainder picks the column and the whole division the row. Panes are thicker than
        // the frame, so they stand 0.02 proud of it on both faces.
        for (int pane = 0; pane < 4; pane++)
            builder.Box(new(0.46f, 0.46f, 0.1f)).Move(pane % 2 * 0.54f - 0.27f, pane / 2 * 0.54f - 0.27f, 0f).Paint(glass);
    });
}
