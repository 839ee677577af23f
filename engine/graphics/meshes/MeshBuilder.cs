namespace Brookmere.Engine;

/// <summary>
/// Collects shapes into one mesh. Every shape is made at the origin and returned for placing and colouring:
/// <code>builder.Ellipsoid(radii).Paint(green).Rotate(0, 30, 0).Move(1, 0, 4);</code>
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<int> _sectionStarts = [0];

    internal List<Vertex> Vertices { get; } = [];
    internal List<int> Indices { get; } = [];

    /// <summary>Everything added so far, as one shape.</summary>
    public MeshShape All => new(this, 0, Vertices.Count, 0, Indices.Count);

    /// <summary>Returns everything that <paramref name="add"/> adds, as one shape.</summary>
    public MeshShape Group(Action add)
    {
        (int, int) start = Mark();
        add();
        return Since(start);
    }

    /// <summary>What is added from here on is drawn with the renderer's next material.</summary>
    public void NextSection() => _sectionStarts.Add(Indices.Count);

    /// <summary>Adds a lone vertex for <see cref="AddTriangle"/>, and returns its index.</summary>
    public int AddVertex(Vector3 position, Vector2 uv = default, Color? color = null, Vector3 normal = default)
    {
        Vertices.Add(new Vertex { Position = position, Uv = uv, Color = color ?? Color.White, Normal = normal });
        return Vertices.Count - 1;
    }

    /// <summary>The front is the side that (b - a) × (c - a) points to.</summary>
    public void AddTriangle(int a, int b, int c) => Indices.AddRange(a, b, c);

    /// <summary>Adds a copy of a finished mesh.</summary>
    public MeshShape Append(Mesh mesh)
    {
        (int Vertex, int) start = Mark();
        Vertices.AddRange(mesh.Vertices);
        foreach (int index in mesh.Indices)
            Indices.Add(start.Vertex + index);
        return Since(start);
    }

    /// <summary>A flat convex polygon, clockwise as seen from its front.</summary>
    public MeshShape Polygon(params ReadOnlySpan<Vector3> corners)
    {
        (int Vertex, int) start = Mark();
        foreach (Vector3 corner in corners)
            AddVertex(corner);
        for (int i = 2; i < corners.Length; i++)
            AddTriangle(start.Vertex, start.Vertex + i - 1, start.Vertex + i);
        return Since(start).Smooth(weld: false);
    }

    /// <summary>
    /// A smooth sheet through the points that <paramref name="pointAt"/> gives for u and v from 0 to 1, which are also its
    /// texture coordinates. Seen from its front, u runs to the right and v downwards, as in a picture.
    /// </summary>
    /// <remarks>A large sheet whose edges do not meet is made much faster without <paramref name="weld"/>.</remarks>
    public MeshShape Surface(int columns, int rows, Func<float, float, Vector3> pointAt, bool weld = true)
    {
        (int Vertex, int) start = Mark();
        Vertices.EnsureCapacity(Vertices.Count + (rows + 1) * (columns + 1));
        Indices.EnsureCapacity(Indices.Count + rows * columns * 6);
        for (int row = 0; row <= rows; row++)
        {
            for (int column = 0; column <= columns; column++)
            {
                var uv = new Vector2((float)column / columns, (float)row / rows);
                AddVertex(pointAt(uv.X, uv.Y), uv);
                if (row == rows || column == columns)
                    continue;
                int here = Vertices.Count - 1, below = here + columns + 1;
                AddTriangle(here, here + 1, below + 1);
                AddTriangle(here, below + 1, below);
            }
        }
        return Since(start).Smooth(weld);
    }

    public Mesh Build()
    {
        var sections = new (int, int)[_sectionStarts.Count];
        for (int i = 0; i < sections.Length; i++)
        {
            int end = i + 1 < sections.Length ? _sectionStarts[i + 1] : Indices.Count;
            sections[i] = (_sectionStarts[i], end - _sectionStarts[i]);
        }
        return new Mesh([.. Vertices], [.. Indices], sections);
    }

    private (int Vertex, int Index) Mark() => (Vertices.Count, Indices.Count);

    private MeshShape Since((int Vertex, int Index) start) =>
        new(this, start.Vertex, Vertices.Count - start.Vertex, start.Index, Indices.Count - start.Index);
}
