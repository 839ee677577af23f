/*
 * Builds the casting bar, its zones, the result marks and the two clips that move them. The zones
 * come from the casting table, so the drawn borders are the limits by which a stop is judged. The
 * clips also carry control: "Flash" calls back into the gauge to play the sound and, at its end,
 * to go on to the cast.
 */
namespace Brookmere.Game;

public partial class UICastingGauge
{
    private const float BAR_WIDTH = 864;
    private const float BAR_HEIGHT = 76;

    /// <summary>
    /// The order matters twice: each zone starts where the one before ends, and the marks are
    /// looked up by position in this order.
    /// </summary>
    private static readonly (eCastingResult result, eString name, Color color)[] s_grades =
    [
        (eCastingResult.Nice, eString.CastingNice, Palette.Blue),
        (eCastingResult.Great, eString.CastingGreat, Palette.Green),
        (eCastingResult.Perfect, eString.CastingPerfect, Palette.Amber),
    ];

    [Template("UI/UICastingGauge")]
    private static void template(UICastingGauge self)
    {
        // It gathers speed, so that the best stop is the hardest.
        self.m_animationCurve = new Curve((0, 0), (0.5f, 0.44f), (1, 1));

        var flash = Kit.box(BAR_WIDTH, BAR_HEIGHT).skin(Skins.liquid(Palette.White)).alpha(0);
        // Two bars lie on each other, a dim one and a lit one. Only the lit one is filled from the
        // left, so the fill seems to light up the zones.
        var bar = Kit.box(BAR_WIDTH + 36, BAR_HEIGHT + 36,
            zoneBar(isLit: false),
            zoneBar(isLit: true).filled(FillMode.LeftToRight, 0).bind(out self.m_gauge),
            zoneNames(),
            flash,
            lengthTag(out self.m_minSpawnLength).at(Align.BottomLeft, 0, -72),
            lengthTag(out self.m_maxSpawnLength).at(Align.BottomRight, 0, -72),
            Kit.picture("Hud/CastMarker", 72, 180).bind(out self.m_marker).at(0, 34))
            .skin(Skins.Bar with { Radius = Skins.ROUND }).atHeight(HudLayout.CASTING_GAUGE_Y);

        var marks = Kit.box(900, 300, Kit.group(Kit.rays(Palette.Amber.Lighter(0.4f), 900), Kit.glow(Palette.Cream, 620))
            .hidden().bind(out self.m_lighting)).atHeight(HudLayout.CASTING_GAUGE_Y + 380);
        // Each mark starts hidden and is added in the order of the grades, which showResult relies
        // on.
        foreach (var (_, name, color) in s_grades)
            marks.add(HudArt.shout(name, color, 148).turned(4).hidden().addTo(self.m_results));

        self.Object.fill().add(marks, bar);
        var animator = self.m_animator = self.Object.Add<Animator>();
        animator.Clip("Idle", 0.3f).Scale(bar, (0, 0.6f), (0.3f, 1, Ease.OutBack)).Alpha(bar, (0, 0), (0.15f, 1));
        // The sound comes at 0.05 seconds, just as the bar swells, and the end event at 0.9, when
        // bar and marks have faded.
        animator.Clip("Flash", 0.9f)
            .Alpha(flash, (0, 0.9f), (0.3f, 0))
            .Scale(bar, (0, 1), (0.08f, 1.05f), (0.25f, 1))
            .Alpha(bar, (0.7f, 1), (0.9f, 0))
            .Scale(marks, (0, 0.2f), (0.25f, 1, Ease.OutBack), (0.7f, 1.04f), (0.9f, 1.2f))
            .Alpha(marks, (0.72f, 1), (0.9f, 0))
            .Event(0.05f, self.onShowCastingResultEvent)
            .EndEvent(self.onEndAnimationEvent);
    }

    private static IEnumerable<(float from, float to, eString name, Color color)> zones()
    {
        float from = 0;
        foreach (var (result, name, color) in s_grades)
        {
            // Limits of 0.5 and 0.85 give zones from 0 to 0.5 and from 0.5 to 0.85. A grade
            // without a row reaches to the end of the bar, and no zone goes past it.
            float to = MathF.Min(table.getRow(result)?.gaugePercent ?? 1, 1);
            yield return (from, to, name, color);
            from = to;
        }
    }

    private static SceneObject zoneBar(bool isLit) => Kit.box(BAR_WIDTH, BAR_HEIGHT).skin(HudArt.zoneBar(
        new Vector2(BAR_WIDTH, BAR_HEIGHT),
        [.. zones().Select(zone =>
            new HudArt.Zone(zone.from, zone.to, isLit ? zone.color : Color.Lerp(zone.color, Palette.Teal, 0.5f)))]));

    // The best zone is too narrow for its name, and gets a star.
    private static SceneObject zoneNames() => Kit.group([.. zones().Select(zone =>
        (zone.name == eString.CastingPerfect ? Kit.icon("Star", 60) : Kit.outlined(zone.name, 38).width(240))
            .at((zone.from + zone.to - 1) / 2 * BAR_WIDTH, 0))]);

    private static SceneObject lengthTag(out Label length) => Kit.glass(Kit.outlined("", 36).bind(out length)).pad(24, 6);
}
