/*
 * Gives the data for six fish, each built afresh by its property and collected in one array.
 * Patterns here mix fixed and random marks: washes, patches and bony plates land in the same place
 * each time, whereas blotches, bars and spots draw positions or shapes from the random source
 * passed to paint. The fins form a flat list, and SkinAtlas gives each fin object its own cell, so
 * adding fins also takes texture space.
 */
using static Brookmere.Game.World.MedianFin;
using static Brookmere.Game.World.PairedFin;
using static Brookmere.Game.World.TailFin;

namespace Brookmere.Game.World;

/// <summary>The fish of Frostfell Lake.</summary>
static class LakeSpecies
{
    /// <summary>
    /// Reading this builds six descriptions with their marks and fins again, so callers that loop
    /// should read it once and keep the array.
    /// </summary>
    public static FishDescription[] all => [whitefish, arcticChar, burbot, zander, sockeyeSalmon, sturgeon];

    /// <summary>
    /// The single stripe stays level at just under half the depth, since its slope is zero. It is 4
    /// units wide at x 48, halfway, and has narrowed to about 2.2 by x 21 or 75.
    /// </summary>
    static FishDescription whitefish => new("Whitefish")
    {
        body = new(82, 5.2f, -1.2f, [1.6f, 4.8f, 10, 12.4f, 10.6f, 6.4f, 3.6f, 3.6f], [3.1f, 5, 8.4f, 10.6f, 9.8f, 6, 3.5f, 3.6f]),
        head = new(17, new(6.6f, 0.7f, 2.1f, 0xE8E8D8), new(3.8f, -2.5f) { drop = 0.5f, lips = 0.6f }),
        skin = new(0x3E6478, 0xCCDEE6, 0xFFFFFF) { scaleRows = 17, scaleContrast = 0.28f, scaleEdge = 0x34546C, shade = 0.38f },
        marks = [new Stripe(new Ink(0xD0B8E8, 0.4f, 1), 18, 78, 0.48f, 4)],
        finColors = new(0xA4B8C2, 0x56687A),
        fins =
        [
            dorsal(35, 47, 26, 14, 9.5f, 6, 4), adipose(67), anal(61, 71, 36, 9, 5.5f, 3.5f),
            sickle(18, 0.8f, 14), pelvic(40, 11), forked(14, 0.36f) with { rim = 0x34424E },
        ],
    };

    /// <summary>
    /// The pale patch reaches 11 units either side of x 7, so it has faded out at 18, where the
    /// orange stripe begins as a point; move one and the other should follow. Spots have radii of
    /// about 0.36 to 0.75 units. Each takes the best of four random places, the one farthest from
    /// its nearest neighbour, which spreads the 46 spots but does not promise that none touch.
    /// </summary>
    static FishDescription arcticChar => new("ArcticChar")
    {
        body = new(85, 5.6f, 0, [2.7f, 5.6f, 9, 11, 9.8f, 6.4f, 3.7f, 3.8f], [2.6f, 5.3f, 8.4f, 10.6f, 9.8f, 6.2f, 3.6f, 3.8f]),
        head = new(20, new(7.8f, 2, 1.9f, 0xE8C060), new(9.4f, -2)),
        skin = new(0x1C3C44, 0x5C8478, 0xF8501C) { scaleRows = 26, scaleContrast = 0.1f, shade = 0.36f },
        marks =
        [
            new Stripe(new Ink(0xF87828, 0.85f, 1.3f), 18, 84, 0.74f, 6),
            new Patch(new Ink(0xF4E8D0, 0.9f), 7, 0.95f, 11, 3.4f),
            new Spots(new Ink(0xFFD2B4, 0.9f), 46, 0.6f, 23, 80, 0.2f, 0.6f) { isOverScales = true },
        ],
        finColors = new(0xF06428, 0xD0301C),
        fins =
        [
            dorsal(38, 50, 28, 11, 9.5f, 6.5f, 4) with { colors = new(0x2C4C50, 0x4C6868) },
            adipose(69) with { colors = new(0x2C4C50, 0x4C6868) }, anal(63, 72, 32, 11, 8, 4) with { leadingEdge = Ink.White },
            pectoral(21, 0.84f, 13) with { droop = 50, fan = -38, leadingEdge = Ink.White },
            pelvic(45, 11) with { leadingEdge = Ink.White }, forked(12, 0.62f) with { colors = new(0x4C6864, 0xB84A2C) },
        ],
    };

    /// <summary>
    /// The 96 clouds start in slices of about 0.85 units, while a single dab reaches 0.5 to 1.2
    /// units from its centre, so neighbours run together into marbling instead of separate spots.
    /// Six dabs to a cloud make 576 in total; the count is the number to watch if painting this
    /// fish takes too long.
    /// </summary>
    static FishDescription burbot => new("Burbot")
    {
        body = new(89, 6.6f, -0.4f, [2.4f, 4.8f, 7, 7.8f, 6.6f, 4.6f, 2.7f, 2.4f], [3, 5.4f, 8.2f, 9, 6.6f, 4.4f, 2.6f, 2.4f])
        {
            broadHead = 0.8f,
        },
        head = new(20, new(7, 2.1f, 1.4f, 0xD8C068), new(8, -2) { lips = 1 }),
        skin = new(0x4A3A1A, 0xB89C48, 0xF4EAC2) { scaleRows = 0 },
        marks = [new Blotches(new Ink(0x2C200E, 0.7f), 96, 1.05f, 6, 88, 0.05f, 0.74f)],
        finColors = new(0x98803C, 0x74602E),
        fins =
        [
            dorsal(32, 40, 30, 4, 6, 5.5f, 2.5f) with { spots = 0x2C200E },
            dorsal(42, 86, 38, 5, 6, 6, 6, 6.4f, 4) with { spots = 0x2C200E, rim = 0x3C2E16 },
            anal(47, 86, 40, 4, 5.4f, 5.4f, 5.6f, 3.6f) with { spots = 0x2C200E, rim = 0x3C2E16 },
            pectoral(21, 0.6f, 11) with { fan = 62, droop = -10 }, streamer(16, 10),
            rounded(7) with { spots = 0x2C200E, rim = 0x3C2E16 },
        ],
        spikes = [new(new(2.6f, -2.4f, 0), new(2.2f, -5.4f, 0), new(4, -8.4f, 0), 0.5f, 0xE8DCB0)],
        suppleness = 1.45f,
    };

    /// <summary>
    /// Bar centres are 6.25 units apart and the bars about 2.4 to 3.4 wide, so dark and light are
    /// of similar breadth. The wobble sways each centre line by up to half a unit, through about
    /// one and three quarter waves from top to end. Ends fall between 0.55 and 0.65 of the depth,
    /// because each bar draws its own length.
    /// </summary>
    static FishDescription zander => new("Zander")
    {
        body = new(84, 5.2f, -0.4f, [1.8f, 4.6f, 8.2f, 10, 8.8f, 5.8f, 3.4f, 3.4f], [2.5f, 4.8f, 7.4f, 9, 8.2f, 5.4f, 3.3f, 3.4f]),
        head = new(24, new(9, 1.8f, 2.2f, 0xD8E2D0), new(11, -2.4f) { teeth = 1.3f }),
        skin = new(0x34463E, 0xA8B496, 0xF6F6EC) { scaleRows = 24, scaleContrast = 0.2f },
        marks = [new Bars(new Ink(0x222E28, 0.55f, 0.4f), 9, 27, 77, 2.9f) { bottom = 0.62f, wobble = 0.5f }],
        finColors = new(0x8C9880, 0xBEBC9E),
        fins =
        [
            spines(26, 49, 7, 11, 10.5f, 8, 3) with { spots = 0x222A26 },
            dorsal(51, 72, 30, 9, 8.5f, 6.5f, 4) with { spots = 0x222A26 },
            anal(60, 71, 34, 9.5f, 7.5f, 4), pectoral(25, 0.68f, 12), pelvic(29, 11),
            forked(11.5f, 0.56f) with { spots = 0x222A26 },
        ],
    };

    /// <summary>
    /// The wash is solid up to x 19 and gone by 25, so the head colour changes to the body's within
    /// 6 units; bringing the two numbers closer sharpens that edge. Both patches fade out before
    /// 25, at 23 and 20, and so stay within the head colour.
    /// </summary>
    static FishDescription sockeyeSalmon => new("SockeyeSalmon")
    {
        body = new(85, 5.8f, -2.2f, [2.2f, 5, 13, 17.4f, 13.4f, 7.4f, 4.2f, 4.3f], [4, 6, 9, 11, 10.4f, 6.8f, 4.1f, 4.3f]),
        head = new(23, new(11.6f, 2, 1.6f, 0xF0C838), new(13, -2.6f) { drop = -0.6f, teeth = 1.2f, lips = 1 }),
        skin = new(0x981414, 0xE2321F, 0xD8563C) { scaleRows = 28, scaleContrast = 0.12f },
        marks =
        [
            new Wash(0x5C8038, 19, 25),
            new Patch(new Ink(0x28441E, 0.9f), 9, 0.05f, 14, 4.6f),
            new Patch(0xEEECD4, 7, 0.98f, 13, 3.4f, 0.5f),
        ],
        finColors = new(0xC42A1E, 0x8E3024),
        fins =
        [
            dorsal(42, 53, 32, 10, 8.5f, 6, 4), adipose(70), anal(62, 73, 34, 10, 7, 4), pelvic(47, 10),
            pectoral(24, 0.82f, 13) with { colors = new(0x5C7434, 0x3E5428) },
            forked(12.5f, 0.7f) with { colors = new(0x7C6830, 0x486830) },
        ],
        spikes = [new(new(3, 0.2f, 0), new(-2.2f, 0.4f, 0), new(-1.4f, -4.4f, 0), 1.6f, 0x466A2C)],
    };

    /// <summary>
    /// The three rows of plates are spaced so that their diamonds stand apart: the middle row has
    /// centres 2.84 units apart and diamonds at most 2.72 long, and 22 plates over the same range
    /// would already overlap at the front. The spread puts the finlets into the list as separate
    /// fins next to the others. The 110 fine spots have radii under 0.28 units, below two pixels in
    /// the atlas.
    /// </summary>
    static FishDescription sturgeon => new("Sturgeon")
    {
        body = new(81, 5.8f, 0.6f, [1.2f, 3.6f, 7.4f, 8.4f, 6.8f, 4.4f, 2.7f, 2.6f], [1.2f, 3.6f, 6, 7, 6.2f, 4, 2.3f, 1.8f])
        {
            broadHead = 0.25f,
        },
        head = new(21, new(11.6f, 1.6f, 1.15f, 0xD8C888), new(14, -3.3f) { drop = 5, lips = 1, lipColor = 0xE2CCC0 }),
        skin = new(0x2C3642, 0x72808C, 0xF2F0E8) { scaleRows = 0, shade = 0.52f },
        marks =
        [
            new Spots(new Ink(0xDCE2E0, 0.4f), 110, 0.22f, 8, 76, 0.12f, 0.7f),
            new Plates(0xD8DAD0, 11, 21, 61, 0.05f, 1.9f) { isBony = true, isOverScales = true },
            new Plates(0xECEADC, 20, 24, 78, 0.46f, 1.7f) { isBony = true, isOverScales = true },
            new Plates(0xF4F2E8, 9, 28, 56, 0.87f, 1.3f) { isBony = true, isOverScales = true },
        ],
        finColors = new(0x56626E, 0x485058),
        fins =
        [
            .. finlets(19, 62, 11, 3.2f, new(0xA8ACA8, 0xF2F0E4), isBackOnly: true),
            dorsal(63, 73, 36, 9, 5, 3, 2), anal(67, 73, 40, 8, 5, 2.5f), pelvic(56, 7),
            wing(22, 15) with { isFleshy = false, leadingEdge = 0xE2E2D8 }, upswept(13, 8),
        ],
        spikes =
        [
            new(new(5, 0.2f, 0), new(-1, 0, 0), new(-4.5f, 2, 0), 1.5f, 0x66747E),
            new(new(4.4f, -1.2f, 0.7f), new(4, -4, 1), new(5, -6.6f, 1.2f), 0.34f, 0xEADCD0),
            new(new(6.4f, -1.8f, 1.8f), new(6.4f, -4.8f, 2.6f), new(7.8f, -7.4f, 3), 0.34f, 0xEADCD0),
        ],
        suppleness = 1.1f,
    };
}
