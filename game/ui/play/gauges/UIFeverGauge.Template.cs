/*
 * Draws the fever gauge as a half ring: a track, a fill that starts empty and a flash that starts
 * transparent, with a mark at the fill's end and a caption.
 */
namespace Brookmere.Game;

public partial class UIFeverGauge
{
    private const float INNER_RADIUS = 150;
    private const float OUTER_RADIUS = 214;
    /// <summary>
    /// The middle of the band, (150 + 214) / 2 = 182, on which the end mark sits.
    /// </summary>
    private const float MIDDLE_RADIUS = (INNER_RADIUS + OUTER_RADIUS) / 2;

    public static void layOut(UIFeverGauge self) => self.Object
        .with<UIScaleEvent>(pulse => (pulse.m_upScale, pulse.m_speed) = (1.06f, 0.4f)).bind(out self.m_scaleEvent).add(
            band(Skins.Track.Fill),
            band(Palette.grade(eFishGrade.Grade_SS)).filled(FillMode.Clockwise, 0).bind(out self.m_gauge),
            band(Palette.White).color(Palette.White.WithAlpha(0)).bind(out self.m_flash),
            Kit.box(0, 0,
                Kit.group(Kit.glow(Palette.Amber, 170), Kit.rays(Palette.Cream, 150)).size(0).onRing(MIDDLE_RADIUS, 0)
                    .bind(out self.m_gaugeEffect),
                Kit.box(OUTER_RADIUS - INNER_RADIUS + 8, 12).skin(Skins.liquid(Palette.Amber)).onRing(MIDDLE_RADIUS, 0))
                .bind(out self.m_endPoint),
            Kit.outlined(eString.Fever, 36).size(150, 48).onRing(MIDDLE_RADIUS - 2, 0.5f));

    /// <summary>
    /// The bands share both radii and the full zone from 0 to 1, so fill and flash cover the track
    /// exactly.
    /// </summary>
    private static SceneObject band(Color color) => HudArt.halfRing(INNER_RADIUS, OUTER_RADIUS, new HudArt.Zone(0, 1, color));
}
