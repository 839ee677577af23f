/*
 * Builds the idle panel's fixed parts and reserves places for the rest. The map sign, the
 * cross-app button and the main menu with its toggle are made at once. The other regions stay
 * empty until initialize loads a panel into each.
 */
namespace Brookmere.Game;

public partial class UIMainIdleButtons
{
    public static UIMainIdleButtons build(SceneObject panel) => panel.Add<UIMainIdleButtons>(self =>
    {
        self.m_baseMissionParent = IdleLayout.baseMission(panel);
        IdleLayout.mapName(panel).add(Kit.part<UIMapName>(UIMapName.layOut).bind(out self.m_mapName));

        // Rows are 228 apart, 180 for the offer and 48 for the gap, so their tops lie 360, 588 and
        // 816 below the parent's.
        self.m_rouletteParent = IdleLayout.leftOffer(panel, "Roulette", 0);
        self.m_adsTimesGetRewardParent = IdleLayout.leftOffer(panel, "AdsTimesGetReward", 1);
        self.m_fishBaitShopParent = IdleLayout.leftOffer(panel, "FishBaitShop", 2);

        // The offer that can be bought away comes last, so that it leaves no hole.
        self.m_rankingParent = IdleLayout.rightOffer(panel, "Ranking", 0);
        IdleLayout.rightOffer(panel, "CrossApp", 1)
            .add(Kit.part<UICrossAppButton>(UICrossAppButton.layOut).bind(out self.m_crossApp));
        self.m_noAdsParent = IdleLayout.rightOffer(panel, "NoAds", 2);

        self.m_cardHandParent = IdleLayout.cardHand(panel);
        self.m_mainMenu = UIMainMenu.build(IdleLayout.mainMenu(panel), out self.m_mainMenuToggle);
    });
}
