/*
 * Checks that interstitial thresholds are read from the configuration file once analytics is
 * initialised, and that level-ups are recorded selectively.
 */
using System.Text.Json.Nodes;
using Brookmere.Game;
using Brookmere.Platform;

namespace Brookmere.Tests;

public sealed class AnalyticsTests : ServiceTest
{
    /// <summary>
    /// Absent or non-numeric values fall back to 8. An oversized number keeps its low 32 bits:
    /// 4294967299 is 2^32 + 3, which gives 3.
    /// </summary>
    [Theory]
    [InlineData("{}", 8, 8)]
    [InlineData("""{ "fail_count_interstitial": 4294967299, "success_count_interstitial": "often" }""", 3, 8)]
    public void InterstitialThresholdsComeFromTheConfiguration(string playersFile, int fail, int success)
    {
        File.WriteAllText(DataFiles.PathOf(FileConfig.FileName), playersFile);
        // Until initialisation the threshold is 1, whatever the file says.
        Assert.Equal(1, FirebaseRemoteConfig.failCountInterstitial);

        FirebaseAnalytics.initialize();
        Driver.WaitUntil(() => FirebaseAnalytics.isInitialized);

        Assert.Equal((fail, success), (FirebaseRemoteConfig.failCountInterstitial, FirebaseRemoteConfig.successCountInterstitial));
    }

    [Fact]
    public void OnlyLevelThreeAndEveryFifthAreRecorded()
    {
        // Of levels 2 to 11, just 3, 5 and 10 reach the event file.
        for (var level = 2; level <= 11; level++)
            FirebaseAnalyticsManager.instance.eventLevelUp(level);

        var events = File.ReadLines(((FileAnalytics)Phone.Analytics).FilePath).Select(line => JsonNode.Parse(line)!);
        Assert.Equal([3, 5, 10], events.Select(recorded => (int)recorded["parameters"]!["level"]!));
    }
}
