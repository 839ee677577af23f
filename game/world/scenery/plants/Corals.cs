/*
 * Models three corals, each in its own method: branches as tubes from one point, a ball whose
 * folds are colour alone, and a climbing stack of shallow dishes.
 */
namespace Brookmere.Game.World;

/// <summary>Corals about one unit across. Palettes run from the base to the tips.</summary>
public static class Corals
{
    public static Mesh staghorn(Dice dice, Palette colors) => Meshes.of(builder =>
    {
        for (int i = 0; i < 22; i++)
        {
            Vector3 outward = dice.levelDirection(dice.between(0.3f, 1f)) * dice.between(0.35f, 0.55f);
            // The arc's middle point stays at a height of 0.08, so a branch spreads before it
            // climbs.
            builder.Tube(Meshes.arc(Vector3.Zero, outward with { Y = 0.1f } * 0.8f, outward, 3), t => t < 1f ? 0.05f : 0.025f, 4)
                .Paint(vertex => colors.at(vertex.Uv.Y));
        }
    });

    public static Mesh brain(Palette colors) => Meshes.of(builder => builder
        .Ellipsoid(new Vector3(0.42f, 0.34f, 0.42f), 22, 14)
        .Paint(vertex => colors.at(vertex.Normal.Y * 0.4f
        + Fractal.billows(vertex.Position.X * 9f, vertex.Position.Z * 9f, 1) * 1.4f)));

    public static Mesh plates(Dice dice, Palette colors) => Meshes.of(builder =>
    {
        for (int i = 0; i < 5; i++)
        {
            // From first to last the dishes shrink from 1 to 0.6, rise from 0.08 to 0.4 and close
            // in from 0.3 to 0.1.
            builder.Lathe([new(0.34f, 0.06f), new(0.27f, 0.02f), new(0f, 0f)], 10)
                .Paint(vertex => colors.at(vertex.Uv.Y * vertex.Uv.Y))
                .Scale(1f - i * 0.1f).Move(dice.levelDirection() * (0.3f - i * 0.05f) + Vector3.UnitY * (0.08f + i * 0.08f));
        }
    });
}
