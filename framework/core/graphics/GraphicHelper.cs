namespace Morv;

/// <summary>Colours as text and pictures as sprites. Screenshots and sharing are in the other half.</summary>
public static partial class GraphicHelper
{
    /// <summary>Reads RRGGBB, with or without a leading 0x.</summary>
    public static Color hexToColor(string hex)
    {
        int rgb = Convert.ToInt32(hex, 16);
        return new Color((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, 1);
    }

    public static string colorToHex(Color color) =>
        Convert.ToHexString([(byte)(color.R * 255), (byte)(color.G * 255), (byte)(color.B * 255)]);

    public static Color randColor() => new(Rng.Range(0f, 1f), Rng.Range(0f, 1f), Rng.Range(0f, 1f), 1);

    public static Sprite? texture2DToSprite(Texture? texture) => texture == null ? null : new TextureSprite(texture);

    /// <param name="colors">Row by row, from the bottom.</param>
    public static Sprite colorToSprite(int width, int height, Color[] colors) =>
        new TextureSprite(Texture2DotColor.toTexture(colors, width, height));
}
