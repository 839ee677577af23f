namespace Brookmere.Game.World;

/// <summary>What grows in and beside the water.</summary>
public static class WaterPlants
{
    /// <summary>A tuft of arching blades, one unit tall: reeds, grass or weed, by its colours and size.</summary>
    public static MeshShape tuft(MeshBuilder builder, Dice dice, Palette colors, int blades, float width = 0.018f, int steps = 4) =>
        builder.Group(() =>
        {
            for (int i = 0; i < blades; i++)
            {
                Vector3 outward = dice.levelDirection(), root = outward * dice.between(0f, 0.16f);
                float height = dice.between(0.55f, 1f), bow = dice.between(0.05f, 0.36f);
                Vector3 tip = root + outward * bow + Vector3.UnitY * (height - bow * bow);
                Vector3 across = new Vector3(1f, 0f, dice.spread(0.7f)) * width;
                builder.blade(Meshes.arc(root, root + Vector3.UnitY * height * 0.8f, tip, steps), across, colors,
                    dice.between(0.78f, 1.08f));
            }
        });

    public static Mesh tuft(Dice dice, Palette colors, int blades = 14, float width = 0.035f) =>
        Meshes.of(builder => tuft(builder, dice, colors, blades, width, 2));

    /// <summary>A stalk one unit tall with a brown head.</summary>
    public static MeshShape cattail(MeshBuilder builder, Dice dice) => builder.Group(() =>
    {
        builder.Tube([Vector3.Zero, new(0f, 0.4f, 0f), new(0f, 0.75f, 0f), Vector3.UnitY], t => 0.007f - t * 0.004f, 3)
            .Paint(Color.Hex("8FAE48"));
        builder.Lathe([new(0f, 0.76f), new(0.02f, 0.775f), new(0.02f, 0.9f), new(0f, 0.915f)], 5).Paint(Color.Hex("7A4826"));
    }).Edit(vertex => vertex with { Sway = vertex.Position.Y * vertex.Position.Y }).Rotate(dice.spread(7f), 0f, dice.spread(7f));

    /// <summary>
    /// A floating leaf of radius 1 with a notch or, given a <paramref name="rim"/>, a whole one with a raised edge.
    /// </summary>
    public static MeshShape lilyPad(MeshBuilder builder, Dice dice, Palette colors, Color? rim = null) => builder.Group(() =>
    {
        int sides = rim == null ? 14 : 26;
        float tone = dice.between(0.15f, 0.75f), notch = rim == null ? 0.035f : 0f;
        int center = builder.AddVertex(Vector3.Zero, default, colors.at(tone + 0.3f), Vector3.UnitY);
        for (int i = 0; i <= sides; i++)
        {
            (float sin, float cos) = MathF.SinCos(float.Lerp(notch, 1f - notch, (float)i / sides) * MathF.Tau);
            builder.AddVertex(new Vector3(cos, 0f, sin), default, colors.at(tone - i % 2 * 0.2f), Vector3.UnitY);
            if (i > 0)
                builder.AddTriangle(center, center + i + 1, center + i);
        }
        if (rim != null)
            builder.Lathe([new(1f, 0f), new(1.03f, 0.12f)], sides)
                .Paint(vertex => vertex.Position.Y > 0f ? colors.at(0.9f) : rim.Value);
    }).Rotate(0f, dice.between(0f, 360f), 0f);

    /// <summary>A cup of pointed petals of radius 1, coloured from their bases to their tips.</summary>
    public static MeshShape lilyFlower(MeshBuilder builder, Palette petals) => builder.Group(() =>
    {
        for (int i = 0; i < 19; i++)
        {
            float inner = i / 7 / 2f;
            Quaternion turn = Rotations.Euler(-20f - inner * 45f, i * 360f / 7f + inner * 50f, 0f);
            builder.leaf(Vector3.Zero, turn.Rotate(Vector3.UnitZ) * (1f - inner * 0.2f), turn.Rotate(Vector3.UnitX) * 0.25f,
                petals.at(inner), Vector3.UnitY);
        }
        builder.Sphere(0.2f, 5, 3).Move(0f, 0.45f, 0f).Paint(Color.Hex("FFD23E"));
    });
}
