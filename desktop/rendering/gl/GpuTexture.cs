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
        // Premultiplied, so that the colour of invisible pixels does not bleed into their neighbours.
        byte[] pixels = [.. texture.Pixels];
        for (int i = 0; i < pixels.Length; i += 4)
        {
            for (int channel = i; channel < i + 3 && pixels[i + 3] < 255; channel++)
                pixels[channel] = (byte)((pixels[channel] * pixels[i + 3] + 127) / 255);
        }
        gpu.Gl.TexImage2D<byte>(Flat, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        gpu.Gl.TexParameter(Flat, TextureParameterName.TextureBaseLevel, 0);
        gpu.Gl.GenerateMipmap(Flat);
        gpu.SetSampling(GLEnum.LinearMipmapNearest, texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        _quality = null;
    }

    private void ApplyQuality()
    {
        _quality = (Quality.TextureReduction, Quality.Anisotropy);
        int spareLevels = Math.Max(0, int.Log2(Math.Min(texture.Width, texture.Height)) - int.Log2(SmallestReducedSize));
        gpu.Gl.TexParameter(Flat, TextureParameterName.TextureBaseLevel, Math.Clamp(Quality.TextureReduction, 0, spareLevels));

        bool slanted = Quality.Anisotropy == AnisotropicFiltering.Forced
            || (Quality.Anisotropy == AnisotropicFiltering.On && texture.Repeats);
        if (gpu.HasAnisotropy)
            gpu.Gl.TexParameter(Flat, TextureParameterName.TextureMaxAnisotropy, slanted ? 8f : 1f);
    }
}
