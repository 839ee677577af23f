/*
 * Computes the wave tile on the processor and uploads it with its smaller levels. Generate fixes
 * one set of waves from a constant seed, then sums them at each pixel; the summed slope also bends
 * the point at which Net is read. Waves and net both repeat at the tile's edges, as the repeating
 * sampler needs.
 */
using Silk.NET.OpenGL;

namespace Brookmere.Desktop;

/// <summary>One tile of water: slope along x and z, height, and the net of light that such waves throw on a bed.</summary>
internal static class WaveTexture
{
    private const int Size = 256;
    private const int WaveCount = 56;

    public static uint Create(Gpu gpu)
    {
        uint handle = gpu.Gl.GenTexture();
        gpu.Bind(Sampler.Picture, handle);
        gpu.Profile.UploadWithLevels(gpu.Gl, Generate().Pixels, Size, Size);
        Gpu.SetSampling(gpu.Gl, GLEnum.LinearMipmapNearest, GLEnum.Repeat);
        return handle;
    }

    private static Texture Generate()
    {
        // A whole number of crests along each side makes the tile seamless.
        var random = new Random(7);
        var waves = new (Vector2 Crests, Vector2 Direction, float Phase, float Steepness)[WaveCount];
        for (int i = 0; i < WaveCount; i++)
        {
            // Counts grow geometrically from 3 to about 20, and each heading turns some 137
            // degrees from the last, which spreads the directions. At 3 or more, rounding cannot
            // give a zero vector, which Normalize would turn into NaN.
            float count = 3f * MathF.Pow(7f, (float)i / WaveCount), heading = i * 2.399f;
            Vector2 crests = Vector2.Round(new Vector2(MathF.Sin(heading), MathF.Cos(heading)) * count);
            waves[i] = (crests, Vector2.Normalize(crests), random.NextSingle() * MathF.Tau, 0.105f / MathF.Pow(count, 0.42f));
        }

        return Texture.Generate(Size, Size, (u, v) =>
        {
            Vector2 slope = Vector2.Zero;
            float height = 0f;
            foreach ((Vector2 crests, Vector2 direction, float phase, float steepness) in waves)
            {
                (float sin, float cos) = MathF.SinCos((crests.X * u + crests.Y * v) * MathF.Tau + phase);
                slope += direction * (cos * steepness);
                height += sin * steepness * 0.7f;
            }
            return new Color(0.5f + slope.X, 0.5f + slope.Y, 0.5f + height, Net(new Vector2(u, v) * 9f + slope * 0.3f, 9));
        });
    }

    /// <summary>Bright along the borders between scattered cells.</summary>
    private static float Net(Vector2 point, int period)
    {
        float nearest = 9f, second = 9f;
        for (int i = 0; i < 9; i++)
        {
            int x = (int)MathF.Floor(point.X) + i % 3 - 1, y = (int)MathF.Floor(point.Y) + i / 3 - 1;
            // Adding the period first keeps the remainder positive: cell -1 becomes 8 and hashes
            // like cell 8, so the net joins across the edge.
            uint hash = (uint)((x + period) % period * 73 + (y + period) % period * 1931 + 5) * 2654435761u;
            hash = (hash ^ hash >> 15) * 2246822519u;
            float distance = Vector2.Distance(point, new Vector2(x + (hash >> 8 & 255) / 255f, y + (hash >> 20 & 255) / 255f));
            (nearest, second) = (MathF.Min(nearest, distance), MathF.Min(second, MathF.Max(nearest, distance)));
        }
        // On a border both distances are equal and the exponential is 1; a gap of 0.2 leaves about
        // 0.17. The second factor darkens the surroundings of each cell's point.
        return MathF.Exp((nearest - second) * 9f) * MathF.Min(1f, nearest * 1.7f);
    }
}
