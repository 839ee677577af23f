using Silk.NET.OpenGL;
using SkiaSharp;

namespace Brookmere.Desktop;

/// <summary>
/// Paints each kind of draw that the interface makes, in a warm-up thread's context or, for a few, in the game's own, so
/// that the software renderer has compiled it before the game's context first asks for it. Skia writes a program for each
/// kind of op, paint, matrix and clip, and the renderer compiles it anew for each kind of texture that it reads: whether
/// its sides are powers of two, and whether Skia samples it smoothly or, where a picture sits exactly on pixels, not. So
/// this paints through the painters' own calls, from a page and from a picture of its own, as upright, scaled and turned,
/// bare and inside round clips, onto a target of the window's kind of pixels.
/// <para>
/// A shader compiled ahead is found only by a program with the same past (see <see cref="WarmUpThreads"/>). The loading
/// screen makes the game's context compile some of the interface's programs itself; what the catalogue later asks of
/// them, only that context can compile ahead, so <see cref="ForGame"/> paints those kinds there.
/// </para>
/// </summary>
internal sealed class InterfaceWarmUp : IDisposable
{
    /// <summary>Every draw here lies within a square of this side at the top left of the target.</summary>
    public const int Side = 16;

    /// <summary>A picture of its own, as a large sprite has, whose sides are not powers of two.</summary>
    private static readonly SKSizeI Loose = new(90, 60);

    /// <summary>
    /// The renderer tells a page from another only by whether its sides are powers of two, so a small page stands in for
    /// the interface's large ones, and spares each thread four megabytes.
    /// </summary>
    private const int SmallPage = 64;

    private static readonly SKRect Part = SKRect.Create(1, 1, 10, 10), ClipBounds = SKRect.Create(8, 8);
    private static readonly Shade Plain = new(1, 1, 0);
    private static readonly Color Tint = new(0.9f, 0.7f, 0.5f), SeeThrough = Color.White.WithAlpha(0.5f);

    /// <summary>Skia writes a program of its own for a picture that is faded, tinted, or both.</summary>
    private static readonly Color[] Colors = [Color.White, SeeThrough, Tint, Tint.WithAlpha(0.5f)];

    /// <summary>Upright on whole pixels, which Skia samples without smoothing; scaled; and turned.</summary>
    private static readonly SKMatrix[] Layouts =
    [
        SKMatrix.CreateTranslation(2, 2),
        SKMatrix.CreateScaleTranslation(0.75f, 0.75f, 2.3f, 2.6f),
        SKMatrix.CreateRotationDegrees(20, Side / 2f, Side / 2f),
    ];

    /// <summary>A particle's picture spans one unit about its centre.</summary>
    private static readonly SKMatrix Turned = SKMatrix.CreateScale(10, -10)
        .PostConcat(SKMatrix.CreateRotationDegrees(20)).PostConcat(SKMatrix.CreateTranslation(Side / 2f, Side / 2f));

    private readonly SkiaBridge _skia;
    private readonly bool _ownsSkia;
    private readonly Brush _brush = new();
    private readonly RasterPage _page;
    private readonly SKImage _loose, _particle;
    private readonly Raster _onPage;
    private readonly SKRoundRect _clip = new();
    private readonly List<Action<SKCanvas>> _items = [];

    private InterfaceWarmUp(GL gl, SkiaBridge skia, bool ownsSkia)
    {
        (_skia, _ownsSkia) = (skia, ownsSkia);
        _page = new RasterPage(gl, _skia.Context, SmallPage, fencesSparingly: true);
        var pixels = new SKImageInfo(Loose.Width, Loose.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var surface = SKSurface.Create(pixels))
        using (var raster = surface.Snapshot())
            _loose = raster.ToTextureImage(_skia.Context, mipmapped: false, budgeted: false);
        _particle = ParticlePainter.PictureOf(ParticleShape.Glow);
        _onPage = new Raster(new SKSizeI(10, 10), 1, null, _page, new SKPointI(1, 1), () => { });
        if (!ownsSkia)
        {
            // The catalogue's pictures, which lie in round clips, upright and, as it opens, scaled; plain, faded and tinted.
            foreach (var clip in new Action<SKRoundRect>[] { Circular, Uneven })
            {
                foreach (var layout in Layouts[..2])
                {
                    foreach (var color in Colors)
                        Add(clip, layout, canvas => Picture(canvas, _page.Image, color));
                }
            }
            return;
        }

        // The order is that in which play first needs them: a strike's pictures and sectors, a catch's sparkles, and then
        // the pictures of windows that clip them.
        foreach (var clip in new Action<SKRoundRect>?[] { null, Circular, Uneven })
        {
            foreach (var layout in Layouts)
            {
                foreach (var image in new[] { _page.Image, _loose })
                {
                    foreach (var color in Colors)
                        Add(clip, layout, canvas => Picture(canvas, image, color));
                }
                Add(clip, layout, canvas => canvas.DrawRect(Part, _brush.Solid(Tint, Plain)));
            }
            if (clip != null)
                continue;
            // Filled sectors of a sprite on a page, such as a timer's, which Skia samples smoothly however they lie.
            foreach (var layout in Layouts[1..])
            {
                foreach (var color in new[] { Color.White, Tint })
                {
                    // Less than half a circle is cut by two lines, half of one by a single line, more by either of two.
                    foreach (float sweep in new[] { 90f, 180f, 270f })
                        Add(null, layout, canvas => Sector(canvas, color, sweep));
                }
            }
            // Particles among the widgets, turned, in either blending.
            foreach (var blend in new[] { SKBlendMode.SrcOver, SKBlendMode.Plus })
            {
                foreach (var color in Colors)
                    Add(null, Turned, canvas => Particle(canvas, color, blend));
            }
        }
    }

    public int Count => _items.Count;

    /// <summary>Every kind, painted with a Skia of its own, for a warm-up thread's context.</summary>
    /// <remarks>
    /// That Skia keeps few programs: the renderer keeps what it compiled for each that Skia keeps; the cache holds it anyway.
    /// </remarks>
    public static InterfaceWarmUp ForThread(GL gl) => new(gl, new SkiaBridge(SoftwareProfile.SkiaCache, programs: 4), ownsSkia: true);

    /// <summary>The kinds that the game's context paints itself, with the interface's own Skia.</summary>
    public static InterfaceWarmUp ForGame(GL gl, SkiaBridge skia) => new(gl, skia, ownsSkia: false);

    /// <summary>Paints one kind at the top left of the target, and sends it to the driver, which compiles what it needs.</summary>
    /// <param name="whole">The target's whole framebuffer, which Skia paints onto.</param>
    public void Draw(int item, Region whole)
    {
        _items[item](_skia.Begin(whole, whole));
        _skia.End();
    }

    public void Dispose()
    {
        _onPage.Dispose();
        _clip.Dispose();
        _particle.Dispose();
        _loose.Dispose();
        _page.Dispose();
        _brush.Dispose();
        if (_ownsSkia)
            _skia.Dispose();
    }

    // Skia draws a round clip whose corners are all alike with a program of its own, and one whose corners differ with
    // another.
    private static void Circular(SKRoundRect clip) => clip.SetRect(ClipBounds, 3, 3);

    private static void Uneven(SKRoundRect clip) => clip.SetNinePatch(ClipBounds, 3, 2, 2, 3);

    /// <summary>
    /// Clips as <see cref="CanvasPainter"/> does, on whole pixels, then paints in the layout. A clip cuts what is painted
    /// inside it, as a window's does, so that Skia scissors the draw to it, and the renderer compiles apart what it
    /// draws with and without a scissor.
    /// </summary>
    private void Add(Action<SKRoundRect>? clip, SKMatrix layout, Action<SKCanvas> paint) => _items.Add(canvas =>
    {
        if (clip != null)
        {
            canvas.SetMatrix(SKMatrix.CreateTranslation(4, 4));
            clip(_clip);
            canvas.ClipRoundRect(_clip, antialias: true);
        }
        canvas.SetMatrix(layout);
        paint(canvas);
    });

    private void Picture(SKCanvas canvas, SKImage image, Color color) =>
        canvas.DrawImage(image, Part, Part, Brush.Smooth, _brush.Tinting(color, Plain));

    private void Sector(SKCanvas canvas, Color color, float sweep)
    {
        var paint = _brush.Tinting(color, Plain);
        paint.Shader = _onPage.Shader;
        ImagePainter.PaintSector(canvas, 0, sweep, new Vector2(_onPage.Pixels.Width, _onPage.Pixels.Height), paint);
    }

    private void Particle(SKCanvas canvas, Color color, SKBlendMode blend)
    {
        var paint = _brush.Tinting(color, Plain);
        paint.BlendMode = blend;
        canvas.DrawImage(_particle, SKRect.Create(-0.5f, -0.5f, 1, 1), Brush.Smooth, paint);
    }
}
