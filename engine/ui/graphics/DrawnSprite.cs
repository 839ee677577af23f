using SkiaSharp;

namespace Brookmere.Engine;

/// <summary>Art made by code: <paramref name="draw"/> paints it from the origin to <paramref name="size"/>, y down.</summary>
public sealed class DrawnSprite(Vector2 size, Action<SKCanvas> draw) : Sprite
{
    public override Vector2 Size => size;

    protected override void Draw(SKCanvas canvas) => draw(canvas);
}
