using static Brookmere.Game.World.Fractal;

namespace Brookmere.Game.World;

/// <summary>Paints the water behind the aquarium's scenery, and the light that falls through it.</summary>
public static class TankWater
{
    /// <summary>Bright under the rippling surface, deep lower down, with far reefs as shadows in the haze.</summary>
    public static Texture paint()
    {
        Palette depths = "B8F6F0 74DEE8 3CBCDC 22A2D2 1886C2 1A8CBE";
        Color reef = Color.Hex("0E629C");
        var texture = Texture.Generate(320, 448, (u, v) =>
        {
            float side = MathF.Abs(u - 0.45f) * 2f;
            Color color = depths.at(v + side * side * 0.14f) * (1f - side * side * 0.12f);
            float ripple = 1f - billows(u * 7f + v * 3f, MathF.Pow(v + 0.05f, 1.5f) * 70f, 2);
            color = Color.Lerp(color, Color.White, ramp(0.72f, 1f, ripple) * ramp(0.42f, 0.08f, v) * 0.6f);
            for (int ridge = 0; ridge < 2; ridge++)
            {
                float crest = 0.89f + ridge * 0.045f - side * side * 0.18f - billows(u * 6f + ridge * 9f, ridge + 0.3f, 3) * 0.07f;
                color = Color.Lerp(color, reef, ramp(crest - 0.003f, crest + 0.003f, v) * ramp(1.05f, 0.85f, v) * 0.4f);
            }
            return color.WithAlpha(1f);
        });
        texture.Repeats = false;
        return texture;
    }

    public static Texture shaft() => Texture.Generate(32, 32, (u, v) =>
        Color.White.WithAlpha(ramp(0.03f, 0.45f, MathF.Min(u, 1f - u)) * ramp(0.97f, 0.45f, v) * ramp(0.03f, 0.15f, v)));
}
