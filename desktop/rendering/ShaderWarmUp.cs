using Silk.NET.OpenGL;
using static Brookmere.Desktop.ShaderFeatures;

namespace Brookmere.Desktop;

/// <summary>
/// Draws one kind of mesh in each of the first frames, out of sight, so that its shader is compiled behind the loading screen
/// (a shader warm-up): a driver may compile anew for every way of blending and of addressing a texture. The tests play and
/// fail if play draws a kind before one of these did. Where a profile draws them ahead in contexts of its own, the game's
/// context draws the kinds up to <see cref="SharedKindCount"/> after a frame, once they are ready: it must not draw meshes
/// onto the screen, a blurred view's copies or its water at the other qualities there, and meets a map's mist and the
/// laying of its baked tiles only behind a map change's spinner or the loading screen. Without such help it draws every
/// kind itself, all before the first frame that has room, which then clears what went onto the screen.
/// </summary>
internal sealed class ShaderWarmUp
{
    private const int TargetSize = 8;

    /// <summary>Of the pictures that the scenery passes draw into and read from, none has sides that are powers of two.</summary>
    private const int PictureSize = 6;

    /// <summary>The very first frames have start-up work of their own, and no fade to hide more behind.</summary>
    private const int BusyFrames = 5;

    /// <summary>Sides that are a power of two or not are read apart, as are pictures that repeat or not.</summary>
    private static readonly Texture Tile = new(4, 4), Decal = new(4, 4) { Repeats = false }, Skin = new(6, 6) { Repeats = false },
        Clouds = new(6, 6);

    /// <summary>The quality of water that a view has unless the player chooses another.</summary>
    private static readonly WaterQuality UsualWater = new Water().Quality;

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
        // The catch, in a view without water, where what is solid needs no blending
        new(new() { Gloss = 1f }, OverWater: false),
    ];

    /// <summary>
    /// Kinds that the game's context draws only where no profile draws them ahead for it: they go onto the screen, or are
    /// first met behind a map change's spinner, and the driver's cache then holds them for the game's context.
    /// </summary>
    private static readonly Kind[] Ahead =
    [
        // The catch's sunburst
        new(new() { Lit = false, Behind = true, Blending = Blending.Transparent, Texture = Tile }, OverWater: false, OntoScreen: true),
        // A mist in a map's far land
        new(new() { Lit = false, Blending = Blending.Transparent, Texture = Tile }, Baking, OverWater: false),
    ];

    private readonly Gpu _gpu;
    private readonly MeshPass _meshes;
    private readonly SceneryPass _scenery;
    private readonly Action[] _kinds;
    private readonly Func<int, bool>? _isReady;
    private readonly bool _drawsAll;
    private int _frames, _drawn;

    /// <param name="isReady">
    /// Whether the game's context may draw a kind yet, where the profile draws the kinds ahead elsewhere first; null where
    /// it draws them all itself, before a frame, or where this is such a context of the profile's own.
    /// </param>
    /// <param name="isGames">Whether this is the game's context, not one that draws ahead for it.</param>
    public ShaderWarmUp(Gpu gpu, Func<int, bool>? isReady = null, bool isGames = false)
    {
        (_gpu, _meshes, _isReady) = (gpu, new MeshPass(gpu), isReady);
        _scenery = new SceneryPass(gpu, _meshes);
        // A blurred view's scenery comes first, and this context draws it too, before its own views compile those
        // programs: a software renderer names the later shaders of a program that has compiled one otherwise, and what
        // was compiled ahead would not be found.
        Action[] shared = [() => BlurredScenery(water: null), () => BlurredScenery(UsualWater),
            .. Kinds.Select(kind => (Action)(() => Draw(kind))), Blur];
        SharedKindCount = shared.Length;
        _kinds = [.. shared,
            .. Ahead.Select(kind => (Action)(() => Draw(kind))),
            .. Enum.GetValues<WaterQuality>().Where(water => water != UsualWater)
                .Select(water => (Action)(() => BlurredScenery(water))),
            () => ShowBlurred(blend: false), () => ShowBlurred(blend: true), LayBakedTile];
        // Contexts of a profile's own leave this to the first frame that shows play, which the loading screen fades from:
        // drawn among theirs it did not pay. The game's context draws it before a frame, which then covers it.
        if (isGames && isReady == null)
            _kinds = [.. _kinds, ShowObjects];
        _drawsAll = isGames && isReady == null;
    }

    /// <summary>
    /// How many kinds the game's context draws where a profile draws them ahead for it; those from there on only the
    /// profile's contexts draw. Without such help the game's context draws them all.
    /// </summary>
    public int SharedKindCount { get; }

    public int KindCount => _kinds.Length;

    /// <summary>How many frames have been drawn.</summary>
    public int Frames => _frames;

    /// <summary>Whether the start-up's busy frames are over, so that a frame has room for warm-up work.</summary>
    public bool HasRoom => _frames > BusyFrames;

    /// <summary>Call before each frame: with no profile's help, draws every kind once the frames have room.</summary>
    public void BeforeFrame()
    {
        if (!_drawsAll || !HasRoom)
            return;
        while (_drawn < KindCount)
            Draw(_drawn++);
    }

    /// <summary>Call after each frame: draws the next kind, if this frame has room for it and it is ready.</summary>
    public void AfterFrame()
    {
        if (++_frames > BusyFrames && _isReady != null && _drawn < SharedKindCount && _isReady(_drawn))
            Draw(_drawn++);
    }

    public void Draw(int kind)
    {
        DrawKinds? played = _gpu.Drawn;
        _gpu.Drawn = played?.Warmed;
        try
        {
            _gpu.RestoreState();
            _kinds[kind]();
        }
        finally
        {
            _gpu.Drawn = played;
        }
    }

    private void Blur()
    {
        RenderTarget from = _gpu.Scratch[(6, 6, false, 0)], to = _gpu.Scratch[(6, 6, true, 0)];
        _gpu.Copy(from, to.Region, blend: false, Vector2.One);
        _gpu.Copy(to, from.Region, blend: false, Vector2.One);
        _gpu.Copy(from, to.Region, blend: false);
    }

    /// <summary>
    /// A blurred view is drawn into a small target of its own, whose kind of pixels is not the screen's: its scenery is
    /// compiled anew for it, and so is laying its objects there.
    /// </summary>
    private void BlurredScenery(WaterQuality? water)
    {
        RenderTarget small = _gpu.Scratch[(PictureSize, PictureSize, true, 0)];
        var dome = new MeshBuilder();
        dome.Quad(1f, 1f);
        var sky = new Sky { Mesh = dome.Build(), Material = new Material { Texture = Clouds } };
        RenderTarget Picture() => new(_gpu, PictureSize, PictureSize, hasDepth: false, wrap: GLEnum.MirroredRepeat);
        using var baked = new BakedScenery(Vector3.UnitY, Picture(), Picture(), Picture());
        _meshes.Begin(new ViewUniforms { ViewProjection = Matrix4x4.Identity }, None);
        _gpu.DrawInto(small.Region);
        if (water is { } quality)
        {
            _scenery.Draw(null, new Water { Quality = quality }, hasBackdrop: false, baked, None);
            return;
        }
        _scenery.Draw(sky, null, hasBackdrop: true, baked, None);
        _gpu.Copy(_gpu.Sheet(PictureSize, PictureSize, Quality.AntiAliasing), small.Region, blend: true,
            upsideDown: _gpu.Profile.DrawsObjectsUpsideDown);
    }

    /// <summary>As a map's baking lays each tile of its sheet into a picture.</summary>
    private void LayBakedTile() => _gpu.Copy(_gpu.Sheet(PictureSize, PictureSize, SceneryBaker.Samples),
        _gpu.Scratch[(PictureSize, PictureSize, false, 0)].Region, blend: false);

    /// <summary>A blurred view's picture, stretched over the screen.</summary>
    private void ShowBlurred(bool blend) => _gpu.Copy(_gpu.Scratch[(PictureSize, PictureSize, true, 0)], ScreenCorner, blend);

    /// <summary>A view's anti-aliased objects, laid over the screen as every frame of play lays them.</summary>
    private void ShowObjects() => _gpu.Copy(_gpu.Sheet(TargetSize, TargetSize, Quality.AntiAliasing), ScreenCorner, blend: true,
        upsideDown: _gpu.Profile.DrawsObjectsUpsideDown);

    /// <summary>The bottom left corner of the context's own window.</summary>
    private static Region ScreenCorner => new(0, 0, 0, TargetSize, TargetSize);

    private void Draw(Kind kind)
    {
        bool baking = kind.View.HasFlag(Baking);
        int samples = baking ? SceneryBaker.Samples : kind.Material.Behind ? 0 : Quality.AntiAliasing;
        _gpu.DrawInto(kind.OntoScreen ? ScreenCorner : _gpu.Sheet(TargetSize, TargetSize, samples).Region);
        _gpu.ClipAtWater(baking);
        var view = new ViewUniforms { ViewProjection = Matrix4x4.Identity, DeepWater = new Vector4(kind.OverWater ? 1f : 0f) };
        _meshes.Begin(view, kind.View);

        var builder = new MeshBuilder();
        builder.Quad(1f, 1f);
        using var quad = new GpuMesh(_gpu.Gl, builder.Build());
        _meshes.Draw(quad, kind.Material, Matrix4x4.Identity, Color.White, kind.IsBent);
        _gpu.ClipAtWater(false);
    }

    private sealed record Kind(
        Material Material, ShaderFeatures View = None, bool OverWater = true, bool IsBent = false, bool OntoScreen = false);
}
