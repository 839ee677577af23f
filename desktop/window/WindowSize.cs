using System.Globalization;

namespace Brookmere.Desktop;

public readonly record struct WindowSize(int Width, int Height)
{
    public const int Smallest = 90;
    public const int Largest = 8192;

    public static readonly WindowSize Default = new(540, 960);

    /// <summary>Reads "540x960"; null for anything else, or a side out of range.</summary>
    public static WindowSize? Parse(string text) =>
        text.Split('x', 'X') is [var width, var height] && Side(width) is { } w && Side(height) is { } h ? new(w, h) : null;

    /// <summary>The largest 9:16 size that fits in this one.</summary>
    public WindowSize Portrait() => Width * 16 >= Height * 9
        ? new(Math.Max(1, (Height * 9 + 8) / 16), Math.Max(1, Height))
        : new(Math.Max(1, Width), Math.Max(1, (Width * 16 + 4) / 9));

    private static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int side)
            && side is >= Smallest and <= Largest
            ? side
            : null;
}
