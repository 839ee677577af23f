/*
 * Holds a colour as four floats, reads it from hex text and turns it into Skia's bytes. The
 * operators and constructor do not clamp, so a part may leave 0..1 until Byte limits it. Blending
 * goes through Lerp, which clamps only the blend factor.
 */
using System.Globalization;

namespace Brookmere.Engine;

/// <summary>An sRGB colour with straight alpha, each part in 0..1.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public float R = R, G = G, B = B, A = A;

    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => default;

    public readonly Vector3 Rgb => new(R, G, B);
    public readonly Vector4 Rgba => new(R, G, B, A);

    /// <summary>"RRGGBB" or "RRGGBBAA", with or without "#".</summary>
    public static Color Hex(string text) => TryHex(text, out var color) ? color : throw new FormatException($"'{text}' is not a colour.");

    public static bool TryHex(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        text = text.TrimStart('#');
        if (text.Length is not (6 or 8) || !uint.TryParse(text, NumberStyles.AllowHexSpecifier, null, out var bits))
            return false;
        // Six digits gain an opaque alpha byte, so both forms unpack alike: "FF8000" becomes
        // 0xFF8000FF, which gives 1, 128/255, 0 and 1.
        if (text.Length == 6)
            bits = bits << 8 | 0xFF;
        color = new((bits >> 24) / 255f, (bits >> 16 & 0xFF) / 255f, (bits >> 8 & 0xFF) / 255f, (bits & 0xFF) / 255f);
        return true;
    }

    /// <summary>With <paramref name="t"/> clamped to 0..1.</summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(MathEx.Lerp(from.R, to.R, t), MathEx.Lerp(from.G, to.G, t), MathEx.Lerp(from.B, to.B, t), MathEx.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Scales the brightness and keeps the alpha.</summary>
    public static Color operator *(Color color, float factor) => new(color.R * factor, color.G * factor, color.B * factor, color.A);

    public readonly Color WithAlpha(float alpha) => new(R, G, B, alpha);

    /// <summary>
    /// The white target carries this colour's own alpha, so the blend leaves transparency as it
    /// was.
    /// </summary>
    public readonly Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public readonly Color Darker(float amount) => this * (1 - amount);

    public readonly SkiaSharp.SKColor ToSkia() => new(Byte(R), Byte(G), Byte(B), Byte(A));

    /// <summary>
    /// Adding 0.5 before the truncating cast rounds to the nearest: a part of 0.5 gives 127.5, then
    /// 128. Clamping first keeps the result within 0..255.
    /// </summary>
    internal static byte Byte(float part) => (byte)(MathEx.Clamp01(part) * 255 + 0.5f);
}
