/*
 * Holds the fixed tables of colours and finishes from which tackle is modelled, painted and drawn.
 * Each table runs from tier 1 to 5, so a style sits at index tier - 1, and TackleCatalog reads the
 * tables side by side at one index.
 */
namespace Brookmere.Game.World;

public enum eFinish
{
    Plain,
    Bamboo,
    Cork,
    Weave,
    Brushed,
    Inlaid,
}

/// <summary>The materials of one piece of tackle, shared by its model's skin and its icon. Colours are 0xRRGGBB.</summary>
/// <param name="tier">From 1, the starter's, to 5.</param>
public sealed record TackleStyle(int tier, eFinish finish, uint body, uint trim, uint metal, uint dark)
{
    /// <summary>
    /// Each table needs this many entries, since TackleCatalog loops up to it. Reel parts and icon
    /// glints also compare a tier with it.
    /// </summary>
    public const int TopTier = 5;

    const uint Steel = 0xD4DEE4, Gold = 0xFFC83C;

    public static IReadOnlyList<TackleStyle> rods { get; } =
    [
        new(1, eFinish.Bamboo, 0xE2BA64, 0xB4442C, 0xB49464, 0x6C4422),
        new(2, eFinish.Plain, 0x3CAC54, 0xFFF0C8, Steel, 0x1C5430),
        new(3, eFinish.Weave, 0x3C444E, 0xF04434, Steel, 0x1C2026),
        new(4, eFinish.Brushed, 0xBCCCDC, 0x1C8CF0, 0x7CDCFF, 0x24344C),
        new(5, eFinish.Inlaid, 0x7438D4, Gold, Gold, 0x2C1458),
    ];

    /// <summary>
    /// Copies of the rods that keep the tier and whatever is not named, so the fifth stays Inlaid.
    /// Static initialisers run from top to bottom, so rods must stay declared above this.
    /// </summary>
    public static IReadOnlyList<TackleStyle> grips { get; } =
    [
        rods[0] with { finish = eFinish.Cork, body = 0xB47C44 },
        rods[1] with { finish = eFinish.Cork, body = 0xE0B880, trim = 0x3CAC54 },
        rods[2] with { finish = eFinish.Plain, body = 0x383C44 },
        rods[3] with { finish = eFinish.Weave, body = 0x2C4C7C },
        rods[4] with { body = 0xF8F0E0 },
    ];

    public static IReadOnlyList<TackleStyle> reels { get; } =
    [
        new(1, eFinish.Brushed, 0x9CA8AC, 0x78848C, 0xB8C0C0, 0x94602C),
        new(2, eFinish.Brushed, 0xD8A444, 0x9C6C24, 0xF0D48C, 0xF8ECD0),
        new(3, eFinish.Brushed, 0xD0DAE2, 0xE43C30, Steel, 0x282C34),
        new(4, eFinish.Weave, 0x38485C, 0x1C9CF8, 0xC4E4F8, 0x1C2430),
        new(5, eFinish.Inlaid, 0x7438D4, Gold, 0xFFE08C, 0xF83C68),
    ];

    /// <summary>The body is the line itself and the rest is its spool.</summary>
    public static IReadOnlyList<TackleStyle> lines { get; } =
    [
        new(1, eFinish.Plain, 0xF4EEDC, 0xC08C50, 0xDCB078, 0x6C4422),
        new(2, eFinish.Plain, 0xBFEFFF, 0x2C8CD8, 0xF4FAFF, 0x18507C),
        new(3, eFinish.Weave, 0xB8F25A, 0x2C7C44, Steel, 0x143C24),
        new(4, eFinish.Plain, 0xFF8A5C, 0x3C444E, Steel, 0x1C2026),
        new(5, eFinish.Weave, 0xFFD84A, 0x7438D4, Gold, 0x2C1458),
    ];

    /// <summary>
    /// From 4 to 8. RodMesher.guides divides by one less than this, so it must stay above 1.
    /// </summary>
    public int guideCount => 3 + tier;
}
