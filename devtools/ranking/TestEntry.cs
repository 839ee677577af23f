namespace Brookmere.DevTools;

/// <summary>What the made-up entries of the ranking panel and of the load test have in common.</summary>
internal static class TestEntry
{
    public const string PROFILE_URL = "https://pictures.invalid/angler.png";
    public const string COUNTRY_CODE = "kr";

    public static int drawScore(Random random) => random.Next(100, 200000);

    /// <summary>Notes a token catch at the entry's level, which marks the record for saving.</summary>
    public static void record(FirebaseMyRankingData mine, FirebaseRankingData entry) =>
        mine.set(fishModelId: 1, fishSize: 100, eFishGrade.Grade_A, entry.userLevel, serverClientTS: 0, serverClientTimeDiff: 0);
}
