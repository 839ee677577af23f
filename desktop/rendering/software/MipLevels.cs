using System.Buffers;
using Silk.NET.OpenGL;

namespace Brookmere.Desktop;

/// <summary>Uploads a picture with all of its smaller levels, each pixel the mean of four of the level above.</summary>
internal static class MipLevels
{
    /// <summary>Fills the texture that is bound, from four bytes a pixel.</summary>
    public static void Upload(GL gl, ReadOnlySpan<byte> pixels, int width, int height)
    {
        MechanismCounts.MadeMipmaps();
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
        int stride = width * 4, step = width > 1 ? 4 : 0;
        for (int y = 0; y < toHeight; y++)
        {
            ReadOnlySpan<byte> upper = from.Slice(2 * y * stride, stride);
            ReadOnlySpan<byte> lower = height > 1 ? from.Slice((2 * y + 1) * stride, stride) : upper;
            Span<byte> row = to.Slice(y * toWidth * 4, toWidth * 4);
            for (int i = 0, left = 0; i < row.Length; i += 4, left += 8)
            {
                int right = left + step;
                row[i] = (byte)((upper[left] + upper[right] + lower[left] + lower[right] + 2) >> 2);
                row[i + 1] = (byte)((upper[left + 1] + upper[right + 1] + lower[left + 1] + lower[right + 1] + 2) >> 2);
                row[i + 2] = (byte)((upper[left + 2] + upper[right + 2] + lower[left + 2] + lower[right + 2] + 2) >> 2);
                row[i + 3] = (byte)((upper[left + 3] + upper[right + 3] + lower[left + 3] + lower[right + 3] + 2) >> 2);
            }
        }
    }
}
