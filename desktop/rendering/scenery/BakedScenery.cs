namespace Brookmere.Desktop;

/// <summary>A backdrop's three pictures, as seen from <paramref name="Eye"/>.</summary>
internal sealed record BakedScenery(Vector3 Eye, RenderTarget Land, RenderTarget MirrorImage, RenderTarget Bed) : IDisposable
{
    public void Dispose()
    {
        Land.Dispose();
        MirrorImage.Dispose();
        Bed.Dispose();
    }
}

/// <summary>The directions that a baked picture covers, as x / z and y / z. Further to the sides it repeats, mirrored.</summary>
internal readonly record struct SlopeWindow(float HalfWidth, float Bottom, float Top)
{
    public static readonly SlopeWindow Land = new(0.9f, -0.16f, 0.6f);
    public static readonly SlopeWindow Water = new(0.9f, -0.92f, 0f);

    public float Height => Top - Bottom;

    /// <summary>Scale and offset from slopes to texture coordinates.</summary>
    public Vector4 ToUv => new(0.5f / HalfWidth, 1f / Height, 0.5f, -Bottom / Height);
}
