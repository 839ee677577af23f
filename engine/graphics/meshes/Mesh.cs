namespace Brookmere.Engine;

/// <summary>Triangles that never change, made by a <see cref="MeshBuilder"/>. Seen from the front, they run clockwise.</summary>
public sealed class Mesh : Asset
{
    internal Mesh(Vertex[] vertices, int[] indices, (int Start, int Count)[] sections)
    {
        (Vertices, Indices, Sections) = (vertices, indices, sections);
        Min = Max = vertices.Length > 0 ? vertices[0].Position : Vector3.Zero;
        foreach (ref readonly Vertex vertex in vertices.AsSpan())
        {
            Min = Vector3.Min(Min, vertex.Position);
            Max = Vector3.Max(Max, vertex.Position);
        }
    }

    public Vertex[] Vertices { get; }
    public int[] Indices { get; }

    /// <summary>Runs of indices, each drawn with its own material.</summary>
    public (int Start, int Count)[] Sections { get; }

    public Vector3 Min { get; }
    public Vector3 Max { get; }
    public Vector3 Center => (Min + Max) / 2f;

    /// <summary>A plainer stand-in with the same sections and bones, drawn in its place where this one looks small.</summary>
    public Mesh? Coarse { get; private init; }

    /// <summary>How many pixels across the bounds must span on screen for this mesh, and not its coarse one, to be drawn.</summary>
    public float CoarseBelow { get; private init; }

    /// <summary>A copy that gives way to <paramref name="coarse"/> where its bounds span fewer than the pixels given.</summary>
    public Mesh WithCoarse(Mesh coarse, float belowPixels)
    {
        if (coarse.Sections.Length != Sections.Length)
            throw new ArgumentException("A coarse mesh needs as many sections as the fine one.", nameof(coarse));
        return new Mesh(Vertices, Indices, Sections) { Coarse = coarse, CoarseBelow = belowPixels };
    }
}
