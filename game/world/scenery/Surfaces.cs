/*
 * Paints small textures in code and wraps them in materials for the scenery. Each texture is made
 * when a material first asks for it and is then shared, while each call returns a new material, so
 * tile size, wind or blending can differ between users. Lazy's default locking matters here, since
 * scenery may be composed on a pool thread.
 */
using SkiaSharp;

namespace Brookmere.Game.World;

/// <summary>Materials of the scenery. Their textures are nearly grey, and take their colour from the vertices.</summary>
public static class Surfaces
{
    private static readonly Lazy<Texture> m_grain = new(() => Texture.Generate(256, 64, (u, v) =>
    {
        // Seven bands cross the height of the texture, bent by the noise; the edge term then
        // darkens the top and bottom to 0.8.
        float rings = Fractal.hills(u * 2.5f, v * 5f) * 2.5f + v * 7f;
        float edge = Fractal.ramp(0f, 0.09f, MathF.Min(v, 1f - v));
        return Color.White * ((0.9f + 0.05f * MathF.Sin(rings * MathF.Tau) + 0.08f * Fractal.noise(u * 9f, v * 30f)) * (0.8f
            + 0.2f * edge));
    }));

    private static readonly Lazy<Texture> m_pebbles = new(paintPebbles);

    private static readonly Lazy<Texture> m_grit = new(() => Texture.Generate(256, 256, (u, v) =>
    {
        // Folded, so that it tiles.
        float x = MathF.Abs(u - 0.5f), y = MathF.Abs(v - 0.5f);
        float blotches = Fractal.ramp(0f, 0.12f, Fractal.hills(x * 11f, y * 13f, 4));
        return Color.White * (0.9f + blotches * 0.06f + Fractal.noise(x * 90f, y * 90f) * 0.06f);
    }));

    private static readonly Lazy<Texture> m_ripples = new(() => Texture.Generate(128, 128, (u, v) =>
    {
        // Every term gains a whole number of turns across the tile, so opposite edges meet: v from
        // 0 to 1 adds exactly 5 to the wave. Keep these multipliers whole.
        float wave = v * 5f + 0.3f * MathF.Sin(u * MathF.Tau + MathF.Sin(v * MathF.Tau) * 2f)
            + 0.1f * MathF.Sin((u * 3f + v) * MathF.Tau);
        return Color.White * (0.94f + 0.06f * MathF.Sin(wave * MathF.Tau));
    }));

    private static readonly Lazy<Texture> m_puff = new(() => Texture.Generate(128, 64, (u, v) =>
        Color.White.WithAlpha(Fractal.ramp(0f, 1f,
            Fractal.mound(u, v, 0.5f, 0.5f, 0.5f, 0.5f)) * (0.8f + 0.3f * Fractal.hills(u * 5f, v * 4f)))));

    public static Material wood() => new() { Texture = m_grain.Value };

    /// <summary>
    /// Terrain uses world X and Z as its Uv, so there tileSize is the world distance covered by one
    /// repeat.
    /// </summary>
    public static Material pebbles(float tileSize) => new() { Texture = m_pebbles.Value, TextureScale = Vector2.One / tileSize };

    public static Material grit(float tileSize = 1.6f) => new() { Texture = m_grit.Value, TextureScale = Vector2.One / tileSize };

    public static Material sand() => new() { Texture = m_ripples.Value, TextureScale = Vector2.One / 1.8f };

    public static Material foliage(float wind) => new() { DoubleSided = true, Wind = wind };

    /// <summary>For a quad of mist or of light: it fades out towards its rim.</summary>
    public static Material haze(Blending blending = Blending.Transparent) =>
        new() { Texture = m_puff.Value, Blending = blending, Lit = false, DoubleSided = true };

    private static Texture paintPebbles() => Texture.Paint(256, 256, canvas =>
    {
        // A fixed seed gives the same pebbles on each run.
        var dice = new Dice(3);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear(new SKColor(190, 186, 176));
        for (int i = 0; i < 420; i++)
        {
            // Later stones may be larger and lie over earlier ones: the radius is 3 at first and
            // can approach 14 by the end.
            float x = dice.between(0f, 256f), y = dice.between(0f, 256f),
                size = 3f + 11f * MathF.Pow(dice.between(0f, i / 420f), 2f);
            Color color = new Color(1f, dice.between(0.92f, 1f), dice.between(0.82f, 1f)) * dice.between(0.66f, 1f);
            // Nine copies, one tile apart, let a stone cut by one edge continue at the opposite
            // one. Tile 4 is the unshifted copy.
            for (int tile = 0; tile < 9; tile++)
            {
                var center = new SKPoint(x + (tile % 3 - 1) * 256f, y + (tile / 3 - 1) * 256f);
                // One paint serves both ovals, so its colour is set before each: first the shadow,
                // slightly larger and offset, then the stone over it.
                paint.Color = SKColors.Black.WithAlpha(55);
                canvas.DrawOval(center.X + 1f, center.Y - 1.5f, size + 1f, size * 0.8f + 1f, paint);
                paint.Color = color.ToSkia();
                canvas.DrawOval(center.X, center.Y, size, size * 0.8f, paint);
            }
        }
    });
}
