namespace Brookmere.Engine;

/// <summary>The area that the game draws in, in pixels from its bottom left.</summary>
public static class Screen
{
    static Screen() => Statics.OnReset(() => Resize(540, 960));

    public static int Width { get; private set; } = 540;
    public static int Height { get; private set; } = 960;

    public static void Resize(int width, int height) => (Width, Height) = (width, height);
}
