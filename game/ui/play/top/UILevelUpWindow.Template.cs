/*
 * Lays out the level-up prompt and binds the parts that the rest of the class works with. The
 * level text starts empty and is filled in by initialize, as are the gift's icon and count, while
 * the buttons lead to closing or to the advertisement.
 */
namespace Brookmere.Game;

public partial class UILevelUpWindow
{
    [Template("UI/UILevelUpWindow")]
    private static void template(UILevelUpWindow w) => Kit.prompt(w, eString.LevelUp,
        Kit.showcase(
            Kit.picture("Hud/LevelBadge", 320, 320).popping(0.2f)
                .add(Kit.outlined("", 140).size(210, 180).at(0, 6).bind(out w.m_levelText)),
            380),
        Kit.well(
            Kit.paragraph(eString.LevelUpGift),
            Kit.amount("Gold", size: 68).bind(out w.m_adsRewardIcon).bind(out w.m_adsRewardCount)).gap(12),
        Kit.buttonRow(
            Kit.secondary(eString.NoThanks, w.onNoThanks),
            Kit.primary(eString.Claim, w.onShowAds).withAd().bind(out w.m_adsReward)));
}
