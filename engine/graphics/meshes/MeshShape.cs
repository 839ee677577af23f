using System.Runtime.InteropServices;

namespace Brookmere.Engine;

/// <summary>A run of a builder's vertices and triangles. Each operation changes it in place and returns it.</summary>
public readonly struct MeshShape(MeshBuilder builder, int firstVertex, int vertexCount, int firstIndex, int indexCount)
{
    private const float WeldsPerUnit = 20000f;

    /// <summary>The vertices themselves; valid until the next shape is added.</summary>
    public Span<Vertex> Vertices => CollectionsMarshal.AsSpan(builder.Vertices).Slice(firstVertex, vertexCount);

    private Span<int> Indices => CollectionsMarshal.AsSpan(builder.Indices).Slice(firstIndex, indexCount);

    public MeshShape Move(Vector3 offset)
    {
        foreach (ref Vertex vertex in Vertices)
            vertex.Position += offset;
        return this;
    }

    public MeshShape Move(float x, float y, float z) => Move(new Vector3(x, y, z));

    public MeshShape Rotate(Quaternion rotation) => Transform(Matrix4x4.CreateFromQuaternion(rotation));

    /// <summary>Turns the shape about the origin by Euler angles in degrees.</summary>
    public MeshShape Rotate(float x, float y, float z) => Rotate(Rotations.Euler(x, y, z));

    public MeshShape Scale(float factor) => Scale(new Vector3(factor));

    /// <summary>A negative factor mirrors the shape and keeps it facing outwards.</summary>
    public MeshShape Scale(Vector3 factors) => Transform(Matrix4x4.CreateScale(factors));

    public MeshShape Transform(Matrix4x4 matrix)
    {
        Matrix4x4 forNormals = Matrix4x4.Invert(matrix, out Matrix4x4 inverse) ? Matrix4x4.Transpose(inverse) : matrix;
        foreach (ref Vertex vertex in Vertices)
        {
            vertex.Position = Vector3.Transform(vertex.Position, matrix);
            vertex.Normal = Unit(Vector3.TransformNormal(vertex.Normal, forNormals));
        }
        if (matrix.GetDeterminant() < 0f)
            ReverseWinding();
        return this;
    }

    /// <summary>Moves every vertex, and smooths the normals afresh.</summary>
    public MeshShape Deform(Func<Vector3, Vector3> move)
    {
        foreach (ref Vertex vertex in Vertices)
            vertex.Position = move(vertex.Position);
        return Smooth();
    }

    public MeshShape Paint(Color color)
    {
        foreach (ref Vertex vertex in Vertices)
            vertex.Color = color;
        return this;
    }

    public MeshShape Paint(Func<Vertex, Color> colorOf) => Edit(vertex => vertex with { Color = colorOf(vertex) });

    public MeshShape MapUv(Func<Vertex, Vector2> uvOf) => Edit(vertex => vertex with { Uv = uvOf(vertex) });

    public MeshShape Bind(int bone) => Bind(_ => new BoneWeight(bone));

    public MeshShape Bind(Func<Vertex, BoneWeight> bonesOf) => Edit(vertex => vertex with { Bones = bonesOf(vertex) });

    public MeshShape Edit(Func<Vertex, Vertex> change)
    {
        foreach (ref Vertex vertex in Vertices)
            vertex = change(vertex);
        return this;
    }

    /// <summary>
    /// Colours each vertex by itself, in runs of <paramref name="run"/> vertices on several threads, so that
    /// <paramref name="colorOf"/> is asked on all of them at once. The vertices are not copied: a terrain's are megabytes.
    /// </summary>
    public MeshShape PaintInParallel(Func<Vertex, Color> colorOf, int run)
    {
        (List<Vertex> all, int first, int count) = (builder.Vertices, firstVertex, vertexCount);
        Parallel.For(0, (count + run - 1) / run, part =>
        {
            Span<Vertex> vertices = CollectionsMarshal.AsSpan(all).Slice(first, count);
            for (int i = part * run; i < Math.Min(count, (part + 1) * run); i++)
                vertices[i].Color = colorOf(vertices[i]);
        });
        return this;
    }

    /// <summary>Turns the shape inside out.</summary>
    public MeshShape Flip()
    {
        foreach (ref Vertex vertex in Vertices)
            vertex.Normal = -vertex.Normal;
        ReverseWinding();
        return this;
    }

    /// <summary>Averages each normal over the faces around it; welding also does so across seams and poles.</summary>
    public MeshShape Smooth(bool weld = true)
    {
        Span<Vertex> vertices = Vertices;
        var owners = new int[vertexCount];
        Dictionary<(long, long, long), int>? places = weld ? new(vertexCount) : null;
        for (int i = 0; i < vertexCount; i++)
        {
            Vector3 cell = Vector3.Round(vertices[i].Position * WeldsPerUnit);
            (long, long, long) place = ((long)cell.X, (long)cell.Y, (long)cell.Z);
            owners[i] = places == null || places.TryAdd(place, i) ? i : places[place];
        }

        var sums = new Vector3[vertexCount];
        for (int i = 0; i < indexCount; i += 3)
        {
            Vector3 normal = FaceNormal(i);
            foreach (int index in Indices.Slice(i, 3))
                sums[owners[index - firstVertex]] += normal;
        }
        for (int i = 0; i < vertexCount; i++)
            vertices[i].Normal = Unit(sums[owners[i]]);
        return this;
    }

    /// <summary>Gives every triangle its own normal, for a faceted look. Only for the shape that was added last.</summary>
    public MeshShape Flat()
    {
        if (firstVertex + vertexCount != builder.Vertices.Count)
            throw new InvalidOperationException("Only the last shape of a mesh can be made flat.");

        // The corners are written over the shape's own vertices, of which only a copy is kept: a faceted terrain has
        // 170,000 corners, 11 MB, and a list of them beside the builder's would come on top of the rest of a map's making.
        Vertex[] shared = Vertices.ToArray();
        (List<Vertex> all, int first) = (builder.Vertices, firstVertex);
        Vertex At(int index) => index >= first ? shared[index - first] : all[index];

        CollectionsMarshal.SetCount(all, firstVertex + indexCount);
        Span<Vertex> corners = CollectionsMarshal.AsSpan(all).Slice(firstVertex, indexCount);
        Span<int> indices = Indices;
        for (int i = 0; i < indexCount; i += 3)
        {
            Vector3 a = At(indices[i]).Position;
            Vector3 normal = Unit(Vector3.Cross(At(indices[i + 1]).Position - a, At(indices[i + 2]).Position - a));
            for (int corner = i; corner < i + 3; corner++)
            {
                corners[corner] = At(indices[corner]) with { Normal = normal };
                indices[corner] = firstVertex + corner;
            }
        }
        return new MeshShape(builder, firstVertex, indexCount, firstIndex, indexCount);
    }

    private Vector3 FaceNormal(int at)
    {
        Span<Vertex> all = CollectionsMarshal.AsSpan(builder.Vertices);
        Span<int> corners = Indices.Slice(at, 3);
        Vector3 a = all[corners[0]].Position;
        return Vector3.Cross(all[corners[1]].Position - a, all[corners[2]].Position - a);
    }

    private void ReverseWinding()
    {
        for (int i = 0; i < indexCount; i += 3)
            Indices.Slice(i, 3).Reverse();
    }

    private static Vector3 Unit(Vector3 vector) => vector.LengthSquared() > 1e-30f ? Vector3.Normalize(vector) : Vector3.UnitY;
}
