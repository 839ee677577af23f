using static Brookmere.Desktop.ShaderFeatures;

namespace Brookmere.Desktop;

/// <summary>
/// Draws one kind of mesh in each of the first frames, out of sight, so that its shader is compiled behind the loading screen.
/// A software renderer takes a tenth of a second over each on its first run, and compiles anew for every way of blending and
/// of addressing a texture. A kind that is missing from the list only costs that stall when it is first seen.
/// </summary>
internal sealed class ShaderWarmUp
{
    private const int TargetSize = 8;

    /// <summary>The very first frames have start-up work of their own, and no fade to hide more behind.</summary>
    private const int BusyFrames = 5;

    private readonly Gpu _gpu;
    private readonly MeshPass _meshes;
    private readonly Queue<Action> _left;
    private int _frames;

    public ShaderWarmUp(Gpu gpu)
    {
        (_gpu, _meshes) = (gpu, new MeshPass(gpu));
        Texture tile = new(4, 4), decal = new(4, 4) { Repeats = false }, skin = new(6, 6) { Repeats = false };
        Kind[] kinds =
        [
            // The map and the tackle
            new(new(), Baking, OverWater: false),
            new(new() { Texture = tile }, Baking, OverWater: false),
            new(new(), Baking | Bed),
            new(new() { Texture = tile }, Baking | Bed),
            new(new()),
            new(new() { Texture = tile }),
            new(new() { Gloss = 1f }),
            new(new() { Gloss = 1f, Texture = tile }),
            new(new() { Gloss = 1f, Texture = tile }, IsBent: true),
            // Above the water, which they need not fade into
            new(new(), Dry),
            new(new() { Texture = tile }, Dry),
            new(new() { Gloss = 1f }, Dry),
            new(new() { Gloss = 1f, Texture = tile }, Dry),
            // Fish, lines and effects
            new(new() { Gloss = 1f, Texture = skin }, IsBent: true),
            new(new() { Gloss = 1f, Texture = skin }, OverWater: false, IsBent: true),
            new(new() { Gloss = 1f, Texture = tile }, OverWater: false, IsBent: true),
            new(new() { Lit = false, Blending = Blending.Transparent, Texture = decal }),
            new(new() { Lit = false, Blending = Blending.Transparent, Texture = tile }),
            // Under water
            new(new() { Gloss = 1f, Texture = skin }, Caustics, OverWater: false, IsBent: true),
            new(new(), Caustics, OverWater: false),
            new(new() { Texture = tile }, Caustics, OverWater: false),
            new(new() { Lit = false, Behind = true, Texture = skin }, OverWater: false),
            new(new() { Lit = false, Behind = true, Blending = Blending.Additive, Texture = tile }, OverWater: false),
            new(new() { Lit = false, Behind = true, Blending = Blending.Transparent, Texture = decal }, OverWater: false),
        ];
        _left = new([.. kinds.Select(kind => (Action)(() => Draw(kind))), Blur]);
    }

    public void DrawNext()
    {
        if (++_frames <= BusyFrames || !_left.TryDequeue(out Action? draw))
            return;
        _gpu.RestoreState();
        draw();
    }

    private void Blur()
    {
        RenderTarget from = _gpu.Scratch[(6, 6, false, 0)], to = _gpu.Scratch[(6, 6, true, 0)];
        _gpu.Copy(from, to.Region, blend: false, Vector2.One);
        _gpu.Copy(to, from.Region, blend: false, Vector2.One);
        _gpu.Copy(from, to.Region, blend: false);
    }

    private void Draw(Kind kind)
    {
        bool baking = kind.View.HasFlag(Baking);
        int samples = baking ? SceneryBaker.Samples : kind.Material.Behind ? 0 : Quality.AntiAliasing;
        _gpu.DrawInto(_gpu.Sheet(TargetSize, TargetSize, samples).Region);
        _gpu.ClipAtWater(baking);
        var view = new ViewUniforms { ViewProjection = Matrix4x4.Identity, DeepWater = new Vector4(kind.OverWater ? 1f : 0f) };
        _meshes.Begin(view, kind.View);

        var builder = new MeshBuilder();
        builder.Quad(1f, 1f);
        using var quad = new GpuMesh(_gpu.Gl, builder.Build());
        _meshes.Draw(quad, kind.Material, Matrix4x4.Identity, Color.White, kind.IsBent);
        _gpu.ClipAtWater(false);
    }

    private sealed record Kind(Material Material, ShaderFeatures View = None, bool OverWater = true, bool IsBent = false);
}
