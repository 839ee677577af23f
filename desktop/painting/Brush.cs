using SkiaSharp;

namespace Brookmere.Desktop;

/// <summary>One reused paint, with the colour filters that it has needed.</summary>
internal sealed class Brush : IDisposable
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private const int MostFilters = 512;

    /// <summary>Greyed pictures are also paled toward a cool white, so that they recede instead of looking dirty.</summary>
    private const float GreyLift = 0.3f;

    private readonly SKPaint _paint = new();
    private readonly Dictionary<uint, SKColorFilter> _filters = [];

    /// <summary>For a picture, which the colour multiplies.</summary>
    public SKPaint Tinting(Color color, Shade shade)
    {
        _paint.Reset();
        _paint.Color = Color.White.WithAlpha(color.A * shade.Alpha).ToSkia();
        var key = (color * shade.Brightness).WithAlpha(shade.Grey).ToSkia();
        if (key != SKColors.White.WithAlpha(0))
            _paint.ColorFilter = Filter(key);
        return _paint;
    }

    /// <summary>For a shape of the colour itself.</summary>
    public SKPaint Solid(Color color, Shade shade)
    {
        float light = 0.3f * color.R + 0.59f * color.G + 0.11f * color.B;
        color = Color.Lerp(color, new Color(light, light, light, color.A), shade.Grey) * shade.Brightness;
        _paint.Reset();
        _paint.Color = color.WithAlpha(color.A * shade.Alpha).ToSkia();
        return _paint;
    }

    public void Dispose()
    {
        DropFilters();
        _paint.Dispose();
    }

    // The key's alpha is the amount of grey.
    private SKColorFilter Filter(SKColor key)
    {
        if (_filters.TryGetValue((uint)key, out var known))
            return known;
        if (_filters.Count >= MostFilters)
            DropFilters();

        float grey = key.Alpha / 255f;
        var tint = new Vector3(key.Red, key.Green, key.Blue) / 255;
        var light = new Vector3(0.3f, 0.59f, 0.11f) * tint * grey * (1 - GreyLift);
        var lift = tint * grey * GreyLift * new Vector3(0.85f, 0.95f, 1);
        var own = tint * (1 - grey);
        return _filters[(uint)key] = SKColorFilter.CreateColorMatrix(
        [
            light.X + own.X, light.Y, light.Z, 0, lift.X,
            light.X, light.Y + own.Y, light.Z, 0, lift.Y,
            light.X, light.Y, light.Z + own.Z, 0, lift.Z,
            0, 0, 0, 1, 0,
        ]);
    }

    private void DropFilters()
    {
        foreach (var filter in _filters.Values)
            filter.Dispose();
        _filters.Clear();
    }
}
