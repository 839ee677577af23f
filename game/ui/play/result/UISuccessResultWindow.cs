/*
 * Reports a landed fish to the server and shows what the answer brings. initialize sends the
 * request and blocks input; responseFishingSuccess fills the fields and labels and stores the new
 * hand of cards; the end of the opening clip lifts the block and lets the hand turn. Ranking data
 * arrive on another thread, which raises a flag that update takes on the main thread. m_isSettled,
 * declared beside the choices, keeps the block in place once the catch is dealt with or refused.
 */
namespace Brookmere.Game;

/// <summary>Follows a landed fish. This part reports the catch and shows it.</summary>
public partial class UISuccessResultWindow : UIResultWindow
{
    private const int REVIEW_SUCCESS_COUNT = 4;
    private const int ADS_TIMES = 2;

    private Image m_grade = null!;
    private List<Image> m_gradeLights = [];
    private UISuccessResultStar m_star = null!;
    private Label m_fishSizeText = null!;
    private UIItemValue m_gold = null!;
    private UIItemValue m_exp = null!;
    private UIItemValue m_adsGold = null!;
    private UIItemValue m_adsExp = null!;
    private Button m_adsSell = null!;
    private SceneObject m_newRecord = null!;
    private SceneObject m_snsShareRewardIcon = null!;
    private SceneObject m_catalogRewardIcon = null!;
    private SceneObject m_aquariumMaxGrowth = null!;
    private Label m_aquariumSlotCount = null!;
    private UISuccessResultRegistRanking m_registRanking = null!;
    private SceneObject m_rankingTarget = null!;
    private UISuccessResultCardHand m_cardHand = null!;

    private int m_fishId;
    private int m_fishModelId;
    private float m_fishSize;
    private eFishGrade m_fishGrade;
    private bool m_isNewFish;
    private GameParticlePool? m_fireCracker;
    private SceneObject? m_sunburst;
    private List<UISuccessResultStar> m_stars = [];
    /// <summary>
    /// The hand that the server sent for this catch, held back until the opening clip ends. It
    /// stays null after a refused catch.
    /// </summary>
    private CardHand? m_scCardHand;
    private bool m_isActiveBlock;

    /// <summary>Set from the ranking's threads.</summary>
    private volatile bool m_isNeedRefreshRankingGoalFish;

    public override void initialize(UIWindowCreateData createData)
    {
        base.initialize(createData);
        m_rankingTarget.Active = false;
        m_registRanking.Object.Active = false;
        GameServerManager.instance.requestVirtual(new C2S_FishingSuccess(), responseFishingSuccess);
        setActiveBlock(true);
    }

    /// <summary>Once the catch has been sold or kept, nothing lifts the block.</summary>
    public override void setActiveBlock(bool active)
    {
        // m_isSettled overrides a call with false, so callers such as the card hand can release
        // the block without checking it themselves.
        m_isActiveBlock = active || m_isSettled;
        base.setActiveBlock(m_isActiveBlock);
    }

    public void refreshActiveBooster(eBooster boosterType)
    {
        // Until the server has answered, m_fishId is 0 and there is no price to refresh.
        if (m_fishId > 0 && getFishRow(m_fishId) is { } fish)
            setReward(fish, boosterType, true);
    }

    public void onStarEvent() => m_stars.ForEach(star => star.setActive());

    public void onFishGradeEvent() => GameSoundManager.instance.playOneShot(eSoundId.ResultStamp);

    public void onBadgeEvent()
    {
    }

    public void onEndAnimationEvent()
    {
        if (m_scCardHand == null || isDisposed)
            return;

        if (m_isNewFish)
            UIInstanceMessageManager.show(eString.RegistCatalog, getFishName());
        // The block is lifted before the cards start, because setCardAndLastOpen sets it again for
        // the turn; the other way round, it would be lifted while they turn.
        setActiveBlock(false);
        m_cardHand.setCardAndLastOpen(m_scCardHand);
    }

    protected override void update()
    {
        base.update();
        if (!m_isNeedRefreshRankingGoalFish)
            return;

        // The flag is cleared before the data are read, so a signal that arrives meanwhile leads
        // to another pass instead of being lost.
        m_isNeedRefreshRankingGoalFish = false;
        var record = FirebaseDatabaseManager.instance.myRankingData;
        bool isGoalFish = record.isGoalFish(m_fishModelId);
        m_rankingTarget.Active = m_registRanking.Object.Active = isGoalFish;
        if (isGoalFish)
            m_registRanking.initialize(m_fishModelId, m_fishSize, m_fishGrade, record.isEnableRegist(m_fishModelId, m_fishSize));
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            // The hand goes first, while the window is whole: stopping a turn calls setActiveBlock
            // on this window.
            m_cardHand.Dispose();
            m_fireCracker?.Dispose();
            m_fireCracker = null;
            m_sunburst?.Destroy();
        }
        base.Dispose(disposing);
    }

    private static FishRow? getFishRow(int fishId) => GameTableManager.instance.getRow<FishRow>(eTable.Fish, fishId);

    private void responseFishingSuccess(S2C s2c)
    {
        if (s2c is not S2C_FishingSuccess answer || getFishRow(answer.fishId) is not { } fish)
        {
            // There is nothing to sell or keep, and the error has been shown.
            m_isSettled = true;
            post(new FishingStateMsg(eFishingState.Idle));
            return;
        }

        (m_fishId, m_isNewFish, m_fishSize) = (answer.fishId, answer.isNewFish, answer.fishSize);
        (m_fishModelId, m_fishGrade) = (fish.modelId, fish.grade);
        setFishName(m_fishModelId);
        // Reads m_fishGrade, as checkFireCracker does below, so both have to follow the
        // assignments above.
        setGrade();
        m_fishSizeText.Text = StringHelper.fishSizeToStandardUnit(m_fishSize);
        setReward(fish, eBooster.Gold, answer.isGoldBooster);
        setReward(fish, eBooster.Exp, answer.isExpBooster);
        setBadge(answer.isNewFish, answer.isMapMission);
        m_newRecord.Active = answer.isNewRecord;
        checkReview(answer.successCount);
        checkFireCracker();
        m_snsShareRewardIcon.Active = Clock.Now.Ticks >= answer.snsShareCoolTimeTick;
        setCatalogReward(answer.isUnReceivedCatalogReward);
        setAquarium();
        // The callback does no more than raise the flag, since it may run on another thread and
        // the widgets are left to update.
        FirebaseDatabaseManager.instance.checkClearMyRankingData(_ => m_isNeedRefreshRankingGoalFish = true);
        m_scCardHand = answer.cardHand;
        // The hand starts from the player's stored cards, or from an empty hand if there are none;
        // the server's hand waits in m_scCardHand.
        m_cardHand.initialize(User.instance.cardHand ?? new CardHand(), false);
        reportProgress(answer);
    }

    private void setGrade()
    {
        m_grade.Sprite = GameResourceManager.instance.getFishGrade(m_fishGrade);
        m_stars = GameHelper.setFishGradeStar(m_fishGrade, m_star, m_stars);
        foreach (var light in m_gradeLights)
            light.Color = Palette.grade(m_fishGrade).Lighter(0.45f);
        if (MsgTargets.mainScene is { } scene)
            m_sunburst = CatchSunburst.create(scene.blur.camera, m_fishGrade);
    }

    private void setReward(FishRow fish, eBooster type, bool isBoosted)
    {
        // Unboosted, or without a row for the booster, the factor is 1.
        int times = isBoosted ? GameTableManager.instance.getTable<BoosterTable>(eTable.Booster).getRow(type)?.rewardTimes ?? 1 : 1;
        if (type == eBooster.Gold)
            show(fish.goldWithWeight, m_gold, m_adsGold);
        else if (type == eBooster.Exp)
            show(fish.exp, m_exp, m_adsExp);

        // Without advertisements the plain sale pays double already.
        m_adsSell.Object.Active = !GameAdsManager.instance.isNoAds;

        void show(long amount, UIItemValue plain, UIItemValue withAds)
        {
            // The second value is the share that the booster adds. For an amount of 100, a weight
            // of 1 and a booster of 2, the plain sale shows 200 with 100 of it from the booster,
            // and the sale with an advertisement shows 100 * 2 * 2 = 400. That one leaves out the
            // weight, and its button is hidden for players without advertisements.
            long unboosted = amount * GameAdsManager.instance.getAdsRewardWeight();
            plain.setValue(unboosted * times, unboosted * (times - 1));
            withAds.setValue(amount * ADS_TIMES * times);
        }
    }

    private static void checkReview(int successCount)
    {
        if (successCount < REVIEW_SUCCESS_COUNT || PlayerPrefsManager.instance.hasKey(ePlayerPrefKey.Review))
            return;
        // The key is stored before the window opens, so a later catch finds it and does not ask
        // again.
        PlayerPrefsManager.instance.setInt(ePlayerPrefKey.Review, 1);
        GameUIManager.instance.openWindow(new GameUIWindowCreateData { resourceId = eResource.UIReviewWindow });
    }

    private void checkFireCracker()
    {
        if (m_fishGrade != eFishGrade.Grade_SSS || m_fireCracker != null)
            return;
        m_fireCracker =
            GameObjectPoolManager.instance.popParticle(eResource.UIFireCrackerEffect, Vector3.Zero, ParticlePool.ePlay.None);
        if (m_fireCracker != null)
            KarnHelper.setParent(Object, m_fireCracker.Object);
    }

    private void setCatalogReward(bool isWaiting)
    {
        m_catalogRewardIcon.Active = isWaiting;
        UINotificationManager.instance.setActive(eUINotification.Catalog, isWaiting);
    }

    private void setAquarium()
    {
        var slots = User.instance.aquarium.slots;
        m_aquariumMaxGrowth.Active = slots.getMaxGrowthCount() > 0;
        m_aquariumSlotCount.Text = $"{slots.getNotEmptyCount()}/{slots.slotCount}";
    }

    private static void reportProgress(S2C_FishingSuccess answer)
    {
        RefreshUIMsg.postBaseMission(answer.baseMission);
        // A positive id lights the mark on the map; otherwise the mark is left as it is, not
        // switched off.
        if (answer.newClearMapMissionId > 0)
            UINotificationManager.instance.setActive(eUINotification.Map, true);

        GameServerManager.instance.requestVirtual<S2C_Achievement>(new C2S_Achievement(),
            totals => GameSocialManager.instance.setAchievementAndLeaderBoard(totals.fishSize, totals.numberOfFishing));

        var fishing = User.instance.fishing;
        // The |= keeps the flag once it is set, even if a later catch finds the day's count below
        // the limit.
        fishing.isShowFishingSuccessCrossApp |=
            fishing.todayFishingCount >= GameTableManager.instance.getConstantValue(eConstant.FishingSuccessOpenCrossAppCount);
    }
}
