/*
 * Computes each shape's picture from formulas, pixel by pixel. Paint maps a pixel to a point in a
 * square from -1 to 1, Sample turns that point into shade and alpha, and Froth supplies the foam's
 * noise. Nothing is kept between calls.
 */
using static Brookmere.Engine.MathEx;

namespace Brookmere.Engine;

/// <summary>Paints the particle shapes, so that they look the same in the 3D view and among widgets.</summary>
public static class ParticlePictures
{
    public const int Size = 128;

    /// <summary>Square RGBA bytes with straight alpha, top row first, near white so that a particle's colour tints them.</summary>
    public static byte[] Paint(ParticleShape shape)
    {
        var pixels = new byte[Size * Size * 4];
        for (int i = 0; i < Size * Size; i++)
        {
            // Takes pixel centres and flips the rows so that y points up: i = 0 gives about
            // (-0.99, 0.99), the top left.
            var point = new Vector2(i % Size + 0.5f, Size - i / Size - 0.5f) * (2f / Size) - Vector2.One;
            var (shade, alpha) = Sample(shape, point);
            pixels.AsSpan(i * 4, 3).Fill(Color.Byte(shade));
            pixels[i * 4 + 3] = Color.Byte(alpha);
        }
        return pixels;
    }

    /// <summary>
    /// SmoothStep with its higher edge first falls as its input grows. Alpha can pass 1, as at a
    /// sparkle's centre (1.5).
    /// </summary>
    private static (float Shade, float Alpha) Sample(ParticleShape shape, Vector2 point)
    {
        float radius = point.Length(), x = MathF.Abs(point.X), y = MathF.Abs(point.Y);
        float fromHighlight = Vector2.Distance(point, new Vector2(-0.32f, 0.36f));
        switch (shape)
        {
            case ParticleShape.Drop:
                return (1, SmoothStep(0.95f, 0.7f, radius) * (0.55f + 0.45f * SmoothStep(1.1f, 0.3f, fromHighlight)));
            case ParticleShape.Ring:
                // The whole factor 5 lets the wave meet itself where Atan2 jumps from pi to -pi; a
                // fraction would leave a seam.
                float unevenness = 0.85f + 0.15f * MathF.Sin(MathF.Atan2(point.Y, point.X) * 5 + radius * 9);
                float crests = SmoothStep(0.09f, 0, MathF.Abs(radius - 0.88f))
                    + 0.4f * SmoothStep(0.07f, 0, MathF.Abs(radius - 0.66f));
                return (1, unevenness * crests);
            case ParticleShape.Foam:
                float froth = Froth(point);
                // Low froth adds up to 0.3 to the radius, which makes the rim ragged.
                return (0.92f + 0.08f * froth, SmoothStep(0.95f, 0.45f, radius + 0.3f * (1 - froth)) * (0.55f + 0.45f * froth));
            case ParticleShape.Bubble:
                float skin = 0.12f + 0.75f * SmoothStep(0.55f, 0.92f, radius);
                return (1, SmoothStep(0.97f, 0.9f, radius) * skin + SmoothStep(0.24f, 0.1f, fromHighlight));
            case ParticleShape.Sparkle:
                // The roots sum to 1 at (1, 0) but already at (0.25, 0.25), hence points along the
                // axes.
                return (1, SmoothStep(1, 0.7f, MathF.Sqrt(x) + MathF.Sqrt(y)) + 0.5f * MathF.Pow(SmoothStep(0.7f, 0, radius), 2));
            case ParticleShape.Confetti:
                return (0.93f + 0.07f * point.Y, SmoothStep(0.62f, 0.54f, x) * SmoothStep(0.96f, 0.88f, y));
            default:
                return (1, MathF.Pow(SmoothStep(1, 0, radius), 1.5f));
        }
    }

    /// <summary>Lumpy noise in 0..1 from a few crossed waves.</summary>
    private static float Froth(Vector2 p) =>
        0.5f + 0.25f * MathF.Sin(p.X * 7 + 2 * MathF.Sin(p.Y * 5 + 1)) + 0.25f * MathF.Sin(p.Y * 9 + 2 * MathF.Sin(p.X * 6 + 4));
}
