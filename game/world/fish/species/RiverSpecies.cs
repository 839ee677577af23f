/*
 * Supplies six river fish as data for whatever turns a FishDescription into a visible fish. `all`
 * reads the private properties one after another and returns a new array, and the class keeps no
 * fields, so species share no values and can be edited independently. Colors repeated within a
 * fish are separate literals that must be kept equal by hand. Members left out, such as the marks
 * of chub and barbel, keep the defaults of FishDescription.
 */
using static Brookmere.Game.World.MedianFin;
using static Brookmere.Game.World.PairedFin;
using static Brookmere.Game.World.TailFin;

namespace Brookmere.Game.World;

/// <summary>The fish of Alder River.</summary>
static class RiverSpecies
{
    /// <summary>
    /// This is the one public way to the species, so a new property has no effect until it is added
    /// here. The array follows the written order, chub first and welsCatfish last.
    /// </summary>
    public static FishDescription[] all => [chub, grayling, brownTrout, barbel, pike, welsCatfish];

    /// <summary>
    /// broadHead is a member set after the body constructor has run, hence the extra braces. The
    /// scales are meant to stand out: nine rows is the smallest nonzero count in this class and
    /// 0.55 the highest scaleContrast, which makes up for the absence of marks.
    /// </summary>
    static FishDescription chub => new("Chub")
    {
        body = new(82, 6.6f, 0, [3.6f, 6.6f, 9.6f, 11.2f, 10, 6.8f, 4.4f, 4.4f], [3.2f, 6, 8.8f, 10.6f, 9.8f, 6.4f, 4.3f, 4.4f])
        {
            broadHead = 0.35f,
        },
        head = new(20, new(7.6f, 2.2f, 2, 0xE8D070), new(6, -2) { lips = 1.15f, lipColor = 0xEEE2C8 }),
        skin = new(0x30382C, 0xBCA868, 0xF8F2DA) { scaleRows = 9, scaleContrast = 0.55f, scaleEdge = 0x2A2410 },
        finColors = new(0xE0A060, 0xE8602E),
        fins =
        [
            dorsal(41, 51, 26, 12, 11, 8.5f, 5) with { colors = new(0x50543C, 0x3C4444) },
            anal(59, 68, 32, 9, 9.5f, 7.5f, 4), pelvic(40, 11), pectoral(21, 0.8f, 12) with { colors = new(0xA89860, 0xB89868) },
            forked(12.5f, 0.56f) with { colors = new(0x6C6844, 0x38424A), rim = 0x20282E },
        ],
    };

    /// <summary>
    /// The big fin is the dorsal from 24 to 51, whose last six values swell from 9 to 19 and return
    /// to 9. Its colors, rim and spots are set in a single `with`, so the other fins keep theirs.
    /// The adipose fin takes one position, 70, which falls within the 63 to 72 of the anal fin
    /// below.
    /// </summary>
    static FishDescription grayling => new("Grayling")
    {
        body = new(84, 5, -0.6f, [2.2f, 5.4f, 9, 10.6f, 9.2f, 6, 3.4f, 3.4f], [2.6f, 4.8f, 7.6f, 9.2f, 8.6f, 5.6f, 3.3f, 3.4f]),
        head = new(17, new(7, 1.2f, 2.1f, 0xD8C070), new(4.4f, -1.9f)),
        skin = new(0x3A4460, 0xA6AECA, 0xF2F0EC) { scaleRows = 15, scaleContrast = 0.3f, scaleEdge = 0x282844 },
        marks =
        [
            new Patch(new Ink(0x66C4C0, 0.5f), 24, 0.5f, 16, 6),
            new Stripe(new Ink(0xD8A860, 0.5f, 0.6f), 20, 58, 0.84f, 1.8f),
            new Spots(0x161624, 14, 0.48f, 19, 42, 0.3f, 0.62f) { isOverScales = true },
        ],
        finColors = new(0x8C88A0, 0xB49478),
        fins =
        [
            dorsal(24, 51, 14, 9, 16, 18, 19, 18, 9) with { colors = new(0x424878, 0x84489C), rim = 0xEC4A54, spots = 0x6CE4E0 },
            adipose(70) with { colors = new(0x4A5070, 0x6C6C90) }, anal(63, 72, 34, 9, 7, 4),
            pectoral(18, 0.8f, 11), pelvic(41, 11) with { colors = new(0x8C88A0, 0xC06080) },
            forked(12, 0.45f) with { colors = new(0x6C7094, 0x705888) },
        ],
    };

    /// <summary>
    /// The two sets of spots occupy neighboring bands: the dark ones from 0.08 to 0.52 and the red
    /// ones from 0.5 to 0.72, overlapping by just 0.02. Raising the first upper bound would mix the
    /// colors further. The dorsal repeats the dark color 0x22140C for its own spots, so change both
    /// literals together.
    /// </summary>
    static FishDescription brownTrout => new("BrownTrout")
    {
        body = new(85, 5.8f, 0, [2.9f, 6, 9.6f, 11.6f, 10.4f, 7, 4.3f, 4.5f], [2.7f, 5.6f, 8.8f, 11, 10.2f, 6.6f, 4.2f, 4.5f]),
        head = new(21, new(8, 2.2f, 1.9f, 0xE8BC48), new(10, -2.2f)),
        skin = new(0x4A3A1C, 0xCC9C3E, 0xFAE28C) { scaleRows = 26, scaleContrast = 0.1f },
        marks =
        [
            new Spots(0x22140C, 62, 0.72f, 15, 80, 0.08f, 0.52f) { halo = new Ink(0xF6E2A6, 0.45f), isOverScales = true },
            new Spots(0xDC2A18, 17, 0.75f, 26, 78, 0.5f, 0.72f) { halo = new Ink(0xF4F4E4, 0.8f), isOverScales = true },
        ],
        finColors = new(0xB88A34, 0xD6A84A),
        fins =
        [
            dorsal(37, 50, 28, 11, 10, 7, 4.5f) with { colors = new(0x6C5426, 0xA08440), spots = 0x22140C },
            adipose(69) with { colors = new(0x6C5426, 0xDC5428) }, anal(63, 72, 32, 10.5f, 8, 4) with { leadingEdge = 0xFAF2D8 },
            pectoral(22, 0.8f, 12), pelvic(46, 10), forked(11.5f, 0.84f) with { colors = new(0x8E6C2C, 0x7C6234) },
        ],
    };

    /// <summary>
    /// The body lists start far apart, at 0.6 and 5, but close on the same 3.8, so the asymmetry
    /// lies at the head end. Both spikes use the lip color 0xF0C8A0, and the second starts at 5.4
    /// and -4.6, near the mouth at 6 and -4.8. Shift mouth and spikes together.
    /// </summary>
    static FishDescription barbel => new("Barbel")
    {
        body = new(82, 6, -2.6f, [0.6f, 4.4f, 8.6f, 11, 9.2f, 6, 3.8f, 3.8f], [5, 6.2f, 7.6f, 8.6f, 8, 5.6f, 3.7f, 3.8f]),
        head = new(21, new(11, 1.6f, 1.5f, 0xEECC58), new(6, -4.8f) { drop = 1, lips = 1.4f, lipColor = 0xF0C8A0 }),
        skin = new(0x484020, 0xC49E48, 0xFAF0D2) { scaleRows = 17, scaleContrast = 0.3f, scaleEdge = 0x38280C },
        finColors = new(0xD09858, 0xE2643C),
        fins =
        [
            dorsal(37, 48, 20, 16, 10, 6, 4.5f) with { colors = new(0x6C5C2C, 0x94683C) },
            anal(62, 69, 34, 12, 9, 4), pectoral(22, 0.85f, 14) with { droop = 14 }, pelvic(41, 12),
            forked(14, 0.38f) with { colors = new(0x92763A, 0xC85A36) },
        ],
        spikes =
        [
            new(new(1.4f, -3.4f, 1.2f), new(-0.8f, -5, 2.8f), new(-0.8f, -9, 3.4f), 0.5f, 0xF0C8A0),
            new(new(5.4f, -4.6f, 1.8f), new(6.4f, -7.4f, 3.8f), new(8.6f, -11, 4.4f), 0.55f, 0xF0C8A0),
        ],
    };

    /// <summary>
    /// Dorsal and anal fins sit far back and both end at 77 on a body of 86, starting at 65 and 67,
    /// so they face each other ahead of the tail. The spot color 0x26280F is written out on dorsal,
    /// anal and tail, and a change has to be made three times.
    /// </summary>
    static FishDescription pike => new("Pike")
    {
        body = new(86, 4.8f, -0.4f, [1, 3.4f, 6.6f, 8, 8, 6.6f, 3.5f, 3.4f], [2.3f, 4, 6.4f, 8, 8.2f, 6.4f, 3.4f, 3.4f])
        {
            broadHead = 0.3f,
        },
        head = new(25, new(13, 2.3f, 1.7f, 0xF2C42C), new(13, -1.9f) { teeth = 1.1f, lips = 0.7f }),
        skin = new(0x1C3418, 0x58863A, 0xF2F2CE) { scaleRows = 22, scaleContrast = 0.14f },
        marks = [new Spots(new Ink(0xE8EC9C, 0.85f), 84, 0.58f, 25, 83, 0.16f, 0.8f) { stretch = 2, isOverScales = true }],
        finColors = new(0x7C8438, 0xC8702E),
        fins =
        [
            dorsal(65, 77, 32, 8, 10.5f, 9, 4) with { spots = 0x26280F },
            anal(67, 77, 34, 8, 10, 8.5f, 4) with { spots = 0x26280F },
            pectoral(25, 0.86f, 10) with { droop = 16 }, pelvic(48, 10), forked(11, 0.58f) with { spots = 0x26280F },
        ],
        suppleness = 1.1f,
    };

    /// <summary>
    /// The anal fin runs from 40 to 90 on a body of 91, so it reaches almost to the small rounded
    /// tail, and shortening the body means shortening this fin as well. Both broadHead at 1 and
    /// suppleness at 1.45 are the highest values in this class. The first spike has its own color,
    /// while the other two share 0xE2DABA. Two layers of blotches use different inks over nearly
    /// the same area.
    /// </summary>
    static FishDescription welsCatfish => new("WelsCatfish")
    {
        body = new(91, 8.6f, 0.4f, [3.2f, 5.6f, 8, 8.6f, 7, 4.8f, 3, 2.6f], [3.6f, 6.4f, 9.6f, 9.6f, 6.4f, 4, 2.6f, 2.6f])
        {
            broadHead = 1,
        },
        head = new(20, new(7.6f, 2.9f, 1.1f, 0xF0D050), new(8, -1.6f) { lips = 1.4f }),
        skin = new(0x283234, 0x6C7A58, 0xECE6C8) { scaleRows = 0 },
        marks =
        [
            new Blotches(new Ink(0xB4B884, 0.5f), 46, 1.15f, 14, 88, 0.35f, 0.78f),
            new Blotches(new Ink(0x161C1A, 0.55f), 64, 1.15f, 8, 90, 0.15f, 0.78f),
        ],
        finColors = new(0x3E483A, 0x3A3038),
        fins =
        [
            dorsal(27, 31, 26, 7, 6.5f, 3), anal(40, 90, 38, 4, 6.5f, 7, 7, 6.5f, 6), rounded(7),
            pectoral(20, 0.7f, 13) with { fan = 56, spread = 48 }, pelvic(34, 8),
        ],
        spikes =
        [
            new(new(5, 1, 6.4f), new(-4, 13, 19), new(20, 14, 21), 0.75f, 0x7C8468),
            new(new(3.4f, -3, 3), new(2, -8, 4.4f), new(5, -12, 5), 0.42f, 0xE2DABA),
            new(new(7, -4.4f, 4.6f), new(7, -9.6f, 7), new(11, -13.4f, 8), 0.42f, 0xE2DABA),
        ],
        suppleness = 1.45f,
    };
}
