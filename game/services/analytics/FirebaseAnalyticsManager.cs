/*
 * Builds the names and parameters of the game's events and sends them through FirebaseAnalytics.
 */
namespace Brookmere.Game;

/// <summary>The game's own analytics events.</summary>
public sealed class FirebaseAnalyticsManager : NonQuorSingleton<FirebaseAnalyticsManager>
{
    /// <summary>
    /// The member names are sent as they stand, through nameof, so renaming one changes the
    /// reported event.
    /// </summary>
    public enum eEvent
    {
        Ads,
        Ads_Exhausted,
    }

    public enum eParameter
    {
        Reward,
    }

    public void eventLevelUp(int level)
    {
        // Levels 3, 5, 10 and 15 are reported, 4 and 6 are not.
        if (level == 3 || level % 5 == 0)
            FirebaseAnalytics.logEvent("level_up", "level", level);
    }

    public void eventRewardAds(int adsControllerId) =>
        FirebaseAnalytics.logEvent(nameof(eEvent.Ads), nameof(eParameter.Reward), adsControllerId);

    public void eventExhausted() => FirebaseAnalytics.logEvent(nameof(eEvent.Ads_Exhausted));
}
