using System.Text.Json.Nodes;

namespace Brookmere.Platform;

/// <summary>
/// JSON nodes addressed by path. Every operation completes on a pool thread and faults when it fails or outlasts
/// <see cref="TimeLimit"/>, so a null result always means that the node is empty.
/// </summary>
public abstract class RankingDatabase : IDisposable
{
    private const int MaxBackoffMs = 50;

    private readonly CancellationTokenSource _closed = new();

    public TimeSpan TimeLimit { get; set; } = TimeSpan.FromSeconds(10);

    public Task<JsonNode?> Read(string path) => Run(async _ => RankingDraft.Parse((await Load([path]))[0]));

    public Task Write(string path, JsonNode? value) => Run(expiry => Swap([path], null, [value?.ToJsonString()], expiry));

    /// <summary>Stores the database's own clock, in milliseconds since 1970 UTC.</summary>
    public Task WriteServerTime(string path) =>
        Run(async expiry => await Swap([path], null, [JsonValue.Create(await Time()).ToJsonString()], expiry));

    /// <summary>
    /// Changes the nodes together, provided that nobody else changed any of them meanwhile; otherwise the handler runs again
    /// on the fresh values. It returns true to commit and false to abort, and that is the task's result. If it throws,
    /// nothing is stored and the task faults.
    /// </summary>
    public Task<bool> Transact(string[] paths, Func<RankingDraft, bool> handler) => Run(async expiry =>
    {
        for (var attempt = 1; ; attempt++)
        {
            var stored = await Load(paths);
            var draft = new RankingDraft(paths, stored, await Time());
            if (!handler(draft))
                return false;
            if (await Swap(paths, stored, draft.Texts(), expiry))
                return true;
            await Task.Delay(Random.Shared.Next(Math.Min(attempt * 4, MaxBackoffMs)), expiry);
        }
    });

    public virtual void Dispose() => _closed.Cancel();

    protected abstract Task<long> Time();

    /// <summary>The nodes' texts at one instant.</summary>
    protected abstract Task<string?[]> Load(string[] paths);

    /// <summary>
    /// Stores all values (null empties a node) if the nodes still hold <paramref name="expected"/>, or that is null.
    /// A write must not begin after <paramref name="expiry"/>: the caller has been told that it failed.
    /// </summary>
    protected abstract Task<bool> Swap(string[] paths, string?[]? expected, string?[] values, CancellationToken expiry);

    private Task<T> Run<T>(Func<CancellationToken, Task<T>> operation) => BackgroundWork.Run(async () =>
    {
        using var expiry = CancellationTokenSource.CreateLinkedTokenSource(_closed.Token);
        expiry.CancelAfter(TimeLimit);
        var token = expiry.Token;
        try
        {
            return await Task.Run(() => operation(token), token).WaitAsync(token);
        }
        catch (OperationCanceledException) when (!_closed.IsCancellationRequested)
        {
            throw new TimeoutException($"The ranking database did not answer within {TimeLimit.TotalSeconds} s");
        }
    });
}
