namespace Brookmere.Engine;

/// <summary>The area that the game draws in, in pixels from its bottom-left corner.</summary>
public static class Screen
{
    private const int DefaultWidth = 540, DefaultHeight = 960;

    /// <summary>The size that every layout is made for.</summary>
    public static readonly Vector2 DesignSize = new(1080, 1920);

    public static int Width { get; private set; } = DefaultWidth;
    public static int Height { get; private set; } = DefaultHeight;
    public static Vector2 Size => new(Width, Height);
    public static float Aspect => (float)Width / Height;

    /// <summary>The part that no notch or system bar covers: all of a desktop window.</summary>
    public static Rect SafeArea => new(0, 0, Width, Height);

    static Screen() => Statics.OnReset(() => Resize(DefaultWidth, DefaultHeight));

    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
}
