/*
 * Lays out the mission window and binds its controls to the fields that the other code fills. From
 * top to bottom come the fish over its scenery, the progress gauge, the rewards, the challenge and
 * the button that takes the reward. The fish's picture and name are blank here until initialize
 * writes them.
 */
namespace Brookmere.Game;

public partial class UIMapMissionWindow
{
    /// <summary>
    /// The challenge and the reward button both start hidden, and setButtonStatus shows at most one
    /// of them once the server has answered about the lured fish.
    /// </summary>
    [Template("UI/UIMapMissionWindow")]
    private static void template(UIMapMissionWindow w) => Kit.dialog(w, eString.MapMissionTitle,
        Kit.box(840, 472,
            Kit.group(
                Kit.sheet(Palette.White).bind(out w.m_scenery),
                Kit.glow(Palette.White.WithAlpha(0.85f), 760),
                Kit.picture(null, 560, 420).at(0, 24).bobbing().bind(out w.m_fishIcon)).clipped(32),
            Kit.border(34).fill(-2),
            Kit.outlined("", 60).size(780, 80).at(Align.Bottom, 0, 14).bind(out w.m_fishName),
            Kit.outlined("", 34).at(Align.TopLeft, 24, -16).hidden().bind(out w.m_debugFishId)),
        Kit.gauge(Palette.Green, out w.m_progressFill, out w.m_progressCount).height(68).fontSize(42),
        Kit.well(Kit.line(eString.Reward,
            Kit.amount("Gold", size: 52).bind(out w.m_currencyIcon).bind(out w.m_currencyValue),
            Kit.amount("Exp", size: 52).bind(out w.m_exp))).pad(36, 24),
        layOutChallenge(w, w.m_challengeFish).hidden().bind(out w.m_challengeFish.root),
        Kit.reward(eString.TakeReward, w.onReceiveReward).large().withIcon("Gift", 100).hidden().bind(out w.m_receiveRewardButton));

    /// <summary>
    /// Binds the inner controls only; the caller binds the column itself as root, which
    /// setButtonStatus shows or hides as a whole.
    /// </summary>
    private static SceneObject layOutChallenge(UIMapMissionWindow w, ChallengeFish challenge) => Kit.column(
        Kit.note(eString.MapMissionChallengeHint).fillWidth(),
        Kit.button(Palette.Green, w.onChallengeFish,
            Kit.buttonText(Palette.Green, "").fillWidth().bind(out challenge.text),
            Kit.glass(Kit.icon("Gold", 60).bind(out challenge.priceType), Kit.outlined("").bind(out challenge.priceCount)))
            .fillWidth().height(156).bind(out challenge.button)).gap(16).fillWidth();
}
