/*
 * Lays lines and particles out as quads in world space, on the processor, and draws them through
 * the mesh pass. Both public draws append corners and indices to the same two lists, then flush
 * them: one stream mesh is refilled, drawn with one reused material, and the lists are emptied for
 * the next call. The mesh pass must already have begun the view of the camera passed in, since the
 * quads are turned and sized for that camera.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Brookmere.Desktop;

/// <summary>Draws lines and particles, as quads that are laid out afresh for each view.</summary>
internal sealed class QuadPass(Gpu gpu, MeshPass meshes)
{
    private const float ThinnestLinePixels = 1f;

    private readonly GpuMesh _stream = new(gpu.Gl);
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly Dictionary<ParticleShape, Texture> _shapes = [];
    /// <summary>
    /// Culling is off because the winding of a line's quads depends on which way it runs across the
    /// view.
    /// </summary>
    private readonly Material _material = new() { Lit = false, DoubleSided = true };

    private readonly Texture _softEdges = CreateSoftEdges();

    public void Draw(LineRenderer line, Camera camera)
    {
        Vector3 eye = camera.Object.Position, forward = camera.Object.Forward;
        int last = line.PointCount - 1;
        Vector3 across = camera.Object.Right;
        for (int i = 0; i <= last; i++)
        {
            Vector3 point = line[i];
            // Clamping the neighbours' indices makes an end point use its only segment, while an
            // inner point uses the chord across both.
            Vector3 side = Vector3.Cross(line[Math.Min(i + 1, last)] - line[Math.Max(i - 1, 0)],
                camera.Orthographic ? forward : point - eye);
            // Coinciding points, or a line running straight at the eye, give no direction to
            // normalize, so the last good one stays.
            if (side.LengthSquared() > 1e-14f)
                across = Vector3.Normalize(side);

            // World units that one pixel covers at this point's depth: a half extent of 5 over
            // 1000 pixels gives 2 × 5 / 1000 = 0.01.
            float pixel = 2f * camera.HalfExtent(MathF.Abs(Vector3.Dot(point - eye, forward))).Y / camera.PixelRect.Height;
            float width = MathF.Max(float.Lerp(line.StartWidth, line.EndWidth, (float)i / last), pixel * ThinnestLinePixels);
            // The extra 0.6 pixel makes up for edges that fade: at 0.01 a pixel, the thinnest
            // line's quad is 0.016 wide.
            Vector3 half = across * (width + pixel * 0.6f) / 2f;
            AddVertex(point - half, 0f, 0.5f, Color.White);
            AddVertex(point + half, 1f, 0.5f, Color.White);
            if (i > 0)
                JoinLastFour();
        }
        Flush(_softEdges, line.Material.Blending == Blending.Additive, line.Material.Tint);
    }

    public void Draw(ParticleEmitter emitter, Camera camera)
    {
        Matrix4x4 toWorld = emitter.ToWorld;
        // Measured along the X axis alone, so it holds for emitters scaled evenly.
        float scale = Vector3.TransformNormal(Vector3.UnitX, toWorld).Length();
        (Vector3 right, Vector3 up) = emitter.Facing == ParticleFacing.Flat
            ? (Vector3.UnitX, Vector3.UnitZ)
            : (camera.Object.Right, camera.Object.Up);

        foreach (ref readonly Particle particle in emitter.Particles)
        {
            float angle = float.DegreesToRadians(particle.Angle);
            if (emitter.Facing == ParticleFacing.Velocity)
            {
                Vector3 velocity = Vector3.TransformNormal(particle.Velocity, toWorld);
                // Turns the quad's up side along the velocity as seen: moving purely to the right
                // gives -90°, which makes y below equal to right.
                angle = MathF.Atan2(-Vector3.Dot(velocity, right), Vector3.Dot(velocity, up));
            }
            (float sin, float cos) = MathF.SinCos(angle);
            Vector3 x = (right * cos + up * sin) * (particle.Size.X * scale / 2f);
            Vector3 y = (up * cos - right * sin) * (particle.Size.Y * scale / 2f);
            Vector3 center = Vector3.Transform(particle.Position, toWorld);
            AddVertex(center - x + y, 0f, 0f, particle.Color);
            AddVertex(center + x + y, 1f, 0f, particle.Color);
            AddVertex(center - x - y, 0f, 1f, particle.Color);
            AddVertex(center + x - y, 1f, 1f, particle.Color);
            JoinLastFour();
        }
        Flush(PictureOf(emitter.Shape), emitter.Additive, Color.White);
    }

    private static Texture CreateSoftEdges()
    {
        // Alpha reaches 1 at u = 0.3125, so nearly a third of the width fades on either side.
        Texture texture = Texture.Generate(16, 16, (u, _) => Color.White.WithAlpha(3.2f * MathF.Min(u, 1f - u)));
        texture.Repeats = false;
        return texture;
    }

    private Texture PictureOf(ParticleShape shape)
    {
        const int Size = ParticlePictures.Size;
        if (!_shapes.TryGetValue(shape, out Texture? picture))
            _shapes[shape] = picture = new Texture(Size, Size, ParticlePictures.Paint(shape)) { Repeats = false };
        return picture;
    }

    private void AddVertex(Vector3 position, float u, float v, Color color) =>
        _vertices.Add(new Vertex { Position = position, Normal = Vector3.UnitY, Uv = new Vector2(u, v), Color = color });

    /// <summary>
    /// Expects two pairs, each ordered across the quad in the same direction; a line's neighbouring
    /// quads share the pair between them.
    /// </summary>
    private void JoinLastFour()
    {
        int first = _vertices.Count - 4;
        _indices.AddRange(first, first + 1, first + 3, first, first + 3, first + 2);
    }

    private void Flush(Texture picture, bool additive, Color tint)
    {
        _material.Texture = picture;
        _material.Blending = additive ? Blending.Additive : Blending.Transparent;
        _stream.Fill(CollectionsMarshal.AsSpan(_vertices), CollectionsMarshal.AsSpan(_indices), BufferUsageARB.StreamDraw);
        // The corners are in world space already, hence the identity pose.
        meshes.Draw(_stream, _material, Matrix4x4.Identity, tint);
        _vertices.Clear();
        _indices.Clear();
    }
}
