using SkiaSharp;

namespace Brookmere.Engine;

/// <summary>
/// A texture that no longer changes, for places that want a sprite. One that does goes into <see cref="Image.Texture"/>.
/// </summary>
public sealed class TextureSprite(Texture texture) : Sprite
{
    public override Vector2 Size => new(texture.Width, texture.Height);

    protected override void Draw(SKCanvas canvas) =>
        canvas.DrawImage(texture.Image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
}
