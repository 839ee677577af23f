/*
 * Holds a triangle mesh in a vertex array with one vertex and one index buffer, in either of two
 * layouts. The full layout takes whole Vertex values through Fill, which may be called again to
 * replace them; Unbent makes a slimmer copy, filled once. Both layouts feed the same attribute
 * locations 0 to 5, so Draw differs only in the size of an index. All calls need the GL context to
 * be current, and they leave this mesh's vertex array bound.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Brookmere.Desktop;

internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL _gl;
    private readonly uint _layout, _vertices, _indices;
    /// <summary>
    /// Set by whichever method fills the buffers; until then it is 0, so Draw() on an empty mesh
    /// asks for no triangles.
    /// </summary>
    private int _indexCount;
    /// <summary>
    /// Has to match what lies in the index buffer: Fill uploads ints and leaves this alone, and
    /// only Unbent changes it, after uploading shorts.
    /// </summary>
    private DrawElementsType _indexType = DrawElementsType.UnsignedInt;

    public GpuMesh(GL gl) : this(gl, unbent: false)
    {
    }

    public GpuMesh(GL gl, Mesh mesh) : this(gl) => Fill(mesh.Vertices, mesh.Indices, BufferUsageARB.StaticDraw);

    private GpuMesh(GL gl, bool unbent)
    {
        _gl = gl;
        (_layout, _vertices, _indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        // The vertex array remembers this binding, so binding the array later brings the index
        // buffer with it. The ArrayBuffer binding is not remembered; each attribute pointer notes
        // the buffer bound when it is described, so line order matters here.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        for (uint location = 0; location <= 5; location++)
            gl.EnableVertexAttribArray(location);
        if (unbent)
        {
            DescribeUnbent();
            return;
        }

        uint stride = (uint)sizeof(Vertex);
        Describe(0, 3, VertexAttribPointerType.Float, stride, OffsetOf<Vertex>(nameof(Vertex.Position)));
        Describe(1, 3, VertexAttribPointerType.Float, stride, OffsetOf<Vertex>(nameof(Vertex.Normal)));
        Describe(2, 2, VertexAttribPointerType.Float, stride, OffsetOf<Vertex>(nameof(Vertex.Uv)));
        Describe(3, 4, VertexAttribPointerType.Float, stride, OffsetOf<Vertex>(nameof(Vertex.Color)));
        gl.VertexAttribIPointer(4, 2, VertexAttribIType.Int, stride, (void*)OffsetOf<Vertex>(nameof(Vertex.Bones)));
        // The second bone's share and the sway lie side by side, and travel as one attribute.
        Describe(5, 2, VertexAttribPointerType.Float, stride, OffsetOf<Vertex>(nameof(Vertex.Sway)) - sizeof(float));
    }

    /// <summary>
    /// A copy of a mesh that no bones bend, as a backdrop's are, in vertices of 40 bytes instead of 64 and with short indices
    /// where they will do: while a backdrop is baked, its megabytes of vertices lie in the driver's memory beside a long
    /// queue of work.
    /// </summary>
    public static GpuMesh Unbent(GL gl, Mesh mesh)
    {
        // The constructor leaves the vertex array and both buffers bound, and the uploads below
        // rely on that.
        var uploaded = new GpuMesh(gl, unbent: true);
        SlimVertex[] vertices = Array.ConvertAll(mesh.Vertices, vertex => new SlimVertex(vertex));
        gl.BufferData(BufferTargetARB.ArrayBuffer, (ReadOnlySpan<SlimVertex>)vertices, BufferUsageARB.StaticDraw);
        uploaded._indexCount = mesh.Indices.Length;
        // A short reaches index 65535, so 65536 vertices still fit; one more and the indices stay
        // ints.
        if (mesh.Vertices.Length > ushort.MaxValue + 1)
        {
            gl.BufferData(BufferTargetARB.ElementArrayBuffer, (ReadOnlySpan<int>)mesh.Indices, BufferUsageARB.StaticDraw);
            return uploaded;
        }
        ushort[] indices = Array.ConvertAll(mesh.Indices, index => (ushort)index);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, (ReadOnlySpan<ushort>)indices, BufferUsageARB.StaticDraw);
        uploaded._indexType = DrawElementsType.UnsignedShort;
        return uploaded;
    }

    /// <summary>
    /// Replaces the whole contents, whatever their former size. Only for a mesh with the full
    /// layout: one from Unbent would read these vertices with the wrong stride.
    /// </summary>
    public void Fill(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, BufferUsageARB usage)
    {
        _indexCount = indices.Length;
        _gl.BindVertexArray(_layout);
        // Bound anew because the vertex array does not bring it back, unlike the index buffer,
        // which the last upload here relies on.
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
    }

    public void Draw() => Draw(0, _indexCount);

    /// <summary>
    /// Both numbers count indices, not triangles, so a section's start and count should be
    /// multiples of three.
    /// </summary>
    public void Draw(int start, int count)
    {
        _gl.BindVertexArray(_layout);
        int indexSize = _indexType == DrawElementsType.UnsignedShort ? sizeof(ushort) : sizeof(int);
        // GL wants the start in bytes: index 6 lies at byte 12 among shorts and at byte 24 among
        // ints.
        _gl.DrawElements(PrimitiveType.Triangles, (uint)count, _indexType, (void*)(start * indexSize));
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
    }

    private static nint OffsetOf<T>(string field) => Marshal.OffsetOf<T>(field);

    /// <summary>The bones' attribute keeps its constant 0, which only a bent mesh's shader would read.</summary>
    private void DescribeUnbent()
    {
        _gl.DisableVertexAttribArray(4);
        _gl.VertexAttribI4(4, 0, 0, 0, 0);
        // 12 bytes of position, 8 of normal, 8 of texture coordinates, 8 of colour and 4 of blend
        // and sway make 40.
        uint stride = (uint)sizeof(SlimVertex);
        Describe(0, 3, VertexAttribPointerType.Float, stride, OffsetOf<SlimVertex>(nameof(SlimVertex.Position)));
        Describe(1, 3, VertexAttribPointerType.HalfFloat, stride, OffsetOf<SlimVertex>(nameof(SlimVertex.Normal)));
        Describe(2, 2, VertexAttribPointerType.Float, stride, OffsetOf<SlimVertex>(nameof(SlimVertex.Uv)));
        Describe(3, 4, VertexAttribPointerType.HalfFloat, stride, OffsetOf<SlimVertex>(nameof(SlimVertex.Color)));
        Describe(5, 2, VertexAttribPointerType.HalfFloat, stride, OffsetOf<SlimVertex>(nameof(SlimVertex.BlendAndSway)));
    }

    /// <summary>
    /// The false leaves values unscaled; for float and half-float data it has no effect.
    /// </summary>
    private void Describe(uint location, int count, VertexAttribPointerType type, uint stride, nint offset) =>
        _gl.VertexAttribPointer(location, count, type, false, stride, (void*)offset);

    /// <summary>
    /// Half floats are exact to about one part in two thousand, finer than a colour channel's steps; positions and texture
    /// coordinates, which run far from 0, stay whole.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct SlimVertex(Vertex vertex)
    {
        public readonly Vector3 Position = vertex.Position;
        /// <summary>
        /// The fourth half is padding that keeps the next field on a four-byte boundary; attribute
        /// 0 to 2's readers see three numbers of it at most.
        /// </summary>
        public readonly HalfVector4 Normal = new(vertex.Normal.X, vertex.Normal.Y, vertex.Normal.Z, 0f);
        public readonly Vector2 Uv = vertex.Uv;
        public readonly HalfVector4 Color = new(vertex.Color.R, vertex.Color.G, vertex.Color.B, vertex.Color.A);
        /// <summary>
        /// Blend comes first and sway second, the order in which the full layout's attribute 5
        /// delivers them.
        /// </summary>
        public readonly HalfVector2 BlendAndSway = new(vertex.Bones.Blend, vertex.Sway);
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct HalfVector4(float x, float y, float z, float w)
    {
        public readonly Half X = (Half)x, Y = (Half)y, Z = (Half)z, W = (Half)w;
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct HalfVector2(float x, float y)
    {
        public readonly Half X = (Half)x, Y = (Half)y;
    }
}
