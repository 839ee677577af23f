/*
 * Describes six more fish as data, from body outline to fins. The species differ mostly in which
 * marks they combine: washes tint one end, bars and plates repeat along the flank, spots scatter
 * at random, and streaks follow fixed points. A repeated mark sets its first and last centre
 * exactly at from and to, so the spacing is the range divided by one less than the count, and
 * altering the count moves the centres in between. One species sets no marks.
 */
using static Brookmere.Game.World.MedianFin;
using static Brookmere.Game.World.PairedFin;
using static Brookmere.Game.World.TailFin;

namespace Brookmere.Game.World;

/// <summary>The fish of Coral Lagoon.</summary>
static class LagoonSpecies
{
    /// <summary>
    /// The species properties are private, so a fish can be reached from outside just through this
    /// array. A new property has no effect until it is listed here.
    /// </summary>
    public static FishDescription[] all => [butterflyfish, parrotfish, redSnapper, barracuda, giantTrevally, humpheadWrasse];

    /// <summary>
    /// The wash is solid from x 66 back and gone at 42, so it colours the rear; swapping the two
    /// numbers would colour the front. The seven bars have centres 5 units apart, and a bow of -8
    /// pulls the middle of each toward the head: the first has its ends at x 31 and its middle at
    /// 23. The dark streak runs by fixed points from y 19 down to y -14, so a change to the body's
    /// depth calls for new points.
    /// </summary>
    static FishDescription butterflyfish => new("Butterflyfish")
    {
        body = new(85, 5.4f, -3, [-1.2f, 3.6f, 18, 25.5f, 25, 17, 5.6f, 4.6f], [4.6f, 7.4f, 16.5f, 23, 23, 15.6f, 5.4f, 4.6f]),
        head = new(28, new(16, 2, 2.7f, 0x8C7040), new(3.6f, -3.3f) { lips = 0.6f }),
        skin = new(0xF2E8B8, 0xFCFCF4, 0xFFFFFF) { scaleRows = 20, scaleContrast = 0.12f },
        marks =
        [
            new Wash(0xFFCC14, 66, 42),
            new Bars(new Ink(0x2C3038, 0.5f), 7, 31, 61, 0.9f) { top = 0.04f, bottom = 1, wobble = 0, bow = -8 },
            new Streak(new Ink(0x14141A, 1, 0.12f), 5, (22, 19), (17.4f, 8), (16, 0), (18, -14)) { isOverScales = true },
            new Patch(new Ink(0xFFC838, 0.8f), 2, 0.5f, 7, 4),
        ],
        finColors = new(0xFFC410, 0xFFD830),
        fins =
        [
            spines(26, 54, 4, 8, 8, 8), dorsal(54, 78, 42, 8, 12, 13, 5) with { rim = 0x22222A, eyeSpot = Ink.White },
            anal(50, 78, 38, 6, 10, 12, 5) with { rim = 0x22222A },
            pelvic(32, 14) with { isPointed = true, colors = new(0xFCFCF4, 0xFFE680) },
            pectoral(29, 0.6f, 14) with { colors = new(0xF0ECD8, 0xE2E6E0) }, forked(10.5f, 0.96f) with { rim = 0xDCE8F0 },
        ],
        suppleness = 0.6f,
    };

    /// <summary>
    /// Neither Patch nor Streak uses the random source, so this pattern comes out the same each
    /// time. The patches keep the default core of 0.2, which leaves the first solid within just 2.8
    /// by 1.4 units of its 14 by 7 and gives a soft cloud. The streaks have hard positions in fish
    /// units, while the patches follow the body's flank, so reshaping the head can pull the two
    /// apart.
    /// </summary>
    static FishDescription parrotfish => new("Parrotfish")
    {
        body = new(82, 6.8f, -1, [5, 10, 14, 15.6f, 14, 9.6f, 5.8f, 5.8f], [5.4f, 9, 12.4f, 14.2f, 13, 8.8f, 5.6f, 5.8f]),
        head = new(24, new(12, 4.8f, 2, 0xFFA430), new(4.6f, -1.8f) { lips = 2.1f, lipColor = 0xE4FAF0 }),
        skin = new(0x0C7C90, 0x22CCAA, 0x8CE4E8) { scaleRows = 9, scaleContrast = 0.85f, scaleEdge = 0xF870A8 },
        marks =
        [
            new Patch(new Ink(0x7C5CD8, 0.7f), 12, 0.12f, 14, 7),
            new Patch(new Ink(0xFFD850, 0.8f), 20, 0.62f, 9, 5),
            new Streak(0xFF78A8, 1.2f, (3, 2.6f), (8, 2), (14, 1.6f), (21, 3.6f)),
            new Streak(0xFF78A8, 1.1f, (13, 6), (17, 7.6f), (21, 8)),
            new Streak(0xFF9060, 1.2f, (4, -5.4f), (8, -4), (13, -4.6f), (17, -7.6f)),
        ],
        finColors = new(0xFF8AA8, 0xF868A0),
        fins =
        [
            dorsal(23, 73, 36, 4, 6, 6, 6, 6.5f, 5.5f) with { rim = 0x22A4F0 },
            anal(51, 73, 38, 4.5f, 6.2f, 6.2f, 5) with { rim = 0x22A4F0 },
            pectoral(25, 0.58f, 15) with { colors = new(0xFFD040, 0x9464E0), leadingEdge = 0x22A4F0 },
            pelvic(29, 11) with { leadingEdge = 0x22A4F0 },
            forked(13, 0.58f) with { colors = new(0x18B4AC, 0xF478B0), rim = 0x22A4F0 },
        ],
        suppleness = 0.8f,
    };

    /// <summary>
    /// Neither marks nor suppleness is set, so whatever FishDescription supplies for them applies,
    /// and a change to those defaults reaches this fish. Its look rests on the skin, scale and fin
    /// values given here.
    /// </summary>
    static FishDescription redSnapper => new("RedSnapper")
    {
        body = new(81, 6.4f, -2, [1.6f, 7.4f, 14.6f, 17.2f, 14.6f, 8.6f, 4.5f, 4.5f],
            [4.6f, 7.4f, 11, 12.8f, 11.8f, 7.4f, 4.4f, 4.5f]),
        head = new(26, new(12, 3.8f, 2.5f, 0xF02C20), new(9.6f, -4.2f) { teeth = 1, lips = 1.1f }),
        skin = new(0xC42028, 0xF46C62, 0xFFE6DC) { scaleRows = 19, scaleContrast = 0.3f, scaleEdge = 0x8C1018 },
        finColors = new(0xE8483E, 0xF0302C),
        fins =
        [
            spines(27, 53, 4, 9.5f, 8, 6), dorsal(53, 71, 42, 6.5f, 8.5f, 9, 4), anal(57, 68, 34, 8, 12, 8, 4),
            sickle(27, 0.66f, 22) with { colors = new(0xF47C6C, 0xF8584C) }, pelvic(30, 13),
            forked(15, 0.64f) with { rim = 0x9C141E },
        ],
    };

    /// <summary>
    /// Sixteen bars over 53 units stand about 3.5 apart and are some 1.3 to 1.7 wide, so gaps of
    /// roughly 2 units remain. Zero wobble keeps the centre lines from swaying, but the width still
    /// ripples by up to 15 percent. The stretch of 1.4 lengthens the spots along the body alone, to
    /// a half-length of about 0.5 to 1.05 units.
    /// </summary>
    static FishDescription barracuda => new("Barracuda")
    {
        body = new(86, 4.3f, -0.2f, [1.1f, 3.2f, 5.6f, 6.8f, 6.6f, 4.9f, 2.8f, 2.8f], [2, 3.8f, 5.6f, 6.6f, 6.4f, 4.7f, 2.7f, 2.8f]),
        head = new(24, new(12.4f, 1.5f, 1.7f, 0xE4E4C8), new(12.4f, -1.7f) { teeth = 1.6f, lips = 0.6f }),
        skin = new(0x28485C, 0xC4D6DE, 0xFFFFFF) { scaleRows = 18, scaleContrast = 0.14f },
        marks =
        [
            new Bars(new Ink(0x1C3040, 0.65f, 0.15f), 16, 27, 80, 1.5f) { bottom = 0.52f, bow = -0.9f, wobble = 0 },
            new Spots(0x14181E, 7, 0.6f, 54, 80, 0.56f, 0.76f) { stretch = 1.4f, isOverScales = true },
        ],
        finColors = new(0x7C949E, 0x2C3A46),
        fins =
        [
            spines(37, 45, 7.5f, 6, 2), dorsal(64, 72, 32, 9, 4.5f, 2.6f, 3), anal(65, 73, 34, 8.5f, 4.2f, 2.6f, 3),
            sickle(25, 0.7f, 10), pelvic(35, 7), forked(12.5f, 0.4f) with { rim = 0x161C24 },
        ],
    };

    /// <summary>
    /// The bony plates take no random unevenness and shrink by 30 percent toward the tail. Their
    /// centres are about 1.85 units apart; the front diamonds are 2.4 long and overlap, while the
    /// last are 1.68 long and stand just clear. More plates, or a larger size, would make the whole
    /// row overlap.
    /// </summary>
    static FishDescription giantTrevally => new("GiantTrevally")
    {
        body = new(82, 6.6f, -3, [5, 12.6f, 18, 19.2f, 15.6f, 7.8f, 2.5f, 2.3f], [6.8f, 10, 13.4f, 15.4f, 13.8f, 7, 2.4f, 2.3f]),
        head = new(24, new(9.6f, 4.4f, 2.5f, 0xC8C8A8), new(10, -6) { lips = 1.3f }),
        skin = new(0x2A3844, 0x9CB0BA, 0xECF2F2) { scaleRows = 26, scaleContrast = 0.1f },
        marks =
        [
            new Bars(new Ink(0xE4F0F4, 0.3f, 0.3f), 6, 28, 60, 1.1f) { bottom = 0.42f, wobble = 0.6f },
            new Spots(new Ink(0x141A20, 0.8f), 50, 0.26f, 22, 66, 0.1f, 0.52f),
            new Plates(0x6C7C88, 14, 55, 79, 0.5f, 1.5f) { isBony = true, isOverScales = true },
        ],
        finColors = new(0x52626E, 0x1E262E),
        fins =
        [
            spines(31, 42, 5, 7, 2), dorsal(44, 76, 40, 16, 4.6f, 3, 2.6f, 2.4f, 2.4f),
            anal(49, 76, 40, 14, 4.2f, 2.8f, 2.4f, 2.4f),
            sickle(25, 0.6f, 28, 6), pelvic(29, 9), crescent(19),
        ],
        suppleness = 0.7f,
    };

    /// <summary>
    /// Here the wash has its solid end at 18 and its clear end at 33, so it colours the head. Two
    /// sets of bars keep apart: the front one covers x 12 to 26 and starts halfway down, the other
    /// begins at 31. Spot centres stop at 0.42 of the depth, above the front bars, and a stretch of
    /// 2 makes them about twice as long as tall. The wobble of 0.9 lets the thin front bars sway by
    /// more than their own width.
    /// </summary>
    static FishDescription humpheadWrasse => new("HumpheadWrasse")
    {
        body = new(83, 8, -3.5f, [1.6f, 10, 18.4f, 20.2f, 17.6f, 12, 7.4f, 7.2f], [7.6f, 11.4f, 15.6f, 17.6f, 16, 11, 7.2f, 7.2f])
        {
            hump = (10, 9),
        },
        head = new(29, new(15, 5, 1.8f, 0xE8D060), new(9, -5.6f) { lips = 2.7f, lipColor = 0x4CC4C0 }),
        skin = new(0x12607C, 0x34B49C, 0xA0E0C4) { scaleRows = 13, scaleContrast = 0.35f, scaleEdge = 0x0A3C54 },
        marks =
        [
            new Wash(new Ink(0x1C8CD0, 0.85f), 18, 33),
            new Bars(new Ink(0x0C3C54, 0.42f), 22, 31, 79, 0.7f) { top = 0.08f, bottom = 0.92f, wobble = 0.25f },
            new Bars(new Ink(0xA8F0B0, 0.6f), 7, 12, 26, 0.55f) { top = 0.5f, bottom = 0.92f, wobble = 0.9f },
            new Spots(new Ink(0xA8F0B0, 0.55f), 26, 0.35f, 7, 25, 0.1f, 0.42f) { stretch = 2 },
            new Streak(0x0A1C2C, 0.7f, (17, 5.6f), (21, 7), (24.6f, 7.6f)),
            new Streak(0x0A1C2C, 0.7f, (17, 4), (21, 4.6f), (25, 4.8f)),
        ],
        finColors = new(0x1C8C94, 0x1C6CA8),
        fins =
        [
            dorsal(30, 75, 42, 3, 5, 5.5f, 7, 12, 9) with { spots = 0x8CE8B8 },
            anal(50, 75, 42, 4, 7, 12, 9) with { spots = 0x8CE8B8 },
            pectoral(30, 0.62f, 16) with { fan = 54, colors = new(0x3CB4A0, 0xB8DC78) }, pelvic(32, 12),
            rounded(14) with { rim = 0xD8E868 },
        ],
        suppleness = 0.75f,
    };
}
