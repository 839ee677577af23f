/*
 * Describes six freshwater fish through object initializers, with no logic beyond assembling them.
 * Reading `all` evaluates the private properties in list order and caches nothing, so the work is
 * repeated on each read. A species states just what departs from the defaults of the part types:
 * roach has no marks, and perch sets no suppleness. Fins come from functions imported by the
 * static usings, and `with` then adjusts a single fin without touching the others.
 */
using static Brookmere.Game.World.MedianFin;
using static Brookmere.Game.World.PairedFin;
using static Brookmere.Game.World.TailFin;

namespace Brookmere.Game.World;

/// <summary>The fish of Brookmere Pond.</summary>
static class PondSpecies
{
    /// <summary>
    /// Serves as finColors for both roach and perch, so an edit here reaches two species. Fins that
    /// set colors through `with`, such as the tail of either fish, do not follow it.
    /// </summary>
    static readonly FinColors s_red = new(0xE08A4A, 0xE2301C);

    /// <summary>
    /// A species missing from this list cannot be reached from outside, as its property is private.
    /// Keep the order stable if callers index into the array.
    /// </summary>
    public static FishDescription[] all => [roach, bluegill, perch, tench, largemouthBass, mirrorCarp];

    /// <summary>
    /// Dorsal and tail replace their colors, which leaves anal, pectoral and pelvic without colors
    /// of their own. Twelve scale rows is the lowest count in this class apart from the zero of
    /// mirrorCarp, and the edge color is set for this fish alone.
    /// </summary>
    static FishDescription roach => new("Roach")
    {
        body = new(80, 5.6f, 0, [3.2f, 7, 12, 15, 12.6f, 7.6f, 4.5f, 4.4f], [2.8f, 6, 10, 12.6f, 11.6f, 7, 4.3f, 4.4f]),
        head = new(19, new(7.6f, 1.6f, 2.5f, 0xF0401E), new(3.8f, -1.3f)),
        skin = new(0x2F5560, 0xB9CDD2, 0xF8F8F0) { scaleRows = 12, scaleContrast = 0.32f, scaleEdge = 0x24404C },
        finColors = s_red,
        fins =
        [
            dorsal(38, 51, 28, 15, 11, 7, 5) with { colors = new(0x5A6A68, 0xA8564A) },
            anal(57, 68, 34, 11, 7, 4.5f, 4), pectoral(20, 0.8f, 13), pelvic(38, 12),
            forked(14, 0.42f) with { colors = new(0x7C8A88, 0xC4503A) },
        ],
    };

    /// <summary>
    /// Spines end at 52 and the dorsal starts at 52, so the two meet as one long fin. The heights
    /// agree at the join as well, with 9 closing the first and 10 opening the second. Move or
    /// resize them as a pair. isOverScales is set per mark, here on the dark third patch and not on
    /// the two before it.
    /// </summary>
    static FishDescription bluegill => new("Bluegill")
    {
        body = new(81, 6.6f, 0, [4, 11, 19, 23, 20, 11.5f, 5.6f, 5.4f], [3.6f, 9, 16, 20.5f, 18.5f, 10.5f, 5.4f, 5.4f]),
        head = new(24, new(9.6f, 3.6f, 2.9f, 0xB0602A), new(4.4f, -1.8f)),
        skin = new(0x2C4A3A, 0x7FA070, 0xF2C84A) { scaleRows = 22 },
        marks =
        [
            new Bars(new Ink(0x23383C, 0.5f, 0.6f), 7, 28, 73, 3.8f),
            new Patch(0xF7841E, 26, 0.92f, 20, 13, 0.4f),
            new Patch(0x3FA9E0, 13, 0.76f, 12, 4.6f, 0.4f),
            new Patch(0x0C1430, 25, 0.44f, 3.8f, 3, 0.85f) { isOverScales = true },
        ],
        finColors = new(0x4A6650, 0x4C7C86),
        fins =
        [
            spines(27, 52, 4, 8, 9, 9), dorsal(52, 70, 42, 10, 13, 12, 5), anal(48, 69, 36, 6, 11, 12, 5),
            sickle(26, 0.62f, 21, -6) with { colors = new(0xB8A850, 0xE2D48A) }, pelvic(29, 12), forked(14, 0.76f),
        ],
        suppleness = 0.75f,
    };

    /// <summary>
    /// Unlike in bluegill, a gap separates the two back fins: spines stop at 50 and the dorsal
    /// starts at 53. Keep those numbers apart, or the fins will join. Spines, dorsal, pectoral and
    /// tail have their own colors, so s_red is left to the anal and pelvic fins.
    /// </summary>
    static FishDescription perch => new("Perch")
    {
        body = new(83, 6.2f, -0.5f, [2.6f, 7, 13.4f, 15.4f, 12.4f, 7.2f, 3.9f, 3.9f],
            [3.3f, 6.2f, 9.8f, 11.6f, 10.6f, 6.6f, 3.8f, 3.9f]),
        head = new(24, new(9, 2.4f, 2.5f, 0xF2B42A), new(7.6f, -2.8f)),
        skin = new(0x2C4A22, 0xB2BC4A, 0xF7F2CE) { scaleRows = 24 },
        marks = [new Bars(new Ink(0x16280F, 0.8f, 0.35f), 6, 27, 75, 5.4f)],
        finColors = s_red,
        fins =
        [
            spines(24, 50, 8, 12, 11, 8, 3.5f) with { colors = new(0x55683A, 0x8E9C84), rim = 0x39463A },
            dorsal(53, 68, 32, 9, 8.5f, 6.5f, 4) with { colors = new(0x667A38, 0xA8A860) },
            anal(58, 67, 32, 11, 9, 5), pelvic(29, 13), pectoral(25, 0.68f, 12) with { colors = new(0xC0B050, 0xE8B860) },
            forked(12, 0.66f) with { colors = new(0x7C8A3C, 0xDE4A22) },
        ],
    };

    /// <summary>
    /// The single spike is a barbel given by three points whose second value steps down by 1.8,
    /// from -1.8 to -3.6 to -5.4. Its first point, at 4 and -1.8, lies beside the mouth at 4.4 and
    /// -1.8, so moving the mouth means moving the spike by the same amount.
    /// </summary>
    static FishDescription tench => new("Tench")
    {
        body = new(82, 7, -0.5f, [3.4f, 7.4f, 12, 14.4f, 12.8f, 9, 6.5f, 6.4f], [3.6f, 6.6f, 10, 12, 11.4f, 8.2f, 6.2f, 6.4f]),
        head = new(22, new(9, 2.2f, 1.7f, 0xF03C14), new(4.4f, -1.8f) { lips = 1.2f, lipColor = 0xD8B060 }),
        skin = new(0x2E461C, 0x84962C, 0xE6B83C) { scaleRows = 26, scaleContrast = 0.2f },
        marks = [new Patch(new Ink(0xC8B43A, 0.45f), 42, 0.58f, 30, 6)],
        finColors = new(0x5C6C24, 0x444E30),
        fins =
        [
            dorsal(41, 53, 22, 11, 14, 12.5f, 7), anal(60, 68, 30, 9, 12, 10.5f, 6),
            pectoral(23, 0.8f, 14) with { fan = 54 }, pelvic(42, 13.5f) with { fan = -48, droop = 58 }, forked(13, 0.9f),
        ],
        spikes = [new(new(4, -1.8f, 2.4f), new(4.6f, -3.6f, 3.4f), new(5.6f, -5.4f, 3.6f), 0.4f, 0xC8A450)],
    };

    /// <summary>
    /// The two streaks begin at 13 and end at 27 and 25, close to 26, where the stripe and the
    /// blotches begin, so the pattern carries on from head to flank. Changing one of these bounds
    /// can open a break. As in bluegill, spines and dorsal share a bound, here 51.
    /// </summary>
    static FishDescription largemouthBass => new("LargemouthBass")
    {
        body = new(83, 7.2f, 1.2f, [3.6f, 7.4f, 12, 14.2f, 12.4f, 7.8f, 4.9f, 5], [3, 7.4f, 11.6f, 13.8f, 12.4f, 7.4f, 4.8f, 5]),
        head = new(28, new(10, 4, 2.2f, 0xC89A34), new(13, -3.4f) { lips = 1.3f }),
        skin = new(0x24401E, 0x8FAE52, 0xF4F4DA) { scaleRows = 24 },
        marks =
        [
            new Blotches(new Ink(0x1C3216, 0.36f), 16, 1.5f, 26, 78, 0.12f, 0.32f),
            new Stripe(new Ink(0x14240F, 0.72f, 0.3f), 26, 84, 0.48f, 3.4f) { ragged = 0.7f },
            new Streak(new Ink(0x1C3216, 0.5f, 0.35f), 1.2f, (13, 3), (20, 1.4f), (27, 0.6f)),
            new Streak(new Ink(0x1C3216, 0.4f, 0.35f), 1, (13, 1), (19, -2), (25, -4)),
        ],
        finColors = new(0x58763A, 0x8C9C62),
        fins =
        [
            spines(32, 51, 3.5f, 7.5f, 6.5f, 3), dorsal(51, 69, 32, 6, 10.5f, 10, 5), anal(57, 69, 34, 6, 10, 9, 4.5f),
            pectoral(29, 0.66f, 12) with { colors = new(0xA0B060, 0xCAC88A) }, pelvic(32, 10),
            forked(12.5f, 0.82f) with { rim = 0x3A4A2A },
        ],
    };

    /// <summary>
    /// With scaleRows at 0, the scales come from six Plates marks over separate ranges, such as 27
    /// to 44 and 53 to 77 for two larger groups. Each sets isOverScales itself, so a new group
    /// needs it too. Both spikes repeat the lip color 0xF0B468 as a literal, and a new lip color
    /// has to be copied to them by hand.
    /// </summary>
    static FishDescription mirrorCarp => new("MirrorCarp")
    {
        body = new(81, 9.6f, -2.5f, [1.8f, 8, 16.6f, 20.4f, 17.6f, 10.4f, 6, 6], [5.6f, 8.6f, 13.4f, 17.4f, 16.4f, 9.6f, 5.8f, 6]),
        head = new(23, new(9.6f, 2, 2, 0xF2C040), new(4.8f, -4.4f) { lips = 1.6f, lipColor = 0xF0B468 }),
        skin = new(0x3C301C, 0xC48C30, 0xFADC84) { scaleRows = 0 },
        marks =
        [
            new Blotches(new Ink(0x5A3C16, 0.12f), 22, 3.2f, 22, 76, 0.1f, 0.6f),
            new Plates(0xB88830, 16, 25, 74, 0.1f, 2.3f) { isOverScales = true },
            new Plates(0xF2BC48, 5, 27, 44, 0.47f, 3.6f) { isOverScales = true },
            new Plates(0xF2BC48, 8, 53, 77, 0.5f, 2.9f) { isOverScales = true },
            new Plates(0xE2AC40, 3, 28, 35, 0.29f, 2.6f) { isOverScales = true },
            new Plates(0xF8D070, 3, 28, 34, 0.64f, 2.5f) { isOverScales = true },
            new Plates(0xF8D070, 5, 56, 68, 0.84f, 2.1f) { isOverScales = true },
        ],
        finColors = new(0xB8782A, 0xD8562A),
        fins =
        [
            dorsal(36, 68, 24, 13, 7, 5.5f, 5, 4.6f, 4) with { colors = new(0x54401E, 0x6E5438) },
            anal(61, 69, 30, 12, 9.5f, 5), pectoral(24, 0.82f, 15) with { droop = 14 }, pelvic(40, 13),
            forked(16, 0.52f) with { colors = new(0x7C5824, 0xC05A2C) },
        ],
        spikes =
        [
            new(new(4.4f, -4.2f, 3.4f), new(5.6f, -6.6f, 5.2f), new(5.6f, -10.4f, 5.4f), 0.6f, 0xF0B468),
            new(new(2.2f, -2.6f, 2.6f), new(1.6f, -4, 4.4f), new(1.4f, -6.6f, 4.6f), 0.4f, 0xF0B468),
        ],
        suppleness = 0.85f,
    };
}
