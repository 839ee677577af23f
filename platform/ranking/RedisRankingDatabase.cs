using StackExchange.Redis;

namespace Brookmere.Platform;

/// <summary>A ranking shared by everyone who can reach the server: one Redis string for each node.</summary>
public sealed class RedisRankingDatabase : RankingDatabase
{
    private const string KeyPrefix = "brookmere:";

    // ARGV holds the new texts, then the expected ones if any. No JSON is empty, so '' stands for an empty node.
    private const string SwapScript = """
        for i = 1, #ARGV - #KEYS do
            if (redis.call('GET', KEYS[i]) or '') ~= ARGV[#KEYS + i] then return 0 end
        end
        for i = 1, #KEYS do
            if ARGV[i] == '' then redis.call('DEL', KEYS[i]) else redis.call('SET', KEYS[i], ARGV[i]) end
        end
        return 1
        """;

    // The texts at one instant, or the number of the first key that holds more than ARGV[1] bytes, which is not sent.
    private const string LoadScript = """
        local texts = {}
        for i = 1, #KEYS do
            if redis.call('STRLEN', KEYS[i]) > tonumber(ARGV[1]) then return i end
            texts[i] = redis.call('GET', KEYS[i])
        end
        return texts
        """;

    private readonly ConfigurationOptions _options;
    private readonly Lock _gate = new();
    private Task<ConnectionMultiplexer>? _connection;
    private bool _disposed;

    public RedisRankingDatabase(Uri address, string? user = null, string? password = null)
    {
        _options = new ConfigurationOptions
        {
            EndPoints = { { address.IdnHost, address.Port > 0 ? address.Port : 6379 } },
            Ssl = address.Scheme == "rediss",
            SslHost = address.Scheme == "rediss" ? address.IdnHost : null,
            User = string.IsNullOrEmpty(user) ? null : user,
            Password = string.IsNullOrEmpty(password) ? null : password,
            DefaultDatabase = int.TryParse(address.AbsolutePath.Trim('/'), out var number) ? number : 0,
            ConnectRetry = 1,
            AsyncTimeout = (int)TimeLimit.TotalMilliseconds,
            // A write queued while the server is away could land long after its caller was told that it failed.
            BacklogPolicy = BacklogPolicy.FailFast,
            IncludeDetailInExceptions = false,
        };
    }

    public override void Dispose()
    {
        base.Dispose();
        lock (_gate)
        {
            _disposed = true;
            _connection?.ContinueWith(connected => connected.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        }
    }

    protected override async Task<long> Time()
    {
        var time = await (await Database()).ExecuteAsync("TIME");
        return (long)time[0] * 1000 + (long)time[1] / 1000;
    }

    protected override async Task<string?[]> Load(string[] paths)
    {
        var loaded = await (await Database()).ScriptEvaluateAsync(LoadScript, Keys(paths), [MaxNodeBytes]);
        return loaded.Resp2Type == ResultType.Integer ? throw TooLong(paths[(int)loaded - 1]) : (string?[])loaded!;
    }

    protected override async Task<bool> Swap(string[] paths, string?[]? expected, string?[] values, CancellationToken expiry)
    {
        var database = await Database();
        expiry.ThrowIfCancellationRequested();
        var arguments = values.Concat(expected ?? []).Select(text => (RedisValue)(text ?? "")).ToArray();
        return (int)await database.ScriptEvaluateAsync(SwapScript, Keys(paths), arguments) == 1;
    }

    private static RedisKey[] Keys(string[] paths) => Array.ConvertAll(paths, path => (RedisKey)(KeyPrefix + path));

    private async Task<IDatabase> Database()
    {
        Task<ConnectionMultiplexer> connection;
        lock (_gate)
        {
            ObjectDisposedException.ThrowIf(_disposed, this);
            // Once connected, the client reconnects by itself.
            if (_connection == null || _connection.IsFaulted)
                _connection = ConnectionMultiplexer.ConnectAsync(_options);
            connection = _connection;
        }
        return (await connection).GetDatabase();
    }
}
