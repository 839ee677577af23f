/*
 * Models an open boat, and a distant sloop that reuses it as its hull. The local function side
 * turns a place along the boat and a height up it into a point. Planking, hull, gunwale, ribs,
 * boards and seat take their points from it, so they stay joined when the proportions change.
 */
namespace Brookmere.Game.World;

public static class Boats
{
    /// <summary>
    /// An open boat along z, about the origin. Its bottom boards lie above the water, which would otherwise show inside it.
    /// </summary>
    public static MeshShape open(MeshBuilder builder, float length, float beam, float height, Color hull, Palette wood) =>
        builder.Group(() =>
    {
        const int STATIONS = 20, STRAKES = 4;
        float floor = height * 0.3f;

        // Along runs from 0 at the stern to 1 at the stem, up from 0 at the bottom boards to 1 at the gunwale.
        Vector3 side(float along, float up, int sign)
        {
            // Fullness is 0 at both ends, where the two sides meet, and 1 amidships. Up goes below
            // 0 for the hull under the boards, so the square root is clamped, while the height
            // carries on in a straight line.
            float fromMiddle = along * 2f - 1f, fullness = 1f - MathF.Pow(MathF.Abs(fromMiddle), 2.6f);
            return new Vector3(sign * beam / 2f * fullness * (0.6f + 0.4f * MathF.Sqrt(MathF.Max(up, 0f))),
                float.Lerp(floor, height * (0.85f + 0.3f * fromMiddle * fromMiddle), up),
                    fromMiddle * length / 2f * (0.92f + 0.08f * up));
        }

        for (int sign = -1; sign <= 1; sign += 2)
        {
            int toward = sign;
            for (int strake = 0; strake < STRAKES; strake++)
            {
                // The direction of u is mirrored between the two sides, and runs the opposite way
                // in the hull below, so that planks face inwards and hull outwards.
                builder.Surface(STATIONS, 1, (u, v) => side(toward < 0 ? u : 1f - u, (strake + 1f - v) / STRAKES, toward))
                    .Paint(wood.at(0.25f + strake * 0.15f));
            }
            // Up falls to -0.6 here, which puts the hull's lower edge amidships at -0.03 of the
            // height. The slight scaling keeps it outside the planks.
            builder.Surface(STATIONS, 2,
                (u, v) => side(toward < 0 ? 1f - u : u, 1f - v * 1.6f, toward) * new Vector3(1.03f, 1f, 1.01f)).Paint(hull);
            builder.Tube([.. Enumerable.Range(0, STATIONS + 1).Select(i => side((float)i / STATIONS, 1f, toward))], beam * 0.024f,
                6).Paint(hull);
            for (float along = 0.2f; along < 0.95f; along += 0.1f)
                builder.Tube([side(along, 0f, toward), side(along, 0.4f, toward), side(along, 1f, toward)], beam * 0.015f, 4)
                    .Paint(wood.at(0.1f));
        }
        // The single step across jumps from one side to the other, so the floor fits the hull's
        // outline.
        builder.Surface(1, STATIONS, (u, v) => side(1f - v, 0f, u < 0.5f ? -1 : 1)).Paint(wood.at(0.2f))
            .MapUv(vertex => new Vector2(vertex.Position.Z * 0.5f, vertex.Position.X * 5f));
        builder.Surface(1, 5, (u, v) => side(1f - v * 0.14f, 0.97f, u < 0.5f ? -1 : 1)).Paint(wood.at(0.9f))
            .MapUv(vertex => new Vector2(vertex.Position.Z * 0.5f, vertex.Position.X * 7f));
        Vector3 thwart = side(0.7f, 0.7f, 1);
        builder.Box(new(thwart.X * 2f, 0.04f, length * 0.06f)).Paint(wood.at(0.8f)).Move(thwart with { X = 0f });
        // Fullness is 0 at the stem, so side gives x = 0 and the post stands on the centre line.
        builder.Cylinder(beam * 0.045f, beam * 0.038f, height * 0.36f, 12).Move(side(1f, 0.85f, 1)).Paint(wood.at(0.5f));
    });

    /// <summary>A sloop side on, for the distance.</summary>
    public static Mesh sloop() => Meshes.of(builder =>
    {
        open(builder, 8f, 2.4f, 0.9f, Color.Hex("4A3550"), "5A4030 8A6A48").Rotate(0f, 90f, 0f);
        builder.Cylinder(0.08f, 0.05f, 10.5f, 4).Move(0.5f, 0f, 0f).Paint(Color.Hex("3A2A30"));
        builder.Polygon(new(0.35f, 10.2f, 0f), new(0.35f, 1.6f, 0f), new(-3.9f, 1.7f, -0.8f), new(-2.2f, 6.2f, -0.6f))
            .Paint(Color.Hex("FFF0DC") * 1.2f);
        builder.Polygon(new(0.7f, 9f, 0f), new(4f, 1.3f, 0f), new(0.8f, 1.6f, -0.7f)).Paint(Color.Hex("FFD9B8") * 1.2f);
    });
}
