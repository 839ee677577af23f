using Brookmere.Platform;

namespace Brookmere.DevTools;

/// <summary>
/// Keeps the test scenes off the players' ranking. The address in the table is ignored, which leaves the embedded database
/// unless the environment names another.
/// </summary>
public sealed class TestRankingHost : IRankingHost, IDisposable
{
    private readonly RankingHost m_host = new();

    public static bool isEmbedded => string.IsNullOrWhiteSpace(Phone.Host.Variable(RankingHost.UrlVariable));

    public RankingDatabase Open(string databaseUrl) => m_host.Open("");

    public void Dispose() => m_host.Dispose();
}
