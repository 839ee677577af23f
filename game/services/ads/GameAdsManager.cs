using Brookmere.Platform;

namespace Brookmere.Game;

/// <summary>Shows the advertisement that a placement calls for, and tells the caller, once, whether to grant what it pays.</summary>
public sealed partial class GameAdsManager : AdsManager<GameAdsManager>
{
    private const float StartTimeOut = 3;

    public string SdkKey = "";
    public string InterstitialUnitId = "0000000000000001";
    public string RewardUnitId = "0000000000000002";
    public bool isRequestFirst;

    private readonly AdSlot m_interstitial = new(AdFormat.Interstitial);
    private readonly AdSlot m_reward = new(AdFormat.Rewarded);
    private bool m_isShowing;

    /// <summary>Whether a placement's advertisement is on screen.</summary>
    public new bool isShowing => m_isShowing;

    /// <param name="callback">Called when the network is ready, or after a few seconds without it.</param>
    public void initialize(bool isNoAds, Action? callback)
    {
        initialize(isNoAds);
        if (DebugSettings.instance.isDebug)
        {
            var id = Phone.Ads.AdvertisingId;
            Console.trace("advertisingId {0}, trackingEnabled {1}, error {2}", id, id.Length > 0, "");
        }

        Console.trace("GameAdsManager.initialize");
        StartRoutine(coTimeOut());
        Phone.Ads.Start(SdkKey, () =>
        {
            subscribe();
            m_interstitial.setUp(InterstitialUnitId);
            m_reward.setUp(RewardUnitId);
            goOn();
        });

        IEnumerator<Wait> coTimeOut()
        {
            yield return Wait.UnscaledSeconds(StartTimeOut);
            goOn();
        }

        void goOn() => Interlocked.Exchange(ref callback, null)?.Invoke();
    }

    public void show(eAdsController type, Component? adsButton, Action<bool>? callback)
    {
        if (isAffectedNoAds(type))
        {
            callback?.Invoke(true);
            return;
        }

        if (type is eAdsController.FishingRetry or eAdsController.FailCountUntilGiveUp or eAdsController.SellOrPutInAquarium)
            showInterstitial(callback);
        else
            showReward(callback);
        m_isShowing = isAnySlotShowing;
    }

    /// <summary>Does nothing more when the advertisement fails or is left early.</summary>
    public void showThen(eAdsController type, Component? adsButton, Action onWatched) => show(type, adsButton, isWatched =>
    {
        if (isWatched)
            onWatched();
    });

    /// <param name="callback">Gets whether the advertisement was displayed.</param>
    public void showInterstitial(Action<bool>? callback)
    {
        if (isAnySlotShowing || !m_interstitial.tryShow(callback))
        {
            callback?.Invoke(false);
            m_interstitial.reloadIfFailed();
        }
    }

    /// <param name="callback">Gets whether the reward was earned.</param>
    public void showReward(Action<bool>? callback)
    {
        if (isAnySlotShowing)
        {
            callback?.Invoke(false);
        }
        else if (!m_reward.tryShow(callback))
        {
            callback?.Invoke(false);
            showResultMessageBox(eString.AdsExhausted);
            m_reward.reloadIfFailed();
        }
    }

    public bool isAffectedNoAds(eAdsController type)
    {
        if (!isNoAds ||
            GameTableManager.instance.getRow<AdsControllerRow>(eTable.AdsController, (int)type) is not { isAffectNoAds: true })
            return false;
        Console.trace("---------> No Ads affected");
        return true;
    }

    public bool isLoadedReward() => m_reward.isReady;

    public int getAdsRewardWeight() => isNoAds ? 2 : 1;

    /// <summary>Nothing to do: each unit loads again as soon as its advertisement has closed.</summary>
    public void CheckLoadRewardAds() { }

    public void LoadInterstitial() => m_interstitial.load();

    public void LoadRewardedAd() => m_reward.load();

    public void showResultMessageBox(eString body) =>
        GameUIManager.instance.openOkCenterMsgBox(eString.Information, body, true, null);

    private bool isAnySlotShowing => m_interstitial.isShowing || m_reward.isShowing;
}
