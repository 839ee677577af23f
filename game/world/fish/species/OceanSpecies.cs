/*
 * Builds six fish as plain data, each with a body, head, skin, marks, fins and, for sailfish and
 * blueMarlin, spikes. The `all` property gathers the private species properties, and these run
 * their initializers again whenever they are read, so reading `all` creates a new array of new
 * descriptions. Fin calls such as dorsal, sickle and forked resolve through the static usings. The
 * numbers are written by hand and none is derived from another, so lengthening a body does not
 * move its marks or fins.
 */
using static Brookmere.Game.World.MedianFin;
using static Brookmere.Game.World.PairedFin;
using static Brookmere.Game.World.TailFin;

namespace Brookmere.Game.World;

/// <summary>The fish of the Far Banks.</summary>
static class OceanSpecies
{
    /// <summary>
    /// Used three times by yellowfinTuna: on its second dorsal, on its anal fin and as the color
    /// argument of finlets. An edit here changes them together, while the spines and the tail of
    /// that fish set their own colors.
    /// </summary>
    static readonly FinColors s_yellow = new(0xE8B414, 0xFFE030);

    /// <summary>
    /// The species properties are private, so a new fish stays unreachable until it is listed here.
    /// The list order is also the order of the returned array, which matters to a caller that uses
    /// an index.
    /// </summary>
    public static FishDescription[] all => [mackerel, mahiMahi, yellowfinTuna, sailfish, hammerhead, blueMarlin];

    /// <summary>
    /// Both body lists hold eight values, as in every species of this class, and close on the same
    /// number, here 1.5. The `..` is needed because finlets returns a collection, which has to be
    /// spread among the single fins. Its range opens at 66, just past the 65 of the anal fin, so
    /// move the two together.
    /// </summary>
    static FishDescription mackerel => new("Mackerel")
    {
        body = new(87, 5.2f, 0, [2.2f, 5, 7.8f, 9.2f, 8.2f, 5, 1.8f, 1.5f], [2.2f, 4.8f, 7.6f, 9.2f, 8.2f, 4.9f, 1.8f, 1.5f]),
        head = new(21, new(8.4f, 1.3f, 2.2f, 0xE0E8E0), new(8.6f, -2) { lips = 0.6f }),
        skin = new(0x0E6484, 0xD4E6E6, 0xFFFCF6) { scaleRows = 0, shade = 0.6f },
        marks =
        [
            new Stripe(new Ink(0x28C4B0, 0.7f, 0.6f), 16, 84, 0.3f, 4),
            new Bars(new Ink(0x0A1C30, 0.92f), 22, 21, 81, 1.25f) { bottom = 0.47f, wobble = 0.6f, bow = -1 },
            new Stripe(new Ink(0xF4D0C8, 0.5f, 0.8f), 20, 80, 0.64f, 2.6f),
        ],
        finColors = new(0x5C7C8C, 0x3A5060),
        fins =
        [
            spines(29, 41, 9, 7, 4, 1.5f), dorsal(56, 64, 38, 5.5f, 3, 2), anal(57, 65, 38, 5, 3, 2),
            .. finlets(66, 83, 5, 1.7f, new(0x5C7C8C, 0x8CA4B0)), sickle(22, 0.5f, 10), pelvic(27, 6.5f), forked(12.5f, 0.24f),
        ],
        suppleness = 0.85f,
    };

    /// <summary>
    /// `with` copies a fin and replaces the named members, so the colors and spots on the dorsal do
    /// not reach the anal fin. That dorsal is given 7 and 77 against a body of 81, nearly the whole
    /// length. Suppleness is not set here, unlike in the other five, so the type's default applies.
    /// </summary>
    static FishDescription mahiMahi => new("MahiMahi")
    {
        body = new(81, 4.8f, -4, [9, 13.2f, 13.4f, 11.8f, 9, 5.4f, 2.5f, 2.3f], [6.8f, 8.6f, 9.8f, 9.6f, 7.8f, 4.9f, 2.4f, 2.3f]),
        head = new(18, new(7, -0.6f, 1.7f, 0xE8D060), new(7, -5.2f)),
        skin = new(0x087C8C, 0x74CC38, 0xFFE434) { scaleRows = 0, shade = 0.4f },
        marks =
        [
            new Stripe(new Ink(0xF4E020, 0.7f, 1.2f), 4, 82, 0.66f, 5),
            new Spots(new Ink(0x1478E8, 0.9f), 76, 0.36f, 8, 76, 0.16f, 0.78f),
        ],
        finColors = new(0xA8CC30, 0xF4D828),
        fins =
        [
            dorsal(7, 77, 22, 6, 10, 9, 7.5f, 6, 5, 5) with { colors = new(0x0C7CA4, 0x1C48C4), spots = 0x6CDCF4 },
            anal(44, 77, 38, 7, 4, 3.6f, 3.4f, 3.8f), sickle(19, 0.64f, 13) with { colors = new(0x50B878, 0x2484DC) },
            pelvic(21, 12) with { isPointed = true }, forked(16, 0.2f),
        ],
    };

    /// <summary>
    /// The ranges along the back and belly are spaced by hand: spines end at 45 and the dorsal
    /// starts at 47, the anal fin ends at 60 and the finlets start at 61. Widening one means
    /// shifting its neighbor. Spines, dorsal, anal and tail carry their own colors through `with`,
    /// so finColors does not describe the whole fish.
    /// </summary>
    static FishDescription yellowfinTuna => new("YellowfinTuna")
    {
        body = new(87, 8.6f, 0, [3.2f, 7.4f, 11.8f, 13.8f, 11.8f, 6.2f, 1.9f, 1.6f], [3, 7, 11.4f, 13.6f, 11.6f, 6, 1.9f, 1.6f]),
        head = new(25, new(9.6f, 1.8f, 2.1f, 0xE4DCA8), new(8.6f, -2.4f) { lips = 0.7f }),
        skin = new(0x0A1C4C, 0xB4C8D8, 0xF6F8FA) { scaleRows = 0, shade = 0.58f },
        marks =
        [
            new Stripe(new Ink(0x1C64C4, 0.8f, 0.6f), 6, 86, 0.31f, 2.8f),
            new Stripe(new Ink(0xFFD428, 0.95f, 0.5f), 11, 86, 0.42f, 2.3f),
            new Bars(new Ink(Ink.White, 0.55f, 0.1f), 13, 33, 72, 0.7f) { top = 0.58f, bottom = 0.92f, wobble = 0, bow = 0.7f },
        ],
        finColors = new(0x1C3058, 0x3C5070),
        fins =
        [
            spines(28, 45, 9.5f, 6, 3, 1.6f) with { colors = new(0x1C3058, 0xB4A438) },
            dorsal(47, 55, 42, 23, 7, 2) with { colors = s_yellow }, anal(52, 60, 42, 21, 6.5f, 2) with { colors = s_yellow },
            .. finlets(61, 83, 7, 2f, s_yellow), sickle(26, 0.52f, 24, 6) with { fan = 30 }, pelvic(29, 8),
            crescent(18) with { colors = new(0x24385C, 0x7C7C48) },
        ],
        suppleness = 0.6f,
    };

    /// <summary>
    /// The tall sail is the first dorsal call: its last seven values climb from 17 to 27 and fall
    /// to 4. The small second dorsal and second anal fin share the arguments 73, 78 and 44, which
    /// sets them opposite each other, so change both calls at once.
    /// </summary>
    static FishDescription sailfish => new("Sailfish")
    {
        body = new(87, 4.4f, 0, [2.2f, 5.6f, 8.2f, 8, 6.6f, 4.3f, 2, 1.8f], [1.7f, 4.4f, 7, 7.4f, 6.2f, 4, 2, 1.8f]),
        head = new(20, new(9, 1.5f, 1.6f, 0x78B8E8), new(10, -1.5f) { lips = 0.5f }),
        skin = new(0x101E58, 0x9CB4CC, 0xFAFAFC) { scaleRows = 0, shade = 0.56f },
        marks =
        [
            new Stripe(new Ink(0xB88C50, 0.6f, 0.7f), 18, 84, 0.52f, 2.6f),
            new Bars(new Ink(0x6CD4FF, 0.7f, 0.1f), 15, 24, 78, 0.75f) { top = 0.12f, bottom = 0.74f, wobble = 0.1f },
        ],
        finColors = new(0x1C2C64, 0x141C40),
        fins =
        [
            dorsal(15, 69, 10, 17, 21, 26, 27, 23, 15, 4) with { colors = new(0x1C2C84, 0x3468E4), spots = 0x0A1038, rim = 0x24288C },
            dorsal(73, 78, 44, 4.4f, 2.4f, 2.4f), anal(57, 65, 38, 9, 3.6f, 1.6f), anal(73, 78, 44, 4, 2.2f, 2.2f),
            sickle(21, 0.7f, 14, 18), streamer(22, 23), crescent(19),
        ],
        spikes = [Spike.bill(0.7f, 21, 1.45f, 0x22305C)],
        suppleness = 0.9f,
    };

    /// <summary>
    /// The body lists end on 2.3 and 2, the one species here whose ends differ, and the tail comes
    /// from upswept. isFleshy is set fin by fin, on all but the wing, so an added fin does not pick
    /// it up by itself. Shade is left at its default.
    /// </summary>
    static FishDescription hammerhead => new("Hammerhead")
    {
        body = new(77, 6.4f, 0, [1.6f, 3.6f, 7, 8.6f, 7.4f, 4.6f, 2.5f, 2.3f], [1.6f, 4, 6.6f, 7.8f, 6.8f, 4.1f, 2.2f, 2])
        {
            broadHead = 0.4f,
        },
        head = new(23, new(4, 0, 1.3f, 0xD8D090), new(13, -3) { drop = 3, teeth = 1.1f, lips = 0.4f })
        {
            hasGillSlits = true,
            hammer = 13.5f,
        },
        skin = new(0x44545E, 0x7E929C, 0xE8EEEE) { scaleRows = 0 },
        marks = [new Stripe(new Ink(0xFAFAF6, 1, 0.4f), 0, 76, 0.9f, 6.4f) { ragged = 0.08f }],
        finColors = new(0x5C6E78, 0x3A4852),
        fins =
        [
            dorsal(28, 40, 30, 20, 8.5f, 3, 2.5f) with { isFleshy = true }, dorsal(62, 67, 42, 5.5f, 2, 2) with { isFleshy = true },
            anal(63, 68, 44, 5, 2, 2) with { isFleshy = true }, wing(24, 18),
            pelvic(50, 7.5f) with { isFleshy = true, isPointed = true, fan = -48 }, upswept(17, 10) with { isFleshy = true },
        ],
        suppleness = 1.1f,
    };

    /// <summary>
    /// Follows the plan of sailfish, with a long dorsal, a matching small pair at 72 to 77, a
    /// streamer and a bill. The long dorsal differs in outline: its values drop from 18 straight to
    /// 7 and taper to 1.6, with no rise in the middle. The first stripe runs to 86, the same number
    /// that opens the body, so adjust both if the length changes.
    /// </summary>
    static FishDescription blueMarlin => new("BlueMarlin")
    {
        body = new(86, 6.8f, 0, [2.8f, 7.6f, 12, 11.8f, 9.4f, 5.6f, 2.4f, 2.1f], [2, 5.4f, 9, 10.2f, 8.8f, 5.2f, 2.3f, 2.1f]),
        head = new(23, new(9.6f, 2, 1.8f, 0x58B4F4), new(11.4f, -1.9f) { lips = 0.6f }),
        skin = new(0x081858, 0xA8C8E4, 0xFCFCFF) { scaleRows = 0, shade = 0.62f },
        marks =
        [
            new Stripe(new Ink(0x1460E4, 0.9f, 0.9f), 5, 86, 0.36f, 5.4f),
            new Stripe(new Ink(0xD8B878, 0.45f, 0.6f), 22, 82, 0.58f, 1.8f),
            new Bars(new Ink(0x74E0FF, 0.75f, 0.15f), 13, 27, 77, 1.15f) { top = 0.08f, bottom = 0.72f, wobble = 0.1f, bow = 0.5f },
        ],
        finColors = new(0x102470, 0x1C54D0),
        fins =
        [
            dorsal(18, 69, 28, 18, 7, 4, 3.2f, 2.8f, 2.4f, 1.6f), dorsal(72, 77, 44, 4.6f, 2.4f, 2.6f),
            anal(53, 62, 38, 12, 4.4f, 1.6f), anal(72, 77, 44, 4.2f, 2.2f, 2.4f),
            sickle(24, 0.72f, 19, 20) with { leadingEdge = 0x4CC4FF }, streamer(25, 13), crescent(22),
        ],
        spikes = [Spike.bill(0.8f, 22, 1.85f, 0x14246C)],
        suppleness = 0.8f,
    };
}
