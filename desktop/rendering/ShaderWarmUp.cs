using static Brookmere.Desktop.ShaderFeatures;

namespace Brookmere.Desktop;

/// <summary>
/// Draws one kind of mesh in each of the first frames, out of sight, so that its shader is compiled behind the loading screen.
/// A software renderer takes a tenth of a second over each on its first run, and compiles anew for every way of blending and
/// of addressing a texture. A kind that is missing from the list only costs that stall when it is first seen. On a first run,
/// <see cref="WarmUpThreads"/> compile the same kinds ahead, and each is drawn here only once they have.
/// </summary>
internal sealed class ShaderWarmUp
{
    private const int TargetSize = 8;

    /// <summary>The very first frames have start-up work of their own, and no fade to hide more behind.</summary>
    private const int BusyFrames = 5;

    /// <summary>The frame after which the threads start: opening their contexts would hold up the first picture.</summary>
    private const int ThreadsFrame = 1;

    private static readonly Texture Tile = new(4, 4), Decal = new(4, 4) { Repeats = false }, Skin = new(6, 6) { Repeats = false };

    private static readonly Kind[] Kinds =
    [
        // The map and the tackle
        new(new(), Baking, OverWater: false),
        new(new() { Texture = Tile }, Baking, OverWater: false),
        new(new(), Baking | Bed),
        new(new() { Texture = Tile }, Baking | Bed),
        new(new()),
        new(new() { Texture = Tile }),
        new(new() { Gloss = 1f }),
        new(new() { Gloss = 1f, Texture = Tile }),
        new(new() { Gloss = 1f, Texture = Tile }, IsBent: true),
        // Above the water, which they need not fade into
        new(new(), Dry),
        new(new() { Texture = Tile }, Dry),
        new(new() { Gloss = 1f }, Dry),
        new(new() { Gloss = 1f, Texture = Tile }, Dry),
        // Fish, lines and effects
        new(new() { Gloss = 1f, Texture = Skin }, IsBent: true),
        new(new() { Gloss = 1f, Texture = Skin }, OverWater: false, IsBent: true),
        new(new() { Gloss = 1f, Texture = Tile }, OverWater: false, IsBent: true),
        new(new() { Lit = false, Blending = Blending.Transparent, Texture = Decal }),
        new(new() { Lit = false, Blending = Blending.Transparent, Texture = Tile }),
        // Under water
        new(new() { Gloss = 1f, Texture = Skin }, Caustics, OverWater: false, IsBent: true),
        new(new(), Caustics, OverWater: false),
        new(new() { Texture = Tile }, Caustics, OverWater: false),
        new(new() { Lit = false, Behind = true, Texture = Skin }, OverWater: false),
        new(new() { Lit = false, Behind = true, Blending = Blending.Additive, Texture = Tile }, OverWater: false),
        new(new() { Lit = false, Behind = true, Blending = Blending.Transparent, Texture = Decal }, OverWater: false),
    ];

    private readonly Gpu _gpu;
    private readonly MeshPass _meshes;
    private readonly Action[] _kinds;
    private readonly GlWindow? _window;
    private WarmUpThreads? _ahead;
    private int _frames, _drawn;

    /// <param name="window">The window of the context, beside which the warm-up threads open their own; null for none.</param>
    public ShaderWarmUp(Gpu gpu, GlWindow? window)
    {
        (_gpu, _meshes, _window) = (gpu, new MeshPass(gpu), window);
        _kinds = [.. Kinds.Select(kind => (Action)(() => Draw(kind))), Blur];
    }

    public static int KindCount => Kinds.Length + 1;

    /// <summary>Draws the next kind, if this frame has room for it and it has been compiled ahead.</summary>
    public void DrawNext()
    {
        if (_frames == ThreadsFrame && _window != null)
            _ahead = WarmUpThreads.Start(_window, KindCount);
        else if (_ahead is { HasEnded: true })
        {
            _ahead.Dispose();
            _ahead = null;
        }
        if (++_frames > BusyFrames && _drawn < _kinds.Length && (_ahead == null || _ahead.HasDrawn(_drawn)))
            Draw(_drawn++);
    }

    public void Draw(int kind)
    {
        _gpu.RestoreState();
        _kinds[kind]();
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
