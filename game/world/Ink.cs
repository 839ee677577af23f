using SkiaSharp;

namespace Brookmere.Game.World;

/// <summary>A colour as 0xRRGGBB with its opacity, and by how much its edge is blurred.</summary>
public readonly record struct Ink(uint rgb, float alpha = 1, float blur = 0)
{
    public const uint White = 0xFFFFFF, Black = 0x000000;

    public static implicit operator Ink(uint rgb) => new(rgb);

    public SKColor color => new SKColor(rgb).WithAlpha((byte)(Math.Clamp(alpha, 0, 1) * 255));

    public Color tint => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static uint mix(uint from, uint to, float t)
    {
        uint channel(int shift) => (uint)float.Lerp(from >> shift & 255, to >> shift & 255, Math.Clamp(t, 0, 1)) << shift;
        return channel(16) | channel(8) | channel(0);
    }
}
