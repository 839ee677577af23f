using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Brookmere.Desktop;

internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL _gl;
    private readonly uint _layout, _vertices, _indices;
    private int _indexCount;

    public GpuMesh(GL gl)
    {
        _gl = gl;
        (_layout, _vertices, _indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        for (uint location = 0; location <= 5; location++)
            gl.EnableVertexAttribArray(location);

        DescribeFloats(0, 3, OffsetOf(nameof(Vertex.Position)));
        DescribeFloats(1, 3, OffsetOf(nameof(Vertex.Normal)));
        DescribeFloats(2, 2, OffsetOf(nameof(Vertex.Uv)));
        DescribeFloats(3, 4, OffsetOf(nameof(Vertex.Color)));
        gl.VertexAttribIPointer(4, 2, VertexAttribIType.Int, (uint)sizeof(Vertex), (void*)OffsetOf(nameof(Vertex.Bones)));
        // The second bone's share and the sway lie side by side, and travel as one attribute.
        DescribeFloats(5, 2, OffsetOf(nameof(Vertex.Sway)) - sizeof(float));
    }

    public GpuMesh(GL gl, Mesh mesh) : this(gl) => Fill(mesh.Vertices, mesh.Indices, BufferUsageARB.StaticDraw);

    public void Fill(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, BufferUsageARB usage)
    {
        _indexCount = indices.Length;
        _gl.BindVertexArray(_layout);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
    }

    public void Draw() => Draw(0, _indexCount);

    public void Draw(int start, int count)
    {
        _gl.BindVertexArray(_layout);
        _gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(start * sizeof(int)));
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
    }

    private static nint OffsetOf(string field) => Marshal.OffsetOf<Vertex>(field);

    private void DescribeFloats(uint location, int count, nint offset) =>
        _gl.VertexAttribPointer(location, count, VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), (void*)offset);
}
