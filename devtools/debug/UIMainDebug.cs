/*
 * Handles the clicks of the cheat panel. Level, gold, sweep and reset cheats build the message
 * themselves and queue it with GameMsgManager; the others call the scene, the ads or the fish
 * panel directly. The fields for the shake and the fish panel remember what is still running or
 * open between clicks.
 */
namespace Brookmere.DevTools;

/// <summary>The main scene's cheat buttons. They change the client's mirror and the screens, never the saved game.</summary>
public sealed partial class UIMainDebug : Component
{
    private const int GOLD_GAIN = 30;
    /// <summary>
    /// A share of the experience the player has now: 1000 gains 300. The cast drops fractions, so
    /// below 4 nothing is added.
    /// </summary>
    private const float EXP_GAIN = 0.3f;

    private static UIMainDebug? m_instance;

    private SceneObject m_gainGold = null!;
    private Routine? m_coCameraShake;
    private UICatchFishInfo? m_catchFishInfo;

    /// <summary>
    /// A static outlives its scene, so the reset clears it.
    /// </summary>
    static UIMainDebug() => Statics.OnReset(() => m_instance = null);

    public static UIMainDebug? instance => m_instance;

    /// <summary>
    /// Looked up on each use; the cheats that need it work only while the main scene is the current
    /// one.
    /// </summary>
    private static MainScene mainScene => GameSceneManager.instance.getCurrentScene<MainScene>()!;
    private static UIMainScene sceneUI => GameSceneManager.instance.getCurrentUI<UIMainScene>()!;

    protected override void OnCreate() => m_instance = this;

    public void onReset() => post(new FishingResetMsg());

    public void onAddExp()
    {
        int level = getRaisedLevel(Rng.Range(1, 3));
        // getRaisedLevel stops at the table's row count, so the row exists as long as levels are
        // numbered from 1 without gaps.
        int needExp = GameTableManager.instance.getRow<GameLevelRow>(eTable.GameLevel, level)!.needExp;
        post(new UserLevelExpMsg(level, Rng.Range(0, needExp)));
    }

    public void onExp()
    {
        long exp = User.instance.exp;
        post(new UserLevelExpMsg(getRaisedLevel(1), exp + (long)(exp * EXP_GAIN)));
    }

    public void onGainGold()
    {
        if (User.instance.items.find(eItem.Currency, (int)eCurrency.Gold) is not { } gold)
            return;

        // Kept before the mirror changes, since the message carries both counts, such as 120 and
        // 150.
        long oldCount = gold.count;
        gold.count += GOLD_GAIN;
        post(new CurrencyItemModifyMsg(m_gainGold, sceneUI.top.gold, eCurrency.Gold, oldCount, gold.count));
    }

    public void onCameraShake()
    {
        // A click during a shake is ignored. The callback clears the field when the shake ends.
        if (m_coCameraShake is { IsDone: false })
            return;

        var shake = GameSettings.instance.cameraShake.hook;
        m_coCameraShake = StartRoutine(
            CoroutineHelper.coCameraShake(shake.count, shake.weight, shake.speed, () => m_coCameraShake = null));
    }

    public void onFlash() => mainScene.flashing(eItem.Rod);

    public void onSweep() => post(new ActiveSweepMsg(true, Rng.Range(0, 2) == 0 ? eSweep.Fever : eSweep.Jump));

    public void onCatchFishInfo()
    {
        // The button is a toggle: a second click slides the panel out and forgets it, so the next
        // one creates another.
        if (m_catchFishInfo != null)
        {
            m_catchFishInfo.setStatus(
                UICatchFishInfo.eStatus.Hide, UICatchFishInfo.eMovePosition.Center, UICatchFishInfo.eMovePosition.Left);
            m_catchFishInfo = null;
            return;
        }

        m_catchFishInfo = GameResourceManager.instance.instantate<UICatchFishInfo>(
            eResource.UICatchFishInfo, sceneUI.catchFishInfoParent, true, true);
        m_catchFishInfo?.initialize();

        // Before the first cast the server has no fish to describe, and would answer with an error.
        if (User.instance.fishing.fishId > 0)
            m_catchFishInfo?.requestCatchFishInfo();
    }

    /// <summary>
    /// Unlike the plain Ad button, this one passes a callback, which writes the result to the
    /// console.
    /// </summary>
    public void onAppLovinInterstitial() =>
        GameAdsManager.instance.showInterstitial(result => Console.trace("AppLovin interstitial {0}", result));

    public void onAdReward() => GameAdsManager.instance.showReward(null);

    public void onAdInterstitial() => GameAdsManager.instance.showInterstitial(null);

    /// <summary>The player's level after that many more, which stops at the table's last.</summary>
    private static int getRaisedLevel(int gain) =>
        Math.Min(User.instance.level + gain, GameTableManager.instance.getRowCount(eTable.GameLevel));

    private static void post(Msg msg) => GameMsgManager.instance.addMsg(msg);
}
