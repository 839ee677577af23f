/*
 * Gathers the panels of the idle screen behind one object, so that callers need not know which
 * panel shows what. The build method must have filled the parent fields before initialize runs, as
 * each loaded panel is placed under one of them. After that the public methods forward to the
 * panel concerned, and a few reach two of them. The loaded panels may be absent, and calls meant
 * for an absent one are dropped.
 */
namespace Brookmere.Game;

/// <summary>All that surrounds the water between turns. It passes the game's messages on to the panel that they concern.</summary>
public partial class UIMainIdleButtons : UIPanel
{
    private UIMapName m_mapName = null!;
    private UIMainMenu m_mainMenu = null!;
    private UIMainMenuToggle m_mainMenuToggle = null!;
    private SceneObject m_crossApp = null!;
    private SceneObject m_baseMissionParent = null!;
    private SceneObject m_adsTimesGetRewardParent = null!;
    private SceneObject m_rouletteParent = null!;
    private SceneObject m_fishBaitShopParent = null!;
    private SceneObject m_noAdsParent = null!;
    private SceneObject m_rankingParent = null!;
    private SceneObject m_cardHandParent = null!;

    /// <summary>
    /// These are null until initialize has run and stay so if the load yields nothing, hence the
    /// conditional calls below. The no-ads offer is also null when it is not offered or has been
    /// removed.
    /// </summary>
    private UIBaseMission? m_baseMission;
    private UIAdsTimesGetReward? m_adsTimesGetReward;
    private UIRoulette? m_roulette;
    private UINoAds? m_noAds;
    private UIMainCardHand? m_cardHand;

    public override void initialize()
    {
        base.initialize();
        // These three were made by build along with this panel, so they only need initializing;
        // the others must be loaded first.
        m_mapName.initialize();
        m_mainMenu.initialize();
        m_mainMenuToggle.initialize();

        m_baseMission = load<UIBaseMission>(eResource.UIBaseMission, m_baseMissionParent);
        m_baseMission?.initialize();
        m_adsTimesGetReward = load<UIAdsTimesGetReward>(eResource.UIAdsTimesGetReward, m_adsTimesGetRewardParent);
        m_adsTimesGetReward?.initialize();
        m_roulette = load<UIRoulette>(eResource.UIRoulette, m_rouletteParent);
        m_roulette?.initialize();
        // The bait and ranking buttons are not kept, because nothing here calls them after
        // loading.
        load<UIFishBaitShop>(eResource.UIFishBaitShop, m_fishBaitShopParent);
        loadNoAds();
        load<UIRanking>(eResource.UIRanking, m_rankingParent);
        m_cardHand = load<UIMainCardHand>(eResource.UIMainCardHand, m_cardHandParent);
    }

    /// <summary>
    /// Brings the card hand and the mission reward up to date for the return to idle; the other
    /// panels are left as they are.
    /// </summary>
    public void idle()
    {
        m_cardHand?.idle();
        refreshBaseMissionReward();
    }

    public void fail() => m_mainMenuToggle.fail();

    /// <summary>
    /// The notice on the toggle is refreshed together with the menu, so that the two agree about
    /// the new balance.
    /// </summary>
    public void refreshCurrency()
    {
        m_mainMenuToggle.refreshNotice();
        m_mainMenu.refreshCurrency();
    }

    public void refreshBaseMission(VirtualMission mission) => m_baseMission?.refresh(mission);

    public void refreshBaseMissionReward() => m_baseMission?.refreshReward();

    public void refreshRoulette(long coolTime, int lastAdsFreeCount)
    {
        // Zero is valid for both numbers; only negative ones are rejected.
        Console.assert(coolTime >= 0, "Invalid coolTime {0}", coolTime);
        Console.assert(lastAdsFreeCount >= 0, "Invalid lastAdsFreeCount {0}", lastAdsFreeCount);
        m_roulette?.refresh(coolTime, lastAdsFreeCount);
    }

    public void refreshAdsTimesRewardCoolTime(long coolTime) => m_adsTimesGetReward?.refreshCoolTime(coolTime);

    public void setMapName(int mapId)
    {
        Console.assert(mapId > 0, "Invalid mapId {0}", mapId);
        m_mapName.setMapName(mapId);
    }

    public void selectUpgradePanelTab(eItem itemType) => m_mainMenu.selectUpgradePanelTab(itemType);

    public void refreshUpgrade(eItem itemType, bool isUpgrade) => m_mainMenu.refresh(itemType, isUpgrade);

    public void setUpgradeNotice(eItem itemType, bool isEnableUpgrade) => m_mainMenu.setUpgradeNotice(itemType, isEnableUpgrade);

    public void refreshItemUpgradeStatus()
    {
        m_mainMenuToggle.refreshItemUpgradeNotice();
        m_mainMenu.refreshItemUpgrade();
    }

    public void setDefaultMainMenu() => m_mainMenuToggle.setDefaultState();

    /// <summary>
    /// Called once advertisements are bought away. The roulette and the mission reward redraw
    /// themselves, and the offer itself is destroyed.
    /// </summary>
    public void refreshNoAds()
    {
        m_roulette?.refreshNoAds();
        refreshBaseMissionReward();
        m_noAds?.Object.Destroy();
        // Clearing the field makes a second call harmless for the offer, since the conditional
        // call above then finds nothing to destroy.
        m_noAds = null;
    }

    protected override void OnCreate() => m_crossApp.Active = true;

    private void loadNoAds()
    {
        // Leaves the slot empty and m_noAds null, which refreshNoAds accepts.
        if (GameAdsManager.instance.isNoAds || GameSettings.instance.app.isIosCnLanguage())
            return;

        m_noAds = load<UINoAds>(eResource.UINoAds, m_noAdsParent);
        m_noAds?.initialize();
    }

    /// <summary>
    /// The result is null when the resource yields no component of type T, so callers must allow
    /// for that.
    /// </summary>
    private static T? load<T>(eResource resource, SceneObject parent) where T : Component =>
        GameResourceManager.instance.instantate<T>(resource, parent, isUi: true);
}
