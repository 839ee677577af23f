using SkiaSharp;

namespace Brookmere.Desktop;

/// <summary>Where an object's own space lies on the target.</summary>
/// <param name="Matrix">From its units, y up, to target pixels, y down.</param>
/// <param name="CanvasScale">Target pixels for each unit of an object that is not scaled.</param>
internal readonly record struct Placement(Matrix3x2 Matrix, float CanvasScale)
{
    /// <summary>
    /// Pixels for each unit at which to rasterise. It follows the object's scale only in coarse steps, so that a pulse or
    /// an opening window reuses the pictures of the resting size.
    /// </summary>
    public float RasterScale
    {
        get
        {
            float own = MathF.Max(new Vector2(Matrix.M11, Matrix.M12).Length(), new Vector2(Matrix.M21, Matrix.M22).Length());
            return CanvasScale * (own < CanvasScale * 1.3f ? 1 : own < CanvasScale * 2.6f ? 2 : 4);
        }
    }

    /// <summary>True when the object is neither turned nor scaled, so its pictures can sit exactly on pixels.</summary>
    private bool IsUpright => MathF.Abs(Matrix.M11 / CanvasScale - 1) < 0.003f && MathF.Abs(Matrix.M22 / CanvasScale + 1) < 0.003f;

    /// <summary>The pixels that a rectangle in units covers, or more where the object is turned.</summary>
    public SKRect Bounds(Vector2 min, Vector2 size)
    {
        var (a, b) = (Vector2.Transform(min, Matrix), Vector2.Transform(min + size, Matrix));
        var (c, d) = (Vector2.Transform(min + new Vector2(size.X, 0), Matrix), Vector2.Transform(min + new Vector2(0, size.Y), Matrix));
        var (low, high) = (Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
        return new SKRect(low.X, low.Y, high.X, high.Y);
    }

    /// <summary>Sets the target to draw in units, y down, from the top-left corner of a rectangle.</summary>
    public void Enter(SKCanvas target, Vector2 min, Vector2 size)
    {
        var corner = Vector2.Transform(min + new Vector2(0, size.Y), Matrix);
        if (IsUpright)
            corner = Vector2.Round(corner + new Vector2(0.01f));
        target.SetMatrix(new SKMatrix(Matrix.M11, -Matrix.M21, corner.X, Matrix.M12, -Matrix.M22, corner.Y, 0, 0, 1));
    }
}
