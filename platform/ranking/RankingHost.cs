/*
 * Gives out one database for each address asked for, created on first request and kept until
 * Dispose closes them all. Create lets the environment's address override the passed one, then
 * checks form, reach and credentials in turn. An address that fails a check still yields a
 * database, whose operations fault with the reason, so Open's callers meet the failure when they
 * use it.
 */
namespace Brookmere.Platform;

/// <summary>Chooses the database: an embedded file for an empty address, Redis for <c>redis://</c> and <c>rediss://</c>.</summary>
public sealed class RankingHost : IRankingHost, IDisposable
{
    public const string UrlVariable = "BROOKMERE_RANKING_URL";
    public const string PasswordVariable = "BROOKMERE_RANKING_PASSWORD";

    private readonly Dictionary<string, RankingDatabase> _open = [];

    public RankingDatabase Open(string databaseUrl)
    {
        lock (_open)
        {
            if (!_open.TryGetValue(databaseUrl, out var database))
                _open[databaseUrl] = database = Create(databaseUrl);
            return database;
        }
    }

    public void Dispose()
    {
        lock (_open)
        {
            foreach (var database in _open.Values)
                database.Dispose();
        }
    }

    // No message here may quote the address: it can hold a password.
    private static RankingDatabase Create(string shippedUrl)
    {
        var environmentUrl = Phone.Host.Variable(UrlVariable);
        var fromEnvironment = !string.IsNullOrWhiteSpace(environmentUrl);
        // A blank variable counts as unset, so it cannot select the embedded file over a shipped
        // address.
        var url = (fromEnvironment ? environmentUrl! : shippedUrl).Trim();
        if (url.Length == 0)
            return new SqliteRankingDatabase(DataFiles.PathOf("ranking.db"), static () => Clock.UtcNow);
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("redis" or "rediss") ||
            address.Host.Length == 0)
            return Unavailable("its address must have the form redis://host:port or rediss://host:port");
        if (!Phone.Host.MayReach(address))
            return Unavailable($"{address.Host} is out of reach");

        // Split at the first colon and only then unescaped: "ann:x%3Ay" gives "ann" and "x:y".
        // Without user info the array holds one empty string, so the first element exists.
        var credentials = address.UserInfo.Split(':', 2).Select(Uri.UnescapeDataString).ToArray();
        if (credentials.Length == 2 && !fromEnvironment)
            return Unavailable($"a password belongs in {PasswordVariable}, not in the ranking table");
        // A password in the address wins over the variable, even an empty one.
        var password = credentials.ElementAtOrDefault(1) ?? Phone.Host.Variable(PasswordVariable);
        return new RedisRankingDatabase(address, credentials[0], password);
    }

    private static UnavailableDatabase Unavailable(string reason)
    {
        Log.Warning($"The ranking is unavailable: {reason}");
        return new UnavailableDatabase(reason);
    }

    /// <summary>
    /// The base class runs these methods inside its tasks, so what they throw reaches the caller as
    /// a faulted task.
    /// </summary>
    private sealed class UnavailableDatabase(string reason) : RankingDatabase
    {
        protected override Task<long> Time() => throw new IOException(reason);

        protected override Task<string?[]> Load(string[] paths) => throw new IOException(reason);

        protected override Task<bool> Swap(string[] paths, string?[]? expected, string?[] values, CancellationToken expiry) =>
            throw new IOException(reason);
    }
}
