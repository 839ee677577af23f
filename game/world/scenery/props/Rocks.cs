/*
 * Shapes boulders and ice floes by distorting simple solids with dice. A boulder is a sphere
 * pressed flat by random planes, then stretched, coloured and faceted, in that order; boulders
 * makes four such meshes from the same dice. A floe is a turned slab whose sides are each pulled
 * in or out.
 */
namespace Brookmere.Game.World;

public static class Rocks
{
    /// <summary>
    /// A boulder of about radius 1, worn to facets, with a <paramref name="cap"/> of moss or snow where it faces up.
    /// </summary>
    public static MeshShape boulder(MeshBuilder builder, Dice dice, Palette stone, Color? cap = null, int sides = 12)
    {
        (Vector3 normal, float reach)[] cuts = [.. Enumerable.Range(0, 20)
            .Select(_ => (dice.direction(), dice.between(0.62f, 0.86f)))];
        var radii = new Vector3(dice.between(1f, 1.3f), dice.between(0.7f, 0.9f), dice.between(0.9f, 1.1f));
        float seed = dice.spread(50f);
        return builder.Sphere(1f, sides, sides * 2 / 3).Deform(point =>
        {
            // A point beyond a cut is pushed back along the normal on to its plane: 1.0 out with a
            // reach of 0.7 moves in by 0.3. The cuts are an array, drawn once, so every point
            // meets the same planes.
            foreach ((Vector3 normal, float reach) in cuts)
                point -= normal * MathF.Max(0f, Vector3.Dot(point, normal) - reach);
            return point * radii;
        }).Paint(vertex =>
        {
            float mottle = Fractal.hills(vertex.Position.X * 2f + seed, vertex.Position.Z * 2f + vertex.Position.Y * 3f);
            Color color = stone.at(0.35f + vertex.Position.Y * 0.6f + mottle * 0.3f);
            // Without a cap both ends of the blend are the same colour, so nothing changes.
            return Color.Lerp(color, cap ?? color, Fractal.ramp(0.7f, 0.9f, vertex.Normal.Y + mottle * 0.45f));
        }).Flat().Edit(vertex => vertex with
        {
            Normal = (vertex.Normal + vertex.Position.Normalized() * 0.2f).Normalized(),
            Uv = new Vector2(vertex.Position.X, vertex.Position.Z + vertex.Position.Y),
        });
    }

    public static Mesh[] boulders(Dice dice, Palette stone, Color? cap = null, int sides = 9) =>
        Meshes.several(4, () => Meshes.of(builder => boulder(builder, dice, stone, cap, sides)));

    /// <summary>A slab of ice of about radius 1, afloat.</summary>
    public static MeshShape floe(MeshBuilder builder, Dice dice, float thickness)
    {
        const int SIDES = 14;
        float[] reach = [.. Enumerable.Range(0, SIDES).Select(_ => dice.between(0.78f, 1.08f))];
        Palette ice = "5DB4D6 B5E4F4 FFFFFF";
        return builder.Lathe([new(0.9f, -thickness * 2f), new(1.04f, 0f), new(1f, thickness * 0.6f), new(0.82f, thickness),
            new(0f, thickness * 2f)], SIDES)
            .Edit(vertex =>
            {
                // The seam's last column has Uv.X = 1, which gives 14 % 14 = 0, so it takes the
                // first side's reach and the outline closes.
                float scale = reach[(int)MathF.Round(vertex.Uv.X * SIDES) % SIDES];
                // The colour divides by thickness, which must not be 0.
                return vertex with
                {
                    Position = vertex.Position * new Vector3(scale, 1f, scale),
                    Color = ice.at(0.2f + vertex.Position.Y / thickness * 0.8f)
                };
            }).Flat();
    }
}
