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
}
