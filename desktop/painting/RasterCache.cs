using System.Diagnostics;
using SkiaSharp;

namespace Brookmere.Desktop;

/// <summary>
/// Owns the rasters. Sprites of one size share theirs; any that goes unused for a while is freed. On the GPU, small ones
/// that are likely to last share pages, so that Skia draws runs of them at once instead of one by one. Sprites that are
/// about to be needed may be painted ahead on worker threads, leaving the main thread only their upload.
/// </summary>
/// <param name="gpu">Where to keep them; null for main memory.</param>
/// <param name="newPage">Makes a page of the given size, on that GPU.</param>
internal sealed class RasterCache(GRContext? gpu, Func<int, RasterPage>? newPage = null) : IDisposable
{
    private const int FramesKept = 1800, FramesKeptWhenFull = 60, FramesBetweenSweeps = 30, LongestSide = 4096;
    private const int PageSize = 1024, LargestOnPage = 256, MostPages = 4;

    /// <summary>How many screenfuls of pixels count as full.</summary>
    private const int MostScreens = 8;

    private readonly Dictionary<(Sprite Sprite, int Width, int Height, float Scale), Raster> _sprites = [];
    private readonly Dictionary<(Sprite Sprite, int Width, int Height, float Scale), Task<Painting>> _ahead = [];
    private readonly HashSet<Raster> _all = [];
    private readonly List<(PagePacker Packer, RasterPage Page)> _pages = [];
    private readonly List<Raster> _unused = [];
    private readonly Stopwatch _spentThisFrame = new();
    private long _frame, _bytes;

    /// <summary>Once a frame has spent this long on new rasters, further pictures are left to the next frames.</summary>
    public TimeSpan Patience { get; set; } = TimeSpan.MaxValue;

    /// <summary>The sprite at a size in units, or null if it has to wait its turn. Panels never do.</summary>
    /// <param name="lasting">False while the size is animated, for a raster that is soon replaced.</param>
    public Raster? Get(Sprite sprite, Vector2 size, float scale, bool lasting = true)
    {
        var key = KeyOf(sprite, size, ref scale);
        if (_sprites.TryGetValue(key, out var raster))
            return Use(raster);
        if (_ahead.Remove(key, out var painting))
        {
            if (painting.IsCompleted || !IsOutOfPatience(sprite))
                return _sprites[key] = Use(Take(painting));
            _ahead[key] = painting;
            return null;
        }
        if (IsOutOfPatience(sprite))
            return null;
        return _sprites[key] = Rasterise(sprite, new SKSizeI(key.Width, key.Height), scale, lasting);
    }

    /// <summary>
    /// Starts painting the sprite at that size on a worker thread, unless it is there already, so that <see cref="Get"/>
    /// finds it painted. Only sprites that paint on any thread are taken.
    /// </summary>
    public void PaintAhead(Sprite sprite, Vector2 size, float scale, bool lasting)
    {
        var key = KeyOf(sprite, size, ref scale);
        if (sprite.PaintsOnAnyThread && !_sprites.ContainsKey(key) && !_ahead.ContainsKey(key))
            _ahead[key] = StartPainting(sprite, new SKSizeI(key.Width, key.Height), scale, lasting);
    }

    /// <param name="pixels">The size of the rectangle, without the margin.</param>
    /// <param name="margin">In pixels.</param>
    /// <param name="paint">Paints in pixels from the rectangle's corner.</param>
    /// <param name="lasting">False for a raster that is likely to be replaced soon, which then keeps off the pages.</param>
    public Raster Add(SKSizeI pixels, int margin, Action<SKCanvas> paint, bool lasting = true)
    {
        _spentThisFrame.Start();
        var raster = Keep(Painting.Of(pixels, margin, GoesOnPage(pixels, margin, lasting), paint));
        _spentThisFrame.Stop();
        return Use(raster);
    }

    public Raster Use(Raster raster)
    {
        raster.LastUsed = _frame;
        raster.Page?.MarkDrawn();
        return raster;
    }

    /// <summary>Call at the end of each pass of painting, which is sent to the GPU before the next.</summary>
    public void EndPass()
    {
        foreach (var (_, page) in _pages)
            page.EndPass();
    }

    public void Free(Raster raster)
    {
        if (!_all.Remove(raster))
            return;
        _bytes -= raster.Bytes;
        raster.Dispose();
    }

    /// <summary>
    /// Uploads what has been painted ahead so far. Call at the start of a frame, when the renderer has most likely done
    /// with the last one: a page that it is still reading from would have to be copied first.
    /// </summary>
    public void TakePaintedAhead()
    {
        // What was painted ahead and then not shown after all is kept, or it would be painted again in every frame.
        foreach (var (key, painting) in _ahead)
        {
            if (painting.IsCompleted && _ahead.Remove(key))
                _sprites[key] = Take(painting);
        }
    }

    /// <summary>Lets go of every raster that the last frames did not draw; those that are wanted again are painted anew.</summary>
    public void FreeUnseen() => FreeUnusedSince(_frame - 2);

    public void EndFrame()
    {
        _spentThisFrame.Reset();
        // What is still being painted ahead is uploaded in a coming frame.
        bool writesNext = _ahead.Count > 0;
        foreach (var (_, page) in _pages)
            page.EndFrame(writesNext);
        if (++_frame % FramesBetweenSweeps == 0)
            Sweep();
    }

    public void Dispose()
    {
        foreach (var painting in _ahead.Values)
            painting.Result.Surface.Dispose();
        _ahead.Clear();
        FreeUnusedSince(long.MaxValue);
        foreach (var (_, page) in _pages)
            page.Dispose();
        _pages.Clear();
    }

    private static (Sprite Sprite, int Width, int Height, float Scale) KeyOf(Sprite sprite, Vector2 size, ref float scale)
    {
        scale = MathF.Min(scale, LongestSide / MathF.Max(size.X, size.Y));
        return (sprite, Math.Max(1, (int)MathF.Round(size.X * scale)), Math.Max(1, (int)MathF.Round(size.Y * scale)), scale);
    }

    private bool IsOutOfPatience(Sprite sprite) => _spentThisFrame.Elapsed > Patience && !sprite.HasFixedBorders;

    private static int MarginOf(Sprite sprite, float scale) => (int)MathF.Ceiling(sprite.Bleed * scale) + 1;

    private static void PaintSprite(SKCanvas canvas, Sprite sprite, SKSizeI pixels, float scale)
    {
        canvas.Scale(scale);
        sprite.Paint(canvas, new Vector2(pixels.Width, pixels.Height) / scale);
    }

    // Apart from the check above, which runs for every sprite in every frame and must not allocate.
    private Task<Painting> StartPainting(Sprite sprite, SKSizeI pixels, float scale, bool lasting)
    {
        int margin = MarginOf(sprite, scale);
        bool toPage = GoesOnPage(pixels, margin, lasting);
        return SpareTime.Run(() => Painting.Of(pixels, margin, toPage, canvas => PaintSprite(canvas, sprite, pixels, scale)));
    }

    private Raster Rasterise(Sprite sprite, SKSizeI pixels, float scale, bool lasting) =>
        Add(pixels, MarginOf(sprite, scale), canvas => PaintSprite(canvas, sprite, pixels, scale), lasting);

    private bool GoesOnPage(SKSizeI pixels, int margin, bool lasting) =>
        newPage != null && lasting && pixels.Width + 2 * margin <= LargestOnPage && pixels.Height + 2 * margin <= LargestOnPage;

    /// <summary>Waits for a painting, which then takes the main thread's time for its upload.</summary>
    private Raster Take(Task<Painting> painting)
    {
        _spentThisFrame.Start();
        var raster = Keep(painting.Result);
        _spentThisFrame.Stop();
        return raster;
    }

    private Raster Keep(Painting painting)
    {
        var raster = Upload(painting);
        _all.Add(raster);
        _bytes += raster.Bytes;
        return raster;
    }

    private Raster Upload(Painting painting)
    {
        var (surface, pixels, margin, toPage) = painting;
        using var _ = surface;
        if (toPage && PutOnPage(surface, pixels, margin) is { } placed)
            return placed;

        int border = toPage ? 1 : 0;
        var image = surface.Snapshot();
        if (gpu != null && image.ToTextureImage(gpu, mipmapped: false, budgeted: false) is { } uploaded)
        {
            image.Dispose();
            image = uploaded;
        }
        return new Raster(pixels, margin, image, null, new SKPointI(border, border), image.Dispose);
    }

    /// <summary>Pixels painted in main memory, which any thread may do, waiting to be uploaded.</summary>
    private readonly record struct Painting(SKSurface Surface, SKSizeI Pixels, int Margin, bool ToPage)
    {
        public static Painting Of(SKSizeI pixels, int margin, bool toPage, Action<SKCanvas> paint)
        {
            // On a page, a clear border keeps what was there before from bleeding in when the raster is drawn smoothly.
            int border = toPage ? 1 : 0;
            var surface = SKSurface.Create(new SKImageInfo(pixels.Width + 2 * margin + 2 * border,
                pixels.Height + 2 * margin + 2 * border, SKColorType.Rgba8888, SKAlphaType.Premul));
            surface.Canvas.Translate(margin + border, margin + border);
            paint(surface.Canvas);
            return new Painting(surface, pixels, margin, toPage);
        }
    }

    private Raster? PutOnPage(SKSurface surface, SKSizeI pixels, int margin)
    {
        using var written = surface.PeekPixels();
        foreach (var (packer, page) in _pages)
        {
            if (packer.Take(written.Width, written.Height) is { } spot)
                return Place(packer, page, written, spot, pixels, margin);
        }
        if (_pages.Count >= MostPages)
            return null;
        var added = (Packer: new PagePacker(PageSize), Page: newPage!(PageSize));
        _pages.Add(added);
        return added.Packer.Take(written.Width, written.Height) is { } first
            ? Place(added.Packer, added.Page, written, first, pixels, margin)
            : null;
    }

    private static Raster Place(PagePacker packer, RasterPage page, SKPixmap written, (int X, int Y) spot, SKSizeI pixels,
        int margin)
    {
        page.Write(written, spot.X, spot.Y, packer.RowsInUse);
        int width = written.Width;
        var corner = new SKPointI(spot.X + 1, spot.Y + 1);
        return new Raster(pixels, margin, null, page, corner, () => packer.Give(spot.X, spot.Y, width));
    }

    /// <summary>
    /// Lets go of what has long been out of use and, while that is still too much, of what has been out of use the longest:
    /// a picture that many windows share, such as a background, then outlasts those that were seen once.
    /// </summary>
    private void Sweep()
    {
        long mostBytes = 4L * Screen.Width * Screen.Height * MostScreens;
        long lastUsedBefore = _frame - (_bytes > mostBytes ? FramesKeptWhenFull : FramesKept);
        foreach (var raster in _all)
        {
            if (raster.LastUsed < lastUsedBefore)
                _unused.Add(raster);
        }
        _unused.Sort(static (a, b) => a.LastUsed.CompareTo(b.LastUsed));
        foreach (var raster in _unused)
        {
            if (raster.LastUsed >= _frame - FramesKept && _bytes <= mostBytes)
                break;
            Free(raster);
        }
        _unused.Clear();
        ForgetFreed();
    }

    private void FreeUnusedSince(long frame)
    {
        foreach (var raster in _all)
        {
            if (raster.LastUsed < frame)
                Free(raster);
        }
        ForgetFreed();
    }

    private void ForgetFreed()
    {
        foreach (var (key, raster) in _sprites)
        {
            if (raster.IsDisposed)
                _sprites.Remove(key);
        }
        for (int i = _pages.Count - 1; i >= 1; i--)
        {
            if (!_pages[i].Packer.IsEmpty)
                continue;
            _pages[i].Page.Dispose();
            _pages.RemoveAt(i);
        }
    }
}
