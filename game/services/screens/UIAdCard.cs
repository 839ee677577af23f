using System.Globalization;
using Brookmere.Platform;

namespace Brookmere.Game;

/// <summary>What stands in for an advertisement: a fish on a postcard, a tip and a countdown.</summary>
public sealed class UIAdCard : Component
{
    private static readonly (eString text, string map, string fish)[] Tips =
    [
        (eString.AdTip1, "BrookmerePond", "LargemouthBass"),
        (eString.AdTip2, "AlderRiver", "Pike"),
        (eString.AdTip3, "FarBanks", "Sailfish"),
        (eString.AdTip4, "FrostfellLake", "ArcticChar"),
        (eString.AdTip5, "FarBanks", "YellowfinTuna"),
        (eString.AdTip6, "CoralLagoon", "Butterflyfish"),
        (eString.AdTip7, "EmeraldBackwater", "PeacockBass"),
        (eString.AdTip8, "CoralLagoon", "Parrotfish"),
    ];

    private AdScreen m_screen = null!;
    private SceneObject m_waiting = null!;
    private SceneObject m_finished = null!;
    private Image m_ring = null!;
    private Label m_seconds = null!;
    /// <summary>
    /// Starts at -1, a value the countdown does not show, so that the first update fills in the
    /// label and sets which part is visible.
    /// </summary>
    private int m_shownSeconds = -1;

    public void layOut(AdScreen screen)
    {
        // Must be set before the parts are built, because waiting and finished read its Format.
        m_screen = screen;
        // The number wraps around the tips, so with eight of them number 9 shows index 1, the
        // pike. It must not be negative, as the remainder would be too.
        var (text, map, fish) = Tips[screen.Number % Tips.Length];
        Object.fill().skin(Kit.sprite("Kit/Deep")).add(
            Kit.glass(Kit.icon("Ad", 56), Kit.outlined(eString.AdStandIn, 36)).at(Align.Top, 0, -72),
            Kit.titledSheet(eString.AdTipTitle, postcard(map, fish), Kit.paragraph(text, 48).height(260)).at(0, 150).popping(),
            waiting().at(Align.Bottom, 0, 96).bind(out m_waiting),
            finished().at(Align.Bottom, 0, 168).hidden().bind(out m_finished));
    }

    protected override void OnUpdate()
    {
        // The ring shrinks smoothly on every update, while the code below the check runs only when
        // the whole second changes.
        m_ring.FillAmount = m_screen.Remaining / m_screen.Duration;
        // Rounding up keeps 1 on display while any time is left: 4.2 shows 5 and 0.1 shows 1. The
        // finished part therefore cannot appear early.
        var seconds = (int)MathF.Ceiling(m_screen.Remaining);
        if (seconds == m_shownSeconds)
            return;
        m_shownSeconds = seconds;
        m_seconds.Text = seconds.ToString(CultureInfo.InvariantCulture);
        m_waiting.Active = seconds > 0;
        m_finished.Active = seconds == 0;
    }

    /// <summary>
    /// The map picture is wider than the box, 1068 against 840, and clipping cuts off what sticks
    /// out.
    /// </summary>
    private static SceneObject postcard(string map, string fish) => Kit.box(840, 600,
        Kit.picture("MapPictures/" + map, 1068, 600),
        Kit.glow(Palette.White.WithAlpha(0.7f), 760),
        Kit.picture("FishIcons/" + fish, 720, 540).bobbing(14)).clipped(32);

    private SceneObject waiting()
    {
        var countdown = Kit.box(132, 132,
            Kit.node("Track").skin(Skins.ring(14)).color(Palette.White.WithAlpha(0.2f)).fill(),
            Kit.node("Ring").skin(Skins.ring(14)).color(Palette.Amber).fill().filled(FillMode.Clockwise).bind(out m_ring),
            Kit.outlined("", 60).bind(out m_seconds));
        // Only a rewarded advertisement offers a way to leave during the countdown; the other
        // formats show the bare ring and get their button from finished.
        return m_screen.Format == AdFormat.Rewarded
            ? Kit.column(
                Kit.row(countdown, Kit.outlined(eString.AdRewardIn).fitWidth(max: 760)),
                Kit.secondary(eString.AdLeaveEarly, onLeave).small().fitWidth(min: 440)).gap(40)
            : Kit.box(132, 312, countdown);
    }

    private SceneObject finished() => m_screen.Format == AdFormat.Rewarded
        ? Kit.column(
            Kit.outlined(eString.AdRewardReady).fitWidth(max: 920),
            Kit.reward(eString.AdCollect, onFinish).large().withIcon("Gift", 100)).popping()
        : Kit.primary(eString.AdContinue, onFinish).large().popping();

    private void onLeave() => m_screen.Dismiss();

    private void onFinish() => m_screen.Dismiss();
}
