/*
 * Fetches two interstitial counts from remote configuration and keeps them for the result windows.
 * FirebaseAnalytics calls initialize once analytics have started successfully. Readers never wait
 * for the fetch: they get whatever value is held at that moment.
 */
using Brookmere.Platform;

namespace Brookmere.Game;

/// <summary>After how many results the result windows show an interstitial. Both are 1 until a value has been fetched.</summary>
public static class FirebaseRemoteConfig
{
    private const string m_failCountInterstitialKey = "fail_count_interstitial";
    private const string m_successCountInterstitialKey = "success_count_interstitial";

    /// <summary>
    /// Volatile because the continuation of the fetch may write these on another thread than the
    /// one that reads them.
    /// </summary>
    private static volatile int m_failCountInterstitial = 1;
    private static volatile int m_successCountInterstitial = 1;

    static FirebaseRemoteConfig() => Statics.OnReset(() => m_failCountInterstitial = m_successCountInterstitial = 1);

    public static int failCountInterstitial => m_failCountInterstitial;
    public static int successCountInterstitial => m_successCountInterstitial;

    public static void initialize()
    {
        var config = Phone.Config;
        // The continuation also runs after a failed fetch, and then takes what the configuration
        // still holds.
        config.Fetch().ContinueWith(_ =>
        {
            m_failCountInterstitial = read(config, m_failCountInterstitialKey);
            m_successCountInterstitial = read(config, m_successCountInterstitialKey);
        }, TaskContinuationOptions.ExecuteSynchronously);
    }

    private static int read(IRemoteConfig config, string key)
    {
        // A key for which the configuration gives null counts as 1, the same as before the fetch.
        var value = unchecked((int)(config.Integer(key) ?? 1));
        Console.trace("{0} {1}", key, value);
        return value;
    }
}
