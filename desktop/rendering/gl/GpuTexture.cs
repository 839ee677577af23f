/*
 * Bind is the way in: it binds the texture, uploads the pixels if their version has changed since
 * the last upload, then applies the quality settings if those have changed or an upload has reset
 * them. The order matters, as uploads and parameters go to whichever texture is bound.
 */
using System.Buffers;
using Silk.NET.OpenGL;

namespace Brookmere.Desktop;

/// <summary>A texture's copy on the GPU, kept in step with its pixels and with the quality settings.</summary>
internal sealed class GpuTexture(Gpu gpu, Texture texture) : IDisposable
{
    private const TextureTarget Flat = TextureTarget.Texture2D;
    private const int SmallestReducedSize = 32;

    private readonly uint _handle = gpu.Gl.GenTexture();
    private int _version = -1;
    private (int, AnisotropicFiltering)? _quality;

    public void Bind(Sampler sampler)
    {
        gpu.Bind(sampler, _handle);
        if (_version != texture.Version)
            Upload();
        if (_quality != (Quality.TextureReduction, Quality.Anisotropy))
            ApplyQuality();
    }

    public void Dispose() => gpu.Gl.DeleteTexture(_handle);

    private void Upload()
    {
        _version = texture.Version;
        int length = texture.Width * texture.Height * 4;
        // A rented array may be longer than asked for, hence the slices to length below.
        byte[] buffer = ArrayPool<byte>.Shared.Rent(length);
        texture.CopyPixelsTo(buffer);
        Premultiply(buffer.AsSpan(0, length));
        gpu.Profile.UploadWithLevels(gpu.Gl, buffer.AsSpan(0, length), texture.Width, texture.Height);
        ArrayPool<byte>.Shared.Return(buffer);
        gpu.Gl.TexParameter(Flat, TextureParameterName.TextureBaseLevel, 0);
        Gpu.SetSampling(gpu.Gl, GLEnum.LinearMipmapNearest, texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        // Null equals no pair of settings, so Bind goes on to apply them again over the base level
        // just set to 0.
        _quality = null;
    }

    /// <summary>So that the colour of invisible pixels does not bleed into their neighbours.</summary>
    private static void Premultiply(Span<byte> pixels)
    {
        for (int i = 0; i < pixels.Length; i += 4)
        {
            // Opaque pixels are skipped, as they would not change. Otherwise 200 at alpha 128
            // becomes (25600 + 127) / 255 = 100.
            for (int channel = i; channel < i + 3 && pixels[i + 3] < 255; channel++)
                pixels[channel] = (byte)((pixels[channel] * pixels[i + 3] + 127) / 255);
        }
    }

    private void ApplyQuality()
    {
        _quality = (Quality.TextureReduction, Quality.Anisotropy);
        // How many levels can be skipped before the shorter side falls below 32: for 256 by 128 it
        // is 7 - 5 = 2, so a reduction of 3 stops at 64 by 32. Smaller textures get 0.
        int spareLevels = Math.Max(0, int.Log2(Math.Min(texture.Width, texture.Height)) - int.Log2(SmallestReducedSize));
        gpu.Gl.TexParameter(Flat, TextureParameterName.TextureBaseLevel, Math.Clamp(Quality.TextureReduction, 0, spareLevels));

        bool slanted = Quality.Anisotropy == AnisotropicFiltering.Forced
            || (Quality.Anisotropy == AnisotropicFiltering.On && texture.Repeats);
        if (gpu.HasAnisotropy)
            gpu.Gl.TexParameter(Flat, TextureParameterName.TextureMaxAnisotropy, slanted ? 8f : 1f);
    }
}
