using Brookmere.Platform;

namespace Brookmere.Game;

/// <summary>Starts analytics and remote configuration, and passes events on.</summary>
public static class FirebaseAnalytics
{
    private static volatile bool m_isInitialized;

    static FirebaseAnalytics() => Statics.OnReset(() => m_isInitialized = false);

    /// <summary>True once the start has ended, whether or not analytics are available.</summary>
    public static bool isInitialized => m_isInitialized;

    public static void initialize()
    {
        Console.trace("FirebaseAnalytics initialize");
        Phone.Analytics.Start().ContinueWith(check =>
        {
            if (check is { IsCompletedSuccessfully: true, Result: true })
                Log.Guard(FirebaseRemoteConfig.initialize);
            else
                Log.Error($"Analytics are unavailable: {check.Exception?.InnerException?.Message ?? "missing dependencies"}");
            m_isInitialized = true;
        }, TaskContinuationOptions.ExecuteSynchronously);
    }

    public static void logEvent(string name, params KeyValuePair<string, object>[] parameters) =>
        Phone.Analytics.Record(name, parameters);

    /// <param name="parameterValue">A text or a number.</param>
    public static void logEvent(string name, string parameterName, object parameterValue) =>
        logEvent(name, KeyValuePair.Create(parameterName, parameterValue));
}
