using System.Buffers;
using Silk.NET.OpenGL;

namespace Brookmere.Desktop;

/// <summary>Uploads a picture with all of its smaller levels, each pixel the mean of four of the level above.</summary>
/// <remarks>
/// The driver could make the levels itself, but a software renderer draws them, and from then on the first textured mesh of
/// every frame waited until all that had been drawn before it was finished, instead of being laid out meanwhile.
/// </remarks>
internal static class MipLevels
{
    /// <summary>Fills the texture that is bound, from four bytes a pixel.</summary>
    public static void Upload(GL gl, ReadOnlySpan<byte> pixels, int width, int height)
    {
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        byte[] above = ArrayPool<byte>.Shared.Rent(width * height);
        byte[] below = ArrayPool<byte>.Shared.Rent(width * height);
        for (int level = 1; width > 1 || height > 1; level++)
        {
            int smallerWidth = Math.Max(1, width / 2), smallerHeight = Math.Max(1, height / 2);
            Shrink(pixels, width, height, below.AsSpan(0, smallerWidth * smallerHeight * 4), smallerWidth, smallerHeight);
            gl.TexImage2D(TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)smallerWidth, (uint)smallerHeight, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, (ReadOnlySpan<byte>)below.AsSpan(0, smallerWidth * smallerHeight * 4));
            (above, below) = (below, above);
            pixels = above.AsSpan(0, smallerWidth * smallerHeight * 4);
            (width, height) = (smallerWidth, smallerHeight);
        }
        ArrayPool<byte>.Shared.Return(above);
        ArrayPool<byte>.Shared.Return(below);
    }

    /// <summary>An odd row or column at the far edge is left out, as a level of half the size has no room for it.</summary>
    private static void Shrink(ReadOnlySpan<byte> from, int width, int height, Span<byte> to, int toWidth, int toHeight)
    {
        for (int y = 0; y < toHeight; y++)
        {
            int row = Math.Min(2 * y, height - 1) * width * 4, nextRow = Math.Min(2 * y + 1, height - 1) * width * 4;
            for (int x = 0; x < toWidth; x++)
            {
                int left = Math.Min(2 * x, width - 1) * 4, right = Math.Min(2 * x + 1, width - 1) * 4;
                for (int channel = 0; channel < 4; channel++)
                {
                    int sum = from[row + left + channel] + from[row + right + channel]
                        + from[nextRow + left + channel] + from[nextRow + right + channel];
                    to[(y * toWidth + x) * 4 + channel] = (byte)((sum + 2) >> 2);
                }
            }
        }
    }
}
