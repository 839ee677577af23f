namespace Brookmere.Engine;

public enum AnisotropicFiltering
{
    Off,

    /// <summary>For tiling textures, which are the ones seen at a slant.</summary>
    On,
    Forced,
}

/// <summary>Picture quality. The renderer reads these every frame.</summary>
public static class Quality
{
    public const int DefaultAntiAliasing = 4;

    static Quality()
    {
        Reset();
        Statics.OnReset(Reset);
    }

    /// <summary>How many of a texture's largest mip levels are skipped: 0 is full size, 1 half, and so on.</summary>
    public static int TextureReduction { get; set; }

    public static AnisotropicFiltering Anisotropy { get; set; }

    /// <summary>Samples per pixel along edges; 0 turns anti-aliasing off.</summary>
    public static int AntiAliasing { get; set; }

    public static bool Shadows { get; set; }

    /// <summary>Frames a second, or -1 for the default of 60, which is also the most.</summary>
    public static int TargetFrameRate { get; set; }

    public static bool VerticalSync { get; set; }

    private static void Reset()
    {
        TextureReduction = 0;
        Anisotropy = AnisotropicFiltering.Off;
        AntiAliasing = DefaultAntiAliasing;
        Shadows = false;
        TargetFrameRate = -1;
        VerticalSync = true;
    }
}
