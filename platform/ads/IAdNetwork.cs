namespace Brookmere.Platform;

public enum AdFormat
{
    Interstitial,
    Rewarded,
}

public enum AdEvent
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    Clicked,
    RevenuePaid,
    RewardEarned,
    Hidden,
}

public readonly record struct AdReport(AdFormat Format, AdEvent Event, string UnitId);

/// <summary>Everything is reported on the main thread. A show ends with <c>Hidden</c> or <c>DisplayFailed</c>.</summary>
public interface IAdNetwork
{
    event Action<AdReport>? Reported;

    /// <summary>Whether the player's region requires a consent form.</summary>
    bool NeedsConsent { get; }

    /// <summary>Empty when the player is not tracked.</summary>
    string AdvertisingId { get; }

    void Start(string key, Action ready);

    void Load(AdFormat format, string unitId);

    bool IsReady(AdFormat format, string unitId);

    void Show(AdFormat format, string unitId);

    void ShowConsentForm();

    void ShowDebugger();
}
