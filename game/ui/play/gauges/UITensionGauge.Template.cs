/*
 * Lays out the tension dial and sets the numbers that its rules run on. The limits and fever
 * ranges are assigned first, because the painted stretches and the flame icons are derived from
 * them. Changing a range therefore moves both the rule and the picture.
 */
namespace Brookmere.Game;

public partial class UITensionGauge
{
    public const float OUTER_RADIUS = 348;

    private const float INNER_RADIUS = 262;
    private const float MIDDLE_RADIUS = (INNER_RADIUS + OUTER_RADIUS) / 2;

    /// <summary>How much of each end is painted as dangerous: the limit, and a little notice of it.</summary>
    private const float DANGER = 0.12f;

    public static void layOut(UITensionGauge self)
    {
        self.m_gaugeRange = new Range(0.05f, 0.95f);

        // The first holds the starting tension, where the first fight's frozen needle must be able to build a fever.
        self.m_feverRanges = [new(new Range(0.25f, 0.35f)), new(new Range(0.56f, 0.72f))];

        self.Object.add(
            HudArt.halfRing(INNER_RADIUS, OUTER_RADIUS, [.. self.zones()]),
            HudArt.halfRing(INNER_RADIUS - 22, INNER_RADIUS - 8, new HudArt.Zone(0, 1, Palette.Cream))
                .filled(FillMode.Clockwise, 0).bind(out self.m_gauge),
            Kit.icon("LineSlack", 68).onRing(MIDDLE_RADIUS, DANGER / 2),
            Kit.icon("LineSnap", 68).onRing(MIDDLE_RADIUS, 1 - DANGER / 2));
        // The flame stands at the middle of its range: 0.25 to 0.35 puts it at 0.30.
        foreach (var zone in self.m_feverRanges)
            self.Object.add(Kit.icon("Flame", 64).onRing(MIDDLE_RADIUS, (zone.range.min + zone.range.max) / 2));
        // Both pictures sit at value 0, the left end, inside boxes of no size at the hub, so
        // turning a box carries its picture round the ring.
        self.Object.add(
            Kit.box(0, 0, Kit.glow(Palette.White, 190).onRing(MIDDLE_RADIUS, 0)).bind(out self.m_gaugeEffect),
            Kit.box(0, 0, Kit.picture("Hud/Needle", 180, 72).onRing(MIDDLE_RADIUS + 12, 0)).named("Needle").bind(out self.m_needle));
    }

    /// <summary>
    /// The fever ranges must be in rising order, apart from each other and between 0.12 and 0.88,
    /// since each blue stretch runs from the end of the last range to the start of the next, here
    /// 0.12 to 0.25, 0.35 to 0.56 and 0.72 to 0.88.
    /// </summary>
    private IEnumerable<HudArt.Zone> zones()
    {
        yield return new(0, DANGER, Palette.Coral, isStriped: true);
        float from = DANGER;
        foreach (var zone in m_feverRanges)
        {
            yield return new(from, zone.range.min, Palette.Blue);
            yield return new(zone.range.min, zone.range.max, Palette.Amber);
            from = zone.range.max;
        }

        yield return new(from, 1 - DANGER, Palette.Blue);
        yield return new(1 - DANGER, 1, Palette.Coral, isStriped: true);
    }
}
