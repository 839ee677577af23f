using Brookmere.Platform;

namespace Brookmere.Tests;

/// <summary>A ranking database whose nodes a test can see, set and make unreadable.</summary>
internal sealed class MemoryRanking : RankingDatabase, IRankingHost
{
    public Dictionary<string, string?> Nodes { get; } = [];
    public string? UnreadablePath { get; set; }

    /// <summary>How far the server's clock is ahead of the device's.</summary>
    public TimeSpan Skew { get; set; }

    public RankingDatabase Open(string databaseUrl) => this;

    protected override Task<long> Time() => Task.FromResult(new DateTimeOffset(Clock.UtcNow + Skew).ToUnixTimeMilliseconds());

    protected override Task<string?[]> Load(string[] paths) => paths.Contains(UnreadablePath)
        ? throw new IOException("The connection dropped")
        : Task.FromResult(Array.ConvertAll(paths, path => Nodes.GetValueOrDefault(path)));

    protected override Task<bool> Swap(string[] paths, string?[]? expected, string?[] values, CancellationToken expiry)
    {
        foreach (var (path, value) in paths.Zip(values))
            Nodes[path] = value;
        return Task.FromResult(true);
    }
}
