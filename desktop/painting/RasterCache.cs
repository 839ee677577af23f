using SkiaSharp;

namespace Brookmere.Desktop;

/// <summary>Owns the rasters. Sprites of one size share theirs; any that goes unused for a while is freed.</summary>
internal sealed class RasterCache : IDisposable
{
    private const int FramesKept = 1800, FramesBetweenSweeps = 120, LongestSide = 4096;

    private readonly Dictionary<(Sprite Sprite, int Width, int Height, float Scale), Raster> _sprites = [];
    private readonly HashSet<Raster> _all = [];
    private long _frame;

    /// <summary>The sprite at a size in units.</summary>
    public Raster Get(Sprite sprite, Vector2 size, float scale)
    {
        scale = MathF.Min(scale, LongestSide / MathF.Max(size.X, size.Y));
        var key = (sprite, Math.Max(1, (int)MathF.Round(size.X * scale)), Math.Max(1, (int)MathF.Round(size.Y * scale)), scale);
        if (!_sprites.TryGetValue(key, out var raster))
            _sprites[key] = raster = Add(Rasterise(sprite, new SKSizeI(key.Item2, key.Item3), scale));
        return Use(raster);
    }

    public Raster Add(Raster raster)
    {
        _all.Add(raster);
        return Use(raster);
    }

    public Raster Use(Raster raster)
    {
        raster.LastUsed = _frame;
        return raster;
    }

    public void Free(Raster raster)
    {
        if (_all.Remove(raster))
            raster.Dispose();
    }

    public void EndFrame()
    {
        if (++_frame % FramesBetweenSweeps == 0)
            FreeUnusedSince(_frame - FramesKept);
    }

    public void Dispose() => FreeUnusedSince(long.MaxValue);

    private static Raster Rasterise(Sprite sprite, SKSizeI pixels, float scale) =>
        new(pixels, (int)MathF.Ceiling(sprite.Bleed * scale) + 1, canvas =>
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
