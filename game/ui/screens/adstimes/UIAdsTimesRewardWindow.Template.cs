/*
 * Builds the reward dialog and binds its parts to the window's fields, which initialize and the
 * server's answers fill later. The reward button and the clock row share one box and both start
 * hidden, so neither shows until setCoolTime has chosen between them.
 */
namespace Brookmere.Game;

public partial class UIAdsTimesRewardWindow
{
    [Template("UI/UIAdsTimesRewardWindow")]
    private static void template(UIAdsTimesRewardWindow w) =>
        Kit.dialog(w, eString.AdsTimesTitle,
            Kit.part<UIAdsTimesRewardSlot>(UIAdsTimesRewardSlot.layOut).bind(out w.m_slot).add(
                Kit.outlined("", 52).size(480, 84).at(0, 252).bind(out w.m_rewardCountRange),
                Kit.icon(null, 190).at(-152, -28).pulsing().bind(out w.m_itemIcon)),
            Kit.box(840, 144,
                Kit.primary(eString.TakeReward, w.onGetReward).withAd().fitWidth(min: 520)
                    .hidden().bind(out w.m_getReward),
                Kit.row(Kit.icon("Clock"), Kit.heading("").bind(out w.m_coolTimeText)).skin(Skins.Well).pad(Kit.GAP).fill()
                    .hidden().bind(out w.m_coolTimeObject)));
}
