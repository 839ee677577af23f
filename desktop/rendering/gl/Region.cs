namespace Brookmere.Desktop;

/// <summary>A rectangle of a framebuffer, in pixels from its bottom left.</summary>
internal readonly record struct Region(uint Framebuffer, int X, int Y, int Width, int Height)
{
    public Region Within(Rect share) => new(Framebuffer,
        X + (int)MathF.Round(share.X * Width), Y + (int)MathF.Round(share.Y * Height),
        Math.Max(1, (int)MathF.Round(share.Width * Width)), Math.Max(1, (int)MathF.Round(share.Height * Height)));
}
