namespace Brookmere.Platform;

public sealed record ScoreRecord(long Score, DateTime Date);

/// <summary>What the local games service keeps about its one player.</summary>
public sealed record LocalProfile(string Id, string Name)
{
    public const int MaxNameLength = 16;
    public const int RecordsKept = 5;

    /// <summary>The day on which each unlocked achievement was unlocked.</summary>
    public Dictionary<string, DateTime> Unlocked { get; init; } = [];

    /// <summary>Each leaderboard's latest personal bests, best first.</summary>
    public Dictionary<string, List<ScoreRecord>> Records { get; init; } = [];
}
