using System.Diagnostics;
using SkiaSharp;

namespace Brookmere.Desktop;

/// <summary>Owns the rasters. Sprites of one size share theirs; any that goes unused for a while is freed.</summary>
/// <param name="gpu">Where to keep them; null for main memory.</param>
internal sealed class RasterCache(GRContext? gpu) : IDisposable
{
    private const int FramesKept = 1800, FramesKeptWhenFull = 60, FramesBetweenSweeps = 30, LongestSide = 4096;

    /// <summary>How many screenfuls of pixels count as full.</summary>
    private const int MostScreens = 5;

    private readonly Dictionary<(Sprite Sprite, int Width, int Height, float Scale), Raster> _sprites = [];
    private readonly HashSet<Raster> _all = [];
    private readonly Stopwatch _spentThisFrame = new();
    private long _frame, _bytes;

    /// <summary>Once a frame has spent this long on new rasters, further pictures are left to the next frames.</summary>
    public TimeSpan Patience { get; set; } = TimeSpan.MaxValue;

    /// <summary>The sprite at a size in units, or null if it has to wait its turn. Panels never do.</summary>
    public Raster? Get(Sprite sprite, Vector2 size, float scale)
    {
        scale = MathF.Min(scale, LongestSide / MathF.Max(size.X, size.Y));
        var key = (sprite, Math.Max(1, (int)MathF.Round(size.X * scale)), Math.Max(1, (int)MathF.Round(size.Y * scale)), scale);
        if (_sprites.TryGetValue(key, out var raster))
            return Use(raster);
        if (_spentThisFrame.Elapsed > Patience && !sprite.HasFixedBorders)
            return null;
        return _sprites[key] = Rasterise(sprite, new SKSizeI(key.Item2, key.Item3), scale);
    }

    /// <inheritdoc cref="Raster(SKSizeI, int, Action{SKCanvas}, GRContext)"/>
    public Raster Add(SKSizeI pixels, int margin, Action<SKCanvas> paint)
    {
        _spentThisFrame.Start();
        var raster = new Raster(pixels, margin, paint, gpu);
        _spentThisFrame.Stop();
        _all.Add(raster);
        _bytes += raster.Bytes;
        return Use(raster);
    }

    public Raster Use(Raster raster)
    {
        raster.LastUsed = _frame;
        return raster;
    }

    public void Free(Raster raster)
    {
        if (!_all.Remove(raster))
            return;
        _bytes -= raster.Bytes;
        raster.Dispose();
    }

    public void EndFrame()
    {
        _spentThisFrame.Reset();
        bool isFull = _bytes > 4L * Screen.Width * Screen.Height * MostScreens;
        if (++_frame % FramesBetweenSweeps == 0)
            FreeUnusedSince(_frame - (isFull ? FramesKeptWhenFull : FramesKept));
    }

    public void Dispose() => FreeUnusedSince(long.MaxValue);

    private Raster Rasterise(Sprite sprite, SKSizeI pixels, float scale) =>
        Add(pixels, (int)MathF.Ceiling(sprite.Bleed * scale) + 1, canvas =>
        {
            canvas.Scale(scale);
            sprite.Paint(canvas, new Vector2(pixels.Width, pixels.Height) / scale);
        });

    private void FreeUnusedSince(long frame)
    {
        foreach (var raster in _all)
        {
            if (raster.LastUsed < frame)
                Free(raster);
        }
        foreach (var (key, raster) in _sprites)
        {
            if (raster.IsDisposed)
                _sprites.Remove(key);
        }
    }
}
