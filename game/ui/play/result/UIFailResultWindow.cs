/*
 * Runs the window from the report of the loss to the player's choice. initialize reports the
 * failure to the server, shows the bonus that the next retry would give and counts the failure;
 * the answer then fills in the fish, its badges and the tip. onRetry needs bait, goes through an
 * advertisement and a request, and ends in the messages that announce the retry. onGiveUp, which
 * the back button shares, may show an interstitial before it posts its message. The retry and
 * failure counts live in User.instance.fishing and so outlast the window.
 */
namespace Brookmere.Game;

/// <summary>Follows a lost fish: shows what got away and why, and offers another try with a longer line.</summary>
public partial class UIFailResultWindow : UIResultWindow
{
    private static readonly eString[] s_lineTips = [eString.FailFishingLineShort, eString.FailUpgradeRod, eString.FailUpgradeReel];

    private Label m_tip = null!;
    private Button m_retry = null!;
    private UIFailResultWindowDetail m_detail = null!;
    private Image m_retryFishLineIcon = null!;
    private Label m_retryFishLinePercent = null!;
    private Image m_fishView = null!;
    private FailFishCamera? m_fishCamera;

    private static GameTableManager tables => GameTableManager.instance;

    private static Fishing fishing => User.instance.fishing;

    /// <summary>The equipped line's length with the growth of the retries so far, in the player's unit.</summary>
    public static string getFishLineLengthText() => StringHelper.fishLineLengthToStandardUnit(
        GameHelper.calcFishLineLength(User.instance.getEquipItemDamage(eItem.FishLine), fishing.retryCount));

    public static FishBaitRow? getEquipFishBaitRow() =>
        User.instance.equips.find(eItem.FishBait) is { } equip ? tables.getRow<FishBaitRow>(eTable.FishBait, equip.itemId) : null;

    public override void initialize(UIWindowCreateData createData)
    {
        base.initialize(createData);
        m_detail.initialize();
        GameServerManager.instance.requestVirtual(new C2S_FishingFail(), responseFishingFail);
        setRetryStatus();
        // A failure counts even if it is retried afterwards; onGiveUp compares the count and
        // resets it.
        fishing.failCount++;
    }

    public override void back() => onGiveUp();

    public void onRetry()
    {
        // The pattern fails both for no equipped bait and for a count of zero. It is tested before
        // the advertisement, so that none is watched for a retry that cannot start.
        if (User.instance.getEquipItem(eItem.FishBait) is not { count: > 0 })
        {
            offerFishBait();
            return;
        }

        GameAdsManager.instance.showThen(eAdsController.FishingRetry, m_retry,
            () => request<S2C_FishingRetry>(new C2S_FishingRetry(), responseFishingRetry));
    }

    public void onGiveUp()
    {
        // With a limit of 3, giving up after two failures goes straight on; after the third it
        // resets the count and asks for the advertisement.
        bool isDue = fishing.failCount >= FirebaseRemoteConfig.failCountInterstitial;
        if (isDue)
            fishing.failCount = 0;
        afterInterstitial(isDue, eAdsController.FailCountUntilGiveUp, () => post(new FishingGiveUpMsg()));
    }

    public void onToggleDetailEndEvent() => m_detail.toggleEnd();

    protected override void Dispose(bool disposing)
    {
        base.Dispose(disposing);
        destroy(m_fishCamera);
        m_fishCamera = null;
    }

    private void setRetryStatus()
    {
        int rowCount = tables.getRowCount(eTable.RetryFishLine), next = fishing.retryCount + 1;
        // Rows are looked up by the number of the next retry, and past the end of the table the
        // last row stays in view, greyed. With 3 rows, retryCount 0 shows row 1, while retryCount
        // 3 gives next = 4, which is spent and shows row 3.
        bool isSpent = next > rowCount;
        m_retryFishLinePercent.Text =
            $"+{tables.getRow<RetryFishLineRow>(eTable.RetryFishLine, Math.Min(next, rowCount))?.lengthPercent}%";
        m_retryFishLineIcon.Color = isSpent ? new Color(0.5f, 0.5f, 0.5f) : Color.White;
        m_retryFishLinePercent.Color = isSpent ? new Color(0.7f, 0.7f, 0.7f) : Color.White;
    }

    private void responseFishingFail(S2C s2c)
    {
        if (s2c is not S2C_FishingFail answer || tables.getRow<FishRow>(eTable.Fish, answer.fishId) is not { } fish)
            return;

        setFishName(fish.modelId);
        loadFishCamera(fish.modelId);
        setBadge(answer.isNewFish, answer.isMapMission);
        m_tip.Text = StringHelper.get(fishing.fishingFailReason switch
        {
            eFishingFailReason.Tension => eString.FailFishingLineBroken,
            eFishingFailReason.FishLine => SystemHelper.pickRand(s_lineTips),
            eFishingFailReason.Hook => eString.FailHookTiming,
            _ => eString.None,
        });
    }

    private void loadFishCamera(int fishModelId)
    {
        // The fish reaches the window as the texture of a camera of its own. If no camera can be
        // made, m_fishCamera stays null and the view gets no texture.
        m_fishCamera = GameResourceManager.instance.instantate<FailFishCamera>(
            eResource.FailFishCamera, MsgTargets.mainScene?.failFishCameraPosition);
        m_fishCamera?.initialize(fishModelId);
        m_fishView.Texture = m_fishCamera?.view;
    }

    private static void offerFishBait()
    {
        var ui = GameUIManager.instance;
        if (getEquipFishBaitRow() is { isAdsRepurchase: true })
        {
            ui.openFishBaitMessageBox();
            return;
        }

        ui.openMessageBox(
            StringHelper.get(eString.Information), StringHelper.get(eString.NotEnoughItemMoveShop, StringHelper.get(eItem.FishBait)),
            UIMessageBox.eType.OkCancel, false, false, () => ui.openShopWindow(eItem.FishBait, 0, false), null);
    }

    private void responseFishingRetry(S2C_FishingRetry answer)
    {
        // Taken before the counts are overwritten: it tells whether this retry still had a row in
        // the table. With 3 rows, the retry made at retryCount 2 shows the new length first, and
        // the one made at 3 goes ahead at once.
        bool hasGrown = fishing.retryCount < tables.getRowCount(eTable.RetryFishLine);
        (fishing.fishingCount, fishing.retryCount) = (answer.fishingCount, answer.retryCount);
        if (!hasGrown)
        {
            retry();
            return;
        }

        GameUIManager.instance.openMessageBox(
            StringHelper.get(eString.Information), StringHelper.get(eString.RetryFishLineIncrease, getFishLineLengthText()),
            UIMessageBox.eType.OkCenter, false, false, retry, null);

        void retry()
        {
            post(new SetItemMsg(answer.fishBait, null));
            post(new RefreshUIMsg(eRefreshUI.FishBaitCount));
            post(new FishingRetryMsg());
        }
    }
}
