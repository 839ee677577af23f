/*
 * Runs a rewarded unit of a package through Phone.Ads. The unit listens to the shared report event
 * from OnCreate to OnDestroy, and startShow begins a round. onReport gathers the reward during the
 * round and answers the callback when the advertisement closes or fails to display.
 */
using Brookmere.Platform;

namespace Brookmere.Game;

/// <summary>A rewarded unit for packages. The phone's mediation serves every network, so they differ in name only.</summary>
public abstract class NetworkAdsUnit(AdsUnit.eCom com) : AdsUnit
{
    private bool m_isRewarded;

    public override eCom comType => com;
    public override eUnit unitType => eUnit.Reward;

    public override bool isLoaded() => Phone.Ads.IsReady(AdFormat.Rewarded, unitId);

    public override void request()
    {
        base.request();
        Phone.Ads.Load(AdFormat.Rewarded, unitId);
    }

    protected override void OnCreate() => Phone.Ads.Reported += onReport;

    /// <summary>
    /// Without this the event would keep the destroyed unit alive and go on calling it.
    /// </summary>
    protected override void OnDestroy() => Phone.Ads.Reported -= onReport;

    protected override bool startShow()
    {
        m_isRewarded = false;
        Phone.Ads.Show(AdFormat.Rewarded, unitId);
        return true;
    }

    private void onReport(AdReport report)
    {
        if (report.UnitId != unitId || !isShowing())
            return;
        // The reward is remembered until the end: RewardEarned and then Hidden gives Rewarded,
        // Hidden alone gives Closed. Both pass Show as the show result, so GameAdsManager opens no
        // message box for them.
        m_isRewarded |= report.Event == AdEvent.RewardEarned;
        if (report.Event is AdEvent.Hidden or AdEvent.DisplayFailed)
            m_callback?.Invoke(eAdsShowResult.Show, m_isRewarded ? eAdsPlayResult.Rewarded : eAdsPlayResult.Closed);
    }
}

public sealed class AdMobUnit() : NetworkAdsUnit(eCom.AdMob);

public sealed class AdColonyUnit() : NetworkAdsUnit(eCom.AdColony);

public sealed class AdKarnAdsUnit() : NetworkAdsUnit(eCom.AdKarnAds);

public sealed class AppLovinUnit() : NetworkAdsUnit(eCom.AppLovin);

public sealed class FacebookUnit() : NetworkAdsUnit(eCom.Facebook);
