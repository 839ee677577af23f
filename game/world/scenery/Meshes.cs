namespace Brookmere.Game.World;

/// <summary>Small shapes that scenery is put together from.</summary>
public static class Meshes
{
    public static Mesh of(Action<MeshBuilder> build)
    {
        var builder = new MeshBuilder();
        build(builder);
        return builder.Build();
    }

    public static Mesh[] several(int count, Func<Mesh> make) => [.. Enumerable.Range(0, count).Select(_ => make())];

    /// <summary>Points along a parabola from one point to another, drawn towards a third.</summary>
    public static Vector3[] arc(Vector3 from, Vector3 pull, Vector3 to, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1).Select(i => (float)i / steps)
            .Select(t => Vector3.Lerp(Vector3.Lerp(from, pull, t), Vector3.Lerp(pull, to, t), t)),
    ];

    /// <summary>A box between two opposite corners.</summary>
    public static MeshShape block(this MeshBuilder builder, Vector3 from, Vector3 to, Color color) =>
        builder.Box(Vector3.Abs(to - from)).Move((from + to) / 2f).Paint(color);

    /// <summary>
    /// A diamond from a stalk to a tip. It takes the normal of the crown that it grows on, so that foliage shades as a mass.
    /// </summary>
    public static void leaf(this MeshBuilder builder, Vector3 stalk, Vector3 along, Vector3 across, Color color, Vector3 normal)
    {
        int first = builder.AddVertex(stalk, default, color * 0.88f, normal);
        builder.AddVertex(stalk + along * 0.45f + across, default, color, normal);
        builder.AddVertex(stalk + along, default, color * 1.06f, normal);
        builder.AddVertex(stalk + along * 0.45f - across, default, color, normal);
        builder.AddTriangle(first, first + 1, first + 2);
        builder.AddTriangle(first, first + 2, first + 3);
    }

    /// <summary>
    /// A strip along a path that narrows to a point, coloured from root to tip, and swaying more towards the tip.
    /// </summary>
    public static MeshShape blade(this MeshBuilder builder, Vector3[] path, Vector3 across, Palette colors, float shade = 1f) =>
        builder.Group(() =>
        {
            for (int i = 0; i < path.Length; i++)
            {
                float t = (float)i / (path.Length - 1);
                Vector3 half = across * (1f - t * t * t);
                int left = builder.AddVertex(path[i] - half, new Vector2(0f, t), colors.at(t) * shade * 0.88f, Vector3.UnitY);
                builder.AddVertex(path[i] + half, new Vector2(1f, t), colors.at(t) * shade, Vector3.UnitY);
                if (i > 0)
                    builder.AddTriangle(left - 2, left, left - 1);
                if (i > 0 && t < 1f)
                    builder.AddTriangle(left - 1, left, left + 1);
            }
        }).Edit(vertex => vertex with { Sway = vertex.Uv.Y * vertex.Uv.Y });
}
