namespace Brookmere.Game;

/// <summary>The panels that the interface is made of. Vary one with <c>with { ... }</c>.</summary>
public static class Skins
{
    /// <summary>A radius that makes a pill or a disc.</summary>
    public const float ROUND = 999;

    /// <summary>The sheet of a window.</summary>
    public static readonly PanelStyle Window = new()
    {
        Fill = Palette.Cream,
        FillBottom = Color.Hex("FCEBC8"),
        Radius = 56,
        Outline = 6,
        OutlineColor = Palette.Teal,
        Lip = 16,
        LipColor = Color.Hex("DDBF88"),
        Rim = 8,
        RimColor = Palette.White,
        Shadow = 18,
    };

    /// <summary>A raised entry on a window.</summary>
    public static readonly PanelStyle Card = new()
    {
        Fill = Palette.White,
        FillBottom = Color.Hex("FFFBF1"),
        Radius = 32,
        Outline = 4,
        OutlineColor = Color.Hex("DCC494"),
        Lip = 8,
        LipColor = Color.Hex("EBD9B2"),
    };

    /// <summary>A hollow in a window, to set off a picture or a list.</summary>
    public static readonly PanelStyle Well = new() { Fill = Palette.Sand, Radius = 32, Rim = 6, RimColor = Color.Hex("D9C08E") };

    /// <summary>A patch of water to show a fish or a piece of tackle on.</summary>
    public static readonly PanelStyle Water = Well with
    {
        Fill = Color.Hex("C9F1FA"),
        FillBottom = Color.Hex("6CC6E8"),
        RimColor = Palette.Blue.WithAlpha(0.3f),
    };

    /// <summary>Dark glass for counters and notes over the 3D view.</summary>
    public static readonly PanelStyle Glass = new()
    {
        Fill = Palette.Teal.WithAlpha(0.78f),
        Radius = 36,
        Outline = 3,
        OutlineColor = Color.Hex("BFEFFF90"),
    };

    /// <summary>A solid dark bar.</summary>
    public static readonly PanelStyle Bar = new()
    {
        Fill = Color.Hex("1B5A6E"),
        FillBottom = Palette.Teal,
        Radius = 40,
        Outline = 5,
        OutlineColor = Color.Hex("092833"),
        Rim = 5,
        RimColor = Palette.White.WithAlpha(0.18f),
        Shadow = 8,
    };

    /// <summary>The groove of a gauge or a switch.</summary>
    public static readonly PanelStyle Track = new()
    {
        Fill = Color.Hex("1F5465"),
        Radius = ROUND,
        Outline = 5,
        OutlineColor = Palette.Teal,
        Rim = 5,
        RimColor = Color.Black.WithAlpha(0.25f),
    };

    /// <summary>A plain white disc or pill, to be tinted.</summary>
    public static readonly PanelStyle Dot = new() { Radius = ROUND };

    /// <summary>A thick, shiny key of any colour: every button is one.</summary>
    public static PanelStyle raised(Color color, float radius = 36) => new()
    {
        Fill = sunlit(color),
        FillBottom = color,
        Radius = radius,
        Outline = 5,
        OutlineColor = Palette.Teal,
        Lip = 12,
        LipColor = shade(color),
        Gloss = 0.24f,
        Shadow = 6,
    };

    /// <summary>A small flat label of any colour.</summary>
    public static PanelStyle chip(Color color) =>
        new() { Fill = color.Lighter(0.18f), FillBottom = color, Radius = ROUND, Outline = 4, OutlineColor = Palette.Teal };

    /// <summary>A card that is chosen, equipped or due.</summary>
    public static PanelStyle highlighted(Color color) =>
        Card with
        {
            Fill = color.Lighter(0.88f),
            FillBottom = color.Lighter(0.7f),
            Outline = 6,
            OutlineColor = color,
            LipColor = color.Lighter(0.4f),
        };

    /// <summary>The filling of a gauge.</summary>
    public static PanelStyle liquid(Color color) =>
        new() { Fill = color.Lighter(0.25f), FillBottom = color, Radius = ROUND, Gloss = 0.45f };

    /// <summary>A white ring, to be tinted or filled radially.</summary>
    public static PanelStyle ring(float thickness) =>
        new() { Fill = Color.Clear, Radius = ROUND, Outline = thickness, OutlineColor = Palette.White };

    /// <summary>A colour in full light: brighter without turning pastel.</summary>
    public static Color sunlit(Color color) =>
        new(MathF.Min(1, color.R * 1.25f + 0.04f), MathF.Min(1, color.G * 1.14f + 0.04f), MathF.Min(1, color.B * 1.08f), color.A);

    /// <summary>
    /// A colour in shadow. Its weaker channels fall faster, which keeps it rich where plain darkening turns muddy.
    /// </summary>
    public static Color shade(Color color, float depth = 0.22f) => Color.Lerp(color, color * color, 0.6f).Darker(depth);
}
