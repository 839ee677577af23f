using SkiaSharp;

namespace Brookmere.Engine;

/// <summary>A picture that can be painted at any size. The painter rasterises it once for each size that it is shown at.</summary>
public abstract class Sprite : Asset
{
    /// <summary>Its own size in canvas units.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>The borders that keep their size when the sprite is stretched. All zero for a picture that simply scales.</summary>
    public Edges Slice { get; init; }

    /// <summary>How far the sprite paints outside its rectangle, as a shadow does.</summary>
    public virtual float Bleed => 0;

    /// <summary>
    /// True when painting reads nothing that changes and shares nothing with other paintings, so that a worker thread may
    /// paint it while the main thread goes on.
    /// </summary>
    public bool PaintsOnAnyThread { get; init; }

    /// <summary>True when a picture painted at one size cannot be scaled to stand for another.</summary>
    public virtual bool HasFixedBorders => Slice != default;

    /// <summary>Paints into the rectangle from the origin to <paramref name="size"/>, y down.</summary>
    public virtual void Paint(SKCanvas canvas, Vector2 size)
    {
        if (Slice == default)
        {
            PaintPart(canvas, SKRect.Create(Size.X, Size.Y), SKRect.Create(size.X, size.Y));
            return;
        }

        float k = MathF.Min(1, MathF.Min(size.X / MathF.Max(Slice.Total.X, 1), size.Y / MathF.Max(Slice.Total.Y, 1)));
        ReadOnlySpan<float> fromX = [0, Slice.Left, Size.X - Slice.Right, Size.X];
        ReadOnlySpan<float> fromY = [0, Slice.Top, Size.Y - Slice.Bottom, Size.Y];
        ReadOnlySpan<float> toX = [0, Slice.Left * k, size.X - Slice.Right * k, size.X];
        ReadOnlySpan<float> toY = [0, Slice.Top * k, size.Y - Slice.Bottom * k, size.Y];
        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 3; x++)
            {
                var from = new SKRect(fromX[x], fromY[y], fromX[x + 1], fromY[y + 1]);
                PaintPart(canvas, from, new SKRect(toX[x], toY[y], toX[x + 1], toY[y + 1]));
            }
        }
    }

    /// <summary>Draws the picture at its own size, y down.</summary>
    protected abstract void Draw(SKCanvas canvas);

    private void PaintPart(SKCanvas canvas, SKRect from, SKRect to)
    {
        if (from.Width <= 0 || from.Height <= 0 || to.Width <= 0 || to.Height <= 0)
            return;
        int saved = canvas.Save();
        canvas.ClipRect(to);
        canvas.Translate(to.Left, to.Top);
        canvas.Scale(to.Width / from.Width, to.Height / from.Height);
        canvas.Translate(-from.Left, -from.Top);
        Draw(canvas);
        canvas.RestoreToCount(saved);
    }
}
