/*
 * Builds the widgets of the window for a lost fish and binds them to the fields that the other
 * part of the class fills. It must have run before initialize, which writes to those fields; the
 * buttons lead straight to onGiveUp and onRetry.
 */
namespace Brookmere.Game;

public partial class UIFailResultWindow
{
    [Template("UI/UIFailResultWindow")]
    private static void template(UIFailResultWindow w)
    {
        Kit.prompt(w, eString.ResultGotAway,
            w.porthole(),
            Kit.row(Kit.icon("Info", 84), Kit.paragraph("", 40).align(Align.Left).bind(out w.m_tip))
                .pad(8, 0).fillWidth().bind(out SceneObject tip),
            Kit.part<UIFailResultWindowDetail>(UIFailResultWindowDetail.layOut).bind(out w.m_detail),
            Kit.line(eString.ResultRetryLine,
                Kit.glass(
                    Kit.icon("Length", 64).bind(out w.m_retryFishLineIcon),
                    Kit.outlined("").bind(out w.m_retryFishLinePercent))).pad(8, 0),
            Kit.buttonRow(
                Kit.secondary(eString.ResultGiveUp, w.onGiveUp),
                Kit.primary(eString.ResultRetry, w.onRetry).withAd().bind(out w.m_retry))).gap(Kit.GAP);

        // The tip starts transparent and fades in from 0.25 to 0.6 seconds. The end of the clip
        // then sets the arrow of the detail panel, through m_detail.toggleEnd.
        w.Object.Add<Animator>().Clip("Open", 0.6f).Alpha(tip, (0.25f, 0), (0.6f, 1)).EndEvent(w.onToggleDetailEndEvent);
    }

    private SceneObject porthole() => Kit.box(840, 525,
        Kit.group(Kit.sheet(Palette.White).bind(out m_fishView)).fill(3).clipped(32),
        Kit.border(34).fill(),
        Kit.outlined("", 56).width(780).at(Align.Bottom, 0, 18).bind(out m_fishName),
        Kit.box(130, 130).at(Align.TopLeft, 16, -16).bind(out m_badge.newFish),
        Kit.box(130, 130).at(Align.TopRight, -16, -16).bind(out m_badge.mapMission));
}
