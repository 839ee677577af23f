/*
 * Holds the shape, colours, pattern and fins of six fish as plain data. Each species is a property
 * that builds a new description whenever it is read, and the array gathers one of each. SkinAtlas
 * turns such a description into a texture, with the marks drawn by their own paint methods. Marks
 * place themselves by an x that grows toward the tail and a share of the depth from back to belly,
 * so most of them follow a change to the body's numbers, while the points of a Streak stay where
 * they are.
 */
using static Brookmere.Game.World.MedianFin;
using static Brookmere.Game.World.PairedFin;
using static Brookmere.Game.World.TailFin;

namespace Brookmere.Game.World;

/// <summary>The fish of Emerald Backwater.</summary>
static class BackwaterSpecies
{
    /// <summary>
    /// Two reads give separate objects with equal values. Since SkinAtlas finds its cells by
    /// identity, a fin from one read cannot be looked up in an atlas made from another, so keep one
    /// array and share its elements.
    /// </summary>
    public static FishDescription[] all => [oscar, piranha, peacockBass, arowana, redtailCatfish, arapaima];

    /// <summary>
    /// Blotches start one to a slice, so the clouds stay spread along the flank: 26 of them over 24
    /// to 74 get about 1.9 units each. Each cloud has six dabs, 156 in that first set. The from,
    /// to, top and bottom limits bind just the first dab; with a size of 2, each further dab may
    /// drift up to 2 units in x and in y, so colour can leave the given band.
    /// </summary>
    static FishDescription oscar => new("Oscar")
    {
        body = new(79, 7.6f, 0.5f, [5, 10.6f, 16, 18.8f, 17.4f, 12, 6.8f, 6.4f], [4.2f, 9, 14, 16.8f, 15.8f, 11, 6.6f, 6.4f]),
        head = new(25, new(10, 4.4f, 2.7f, 0xF0641C), new(6.6f, -3) { lips = 1.5f }),
        skin = new(0x1C201C, 0x3E4434, 0x5C5A44) { scaleRows = 22, scaleContrast = 0.22f },
        marks =
        [
            new Blotches(new Ink(0xF0500E, 0.95f), 26, 2, 24, 74, 0.35f, 0.9f),
            new Blotches(new Ink(0xFFA428, 0.8f), 12, 1.2f, 26, 72, 0.4f, 0.85f),
            new Blotches(new Ink(0x1C201C, 0.9f), 14, 1.5f, 24, 74, 0.2f, 0.8f),
        ],
        finColors = new(0x30362A, 0x22282A),
        fins =
        [
            spines(26, 54, 3, 5.5f, 6, 6.5f), dorsal(54, 73, 46, 7, 14, 16, 7) with { rim = 0xD8581C },
            anal(51, 73, 42, 5, 12, 15, 7) with { rim = 0xD8581C }, pelvic(29, 16) with { isPointed = true },
            pectoral(26, 0.62f, 16) with { colors = new(0x4C503C, 0x7C7C64) }, rounded(14) with { eyeSpot = 0xFF7414 },
        ],
        suppleness = 0.8f,
    };

    /// <summary>
    /// The red patch is solid to half its radii, 18 by 8.5 units, and fades out at x -12 and 60.
    /// The pale spots have radii of about 0.16 to 0.33 units, one or two pixels in the atlas, so
    /// they go over the scales to stay visible. Each new spot compares four places with the spots
    /// already down, so 130 spots take 33,540 distance checks and the cost grows with the square of
    /// the count.
    /// </summary>
    static FishDescription piranha => new("Piranha")
    {
        body = new(82, 6.6f, -1.5f, [5.4f, 12, 18.4f, 21.6f, 18.6f, 10.4f, 4.6f, 4.4f],
            [7.4f, 12, 17.4f, 20.6f, 18.4f, 10, 4.5f, 4.4f]),
        head = new(25, new(9.4f, 4, 2.9f, 0xEE3418), new(10.4f, -5.4f) { teeth = 2.5f, lips = 1.1f }),
        skin = new(0x303A44, 0x8494A0, 0xD8846C) { scaleRows = 26, scaleContrast = 0.16f },
        marks =
        [
            new Patch(0xEE3414, 24, 0.98f, 36, 17, 0.5f),
            new Spots(new Ink(0x262E36, 0.35f), 24, 1, 28, 70, 0.18f, 0.55f),
            new Spots(new Ink(0xFFF4C8, 0.85f), 130, 0.26f, 26, 76, 0.14f, 0.7f) { isOverScales = true },
        ],
        finColors = new(0xE0502C, 0xE82410),
        fins =
        [
            dorsal(44, 59, 28, 12, 10, 7, 4.5f) with { colors = new(0x46505A, 0x282E36) },
            adipose(68) with { colors = new(0x46505A, 0x282E36) },
            anal(53, 75, 34, 12, 7, 5, 3.6f), pectoral(25, 0.74f, 14), pelvic(41, 8),
            forked(15, 0.7f) with { colors = new(0x48525C, 0x8C949C), rim = 0x14181E },
        ],
        suppleness = 0.7f,
    };

    /// <summary>
    /// The two sets of bars share count and range, which puts both on the same centres, 35, 50.5
    /// and 66, with the width of 7 showing beyond the width of 5. Change those three values in both
    /// or the pairs come apart. Each set draws its own wobble and length, so the margin is uneven;
    /// the bars end at about 0.63 to 0.76 of the depth for the wider set and 0.60 to 0.71 for the
    /// narrower.
    /// </summary>
    static FishDescription peacockBass => new("PeacockBass")
    {
        body = new(82, 6.6f, 0, [3, 8.6f, 14.6f, 14.6f, 12.4f, 8, 4.8f, 4.9f], [3.4f, 7, 10.6f, 12.2f, 11, 7.2f, 4.7f, 4.9f]),
        head = new(26, new(10.6f, 3.6f, 2.2f, 0xEC2C14), new(10.6f, -3.4f) { lips = 1.3f }),
        skin = new(0x3C6420, 0xDCC828, 0xF8EC9C) { scaleRows = 26, scaleContrast = 0.16f },
        marks =
        [
            new Stripe(new Ink(0xF8601C, 0.9f, 1.1f), 4, 74, 0.94f, 5),
            new Bars(new Ink(0xFFF27C, 0.6f, 0.4f), 3, 35, 66, 7) { bottom = 0.72f },
            new Bars(new Ink(0x121A10, 0.9f, 0.25f), 3, 35, 66, 5) { bottom = 0.68f },
            new Blotches(new Ink(0x121A10, 0.9f), 3, 0.9f, 15, 23, 0.46f, 0.52f),
        ],
        finColors = new(0xF08A24, 0xE4361A),
        fins =
        [
            spines(28, 52, 5, 9, 6.5f, 3) with { colors = new(0x4C7434, 0x3C9490) },
            dorsal(52, 70, 32, 7, 10.5f, 10, 5) with { colors = new(0x4C7434, 0x3C9490), spots = 0xB4F4E4 },
            anal(59, 70, 34, 7, 11, 9, 4), pelvic(30, 12), pectoral(27, 0.66f, 13) with { colors = new(0xD8C038, 0xECD878) },
            rounded(13) with { colors = new(0xA8A42C, 0xD0401E), eyeSpot = 0xFFE44C },
        ],
    };

    /// <summary>
    /// Without slope or raggedness both stripes run level with smooth edges. A stripe is at full
    /// width halfway and closes to a point at its ends: the first is 5 units wide at x 54 but about
    /// 2.8 at x 23.4, a twentieth of the way along. Zero raggedness still draws from the random
    /// source at each width sample, so removing a stripe shifts what a shared source yields next.
    /// </summary>
    static FishDescription arowana => new("Arowana")
    {
        body = new(90, 4.4f, 5, [6.2f, 7.2f, 8, 8.2f, 7.4f, 5.4f, 3, 2.4f], [0.6f, 6, 9.4f, 10.4f, 9, 5.8f, 2.9f, 2.4f]),
        head = new(20, new(7.4f, 3.9f, 1.9f, 0xE8D8A0), new(10, -2.8f) { lips = 0.8f }),
        skin = new(0x5C7468, 0xD4DCCC, 0xFAF6EC) { scaleRows = 6, scaleContrast = 0.6f, scaleEdge = 0x8C6C74, shade = 0.32f },
        marks =
        [
            new Stripe(new Ink(0xF4B8B0, 0.45f, 1.2f), 20, 88, 0.62f, 5),
            new Stripe(new Ink(0x90DCD0, 0.45f, 1), 20, 80, 0.3f, 3.4f),
        ],
        finColors = new(0xAAC0B8, 0x6CA4B0),
        fins =
        [
            dorsal(56, 87, 44, 3, 5.5f, 6.5f, 7, 5) with { rim = 0xE8887C },
            anal(44, 88, 42, 4, 7, 7.5f, 8, 5.5f) with { rim = 0xE8887C },
            sickle(20, 0.8f, 20, 16), streamer(36, 12), rounded(6.5f) with { rim = 0xE8887C },
        ],
        spikes = [new(new(0.8f, 4.4f, 0.4f), new(-2.4f, 6.4f, 0.9f), new(-5.4f, 6, 1.6f), 0.45f, 0x4C7478)],
        suppleness = 1.35f,
    };

    /// <summary>
    /// The negative slope makes the first stripe climb, from 0.74 of the depth at x 20 to 0.5 at x
    /// 84, and its raggedness varies the width by up to a tenth either way. The second stripe
    /// starts at x -4 so that its pointed tip falls ahead of zero; at x 0 it is already about 5 of
    /// its 7.4 units wide. Starting it at 0 would show the point there.
    /// </summary>
    static FishDescription redtailCatfish => new("RedtailCatfish")
    {
        body = new(82, 9.6f, -1, [2.6f, 6, 10.4f, 12, 9.8f, 6.4f, 4, 4.2f], [4.2f, 6.8f, 9.8f, 11.2f, 9, 5.8f, 3.9f, 4.2f])
        {
            broadHead = 1,
        },
        head = new(24, new(10.6f, 3, 1.35f, 0xD8C890), new(8, -2.8f) { lips = 1.3f }),
        skin = new(0x22242A, 0x3C3E3C, 0x30302E) { scaleRows = 0 },
        marks =
        [
            new Patch(new Ink(0x7C7458, 0.8f), 11, 0.3f, 17, 8),
            new Spots(0x14141A, 44, 0.36f, 3, 28, 0.06f, 0.5f),
            new Stripe(new Ink(0xFFF2C0, 1, 0.25f), 20, 84, 0.74f, 5.6f) { slope = -0.24f, ragged = 0.1f },
            new Stripe(new Ink(0xFFFAE6, 1, 0.3f), -4, 42, 0.9f, 7.4f),
        ],
        finColors = new(0x2A2C30, 0x24242A),
        fins =
        [
            dorsal(31, 42, 20, 13, 12, 8.5f, 4) with { rim = 0xF05A20 },
            dorsal(60, 70, 50, 3, 6, 6, 2) with { isFleshy = true, rim = 0xD85020 },
            anal(62, 70, 34, 8, 9, 4) with { rim = 0xF05A20 }, pelvic(47, 10) with { rim = 0xF05A20 },
            pectoral(24, 0.8f, 16) with { droop = 46, fan = -40, spread = 50 },
            forked(13.5f, 0.62f) with { colors = new(0xE03A14, 0xFA6420) },
        ],
        spikes =
        [
            new(new(4.6f, -0.8f, 7), new(-4, -14, 17), new(22, -19, 19), 0.7f, 0xE8E2CC),
            new(new(3, -3.6f, 3), new(0, -8, 4.4f), new(2, -14, 5.4f), 0.45f, 0xFFFAE6),
            new(new(6, -4.8f, 5), new(6, -11, 8), new(13, -14.6f, 9.4f), 0.45f, 0xFFFAE6),
        ],
        suppleness = 1.15f,
    };

    /// <summary>
    /// The red patch is centred far back and is solid within 20.7 by 4.95 units, then fades forward
    /// until x 36. Both streaks start at x 10, one arching and the other dropping to y -1.4. Their
    /// points are plain fish coordinates that bypass the body's flank, so they need moving by hand
    /// when the head or body changes.
    /// </summary>
    static FishDescription arapaima => new("Arapaima")
    {
        body = new(91, 6.6f, 1.4f, [2.8f, 4.8f, 7.8f, 9.2f, 9.2f, 7.6f, 4.6f, 3.8f], [2, 5.4f, 8.2f, 9.6f, 9.4f, 7.4f, 4.4f, 3.8f])
        {
            broadHead = 0.45f,
        },
        head = new(21, new(7.4f, 1.9f, 1.4f, 0xE8B838), new(7.6f, -2.2f) { lips = 1.1f }),
        skin = new(0x1A2A24, 0x50684C, 0xC4B884) { scaleRows = 7, scaleContrast = 0.62f, scaleEdge = 0x1A140E },
        marks =
        [
            new Patch(0xE0241A, 82, 0.72f, 46, 11, 0.45f),
            new Streak(new Ink(0xB4C08C, 0.5f), 0.35f, (10, 3), (14, 3.6f), (17, 2.6f)),
            new Streak(new Ink(0xB4C08C, 0.5f), 0.35f, (10, 1), (13, 0.6f), (15, -1.4f)),
            new Spots(new Ink(0x14201A, 0.6f), 22, 0.3f, 4, 19, 0.15f, 0.7f),
        ],
        finColors = new(0x4C3028, 0x2C2C2C),
        fins =
        [
            dorsal(66, 88, 48, 2.5f, 5.5f, 7.5f, 8, 5) with { spots = 0xF8402A },
            anal(69, 88, 48, 2.5f, 6, 8, 8, 5) with { spots = 0xF8402A },
            pectoral(21, 0.82f, 12) with { droop = 14, colors = new(0x4C6048, 0x34403A) }, pelvic(57, 8),
            rounded(7.5f) with { colors = new(0xB4241A, 0x3C2422), spots = 0xF8402A },
        ],
        suppleness = 1.2f,
    };
}
