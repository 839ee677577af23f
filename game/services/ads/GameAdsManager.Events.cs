/*
 * Turns the network's reports into changes of the two slots. subscribe hooks a table of handlers
 * for each slot to the shared Phone.Ads.Reported event. Success is noted while the advertisement
 * runs, and Hidden or DisplayFailed then leads to endShow, which frees the slot, loads it again
 * and answers the caller. GameAdsManager.initialize calls subscribe before it sets up the units,
 * so that the reports of their first load are heard.
 */
using Brookmere.Platform;

namespace Brookmere.Game;

// What the network reports about the two units.
public sealed partial class GameAdsManager
{
    private void subscribe()
    {
        subscribe(m_interstitial, new()
        {
            [AdEvent.Loaded] = OnInterstitialLoadedEvent,
            [AdEvent.LoadFailed] = OnInterstitialLoadFailedEvent,
            [AdEvent.Displayed] = OnInterstitialDisplayedEvent,
            [AdEvent.Clicked] = OnInterstitialClickedEvent,
            [AdEvent.Hidden] = OnInterstitialHiddenEvent,
            [AdEvent.DisplayFailed] = OnInterstitialAdFailedToDisplayEvent,
        });
        subscribe(m_reward, new()
        {
            [AdEvent.Loaded] = OnRewardedAdLoadedEvent,
            [AdEvent.LoadFailed] = OnRewardedAdLoadFailedEvent,
            [AdEvent.Displayed] = OnRewardedAdDisplayedEvent,
            [AdEvent.Clicked] = OnRewardedAdClickedEvent,
            [AdEvent.RevenuePaid] = OnRewardedAdRevenuePaidEvent,
            [AdEvent.Hidden] = OnRewardedAdHiddenEvent,
            [AdEvent.DisplayFailed] = OnRewardedAdFailedToDisplayEvent,
            [AdEvent.RewardEarned] = OnRewardedAdReceivedRewardEvent,
        });
    }

    /// <summary>
    /// Every report reaches both slots' listeners, so each drops what its slot does not own. The
    /// unit is compared when the report arrives, which lets this run before setUp has given the
    /// slots their ids. An event missing from the table is ignored.
    /// </summary>
    private static void subscribe(AdSlot slot, Dictionary<AdEvent, Action<AdReport>> handlers) => Phone.Ads.Reported += report =>
    {
        if (slot.owns(report))
            handlers.GetValueOrDefault(report.Event)?.Invoke(report);
    };

    private void OnInterstitialLoadFailedEvent(AdReport report) => m_interstitial.noteLoadFail();
    /// <summary>
    /// Being displayed is enough for an interstitial, while the rewarded unit needs RewardEarned.
    /// Displayed followed by Hidden thus gives true here and false there.
    /// </summary>
    private void OnInterstitialDisplayedEvent(AdReport report) => m_interstitial.noteShowSuccess();
    private void OnInterstitialHiddenEvent(AdReport report) => endShow(m_interstitial);
    private void OnInterstitialAdFailedToDisplayEvent(AdReport report) => endShow(m_interstitial);

    private void OnRewardedAdLoadFailedEvent(AdReport report) => m_reward.noteLoadFail();
    private void OnRewardedAdReceivedRewardEvent(AdReport report) => m_reward.noteShowSuccess();
    private void OnRewardedAdHiddenEvent(AdReport report) => endShow(m_reward);
    private void OnRewardedAdFailedToDisplayEvent(AdReport report) => endShow(m_reward);

    // These change nothing: readiness is always asked of the network, and only the reward itself earns anything.
    private static void OnInterstitialLoadedEvent(AdReport report) { }
    private static void OnInterstitialClickedEvent(AdReport report) { }
    private static void OnRewardedAdLoadedEvent(AdReport report) { }
    private static void OnRewardedAdDisplayedEvent(AdReport report) { }
    private static void OnRewardedAdClickedEvent(AdReport report) { }
    private static void OnRewardedAdRevenuePaidEvent(AdReport report) { }

    // A network may follow a failed display with a hidden report, which then finds the slot free.
    private void endShow(AdSlot slot)
    {
        if (!slot.isShowing)
            return;
        // The slot is free from here on, so the callback below may already ask for another
        // advertisement.
        var (callback, success) = slot.endShow();
        slot.load();
        if (slot == m_reward && !success)
            showResultMessageBox(eString.MustViewAdsUntilEnd);
        Log.Guard(() => callback?.Invoke(success));
        // This can only clear the flag. It stays true if the callback has started another
        // advertisement, and stays false for one that was started by showInterstitial or
        // showReward directly.
        m_isShowing &= isAnySlotShowing;
    }
}
