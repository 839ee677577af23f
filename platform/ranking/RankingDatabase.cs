using System.Text;
using System.Text.Json.Nodes;

namespace Brookmere.Platform;

/// <summary>
/// JSON nodes addressed by path. Every operation completes on a pool thread and faults when it fails or outlasts
/// <see cref="TimeLimit"/>, so a null result always means that the node is empty.
/// </summary>
public abstract class RankingDatabase : IDisposable
{
    /// <summary>
    /// The most that a node may hold. A game's longest node, a full day's list, is a few KB; a longer one was written to
    /// stall the games that would read it, and reading it fails. Nothing longer is ever stored, since no reader would take it.
    /// </summary>
    public const int MaxNodeBytes = 256 << 10;

    private const int MaxBackoffMs = 50;

    private readonly CancellationTokenSource _closed = new();

    public TimeSpan TimeLimit { get; set; } = TimeSpan.FromSeconds(10);

    public Task<JsonNode?> Read(string path) => Run(async _ => RankingDraft.Parse((await LoadBounded([path]))[0]));

    public Task Write(string path, JsonNode? value) =>
        Run(expiry => Swap([path], null, Storable([path], [value?.ToJsonString()]), expiry));

    /// <summary>Stores the database's own clock, in milliseconds since 1970 UTC.</summary>
    public Task WriteServerTime(string path) =>
        Run(async expiry => await Swap([path], null, [JsonValue.Create(await Time()).ToJsonString()], expiry));

    /// <summary>
    /// Changes the nodes together, provided that nobody else changed any of them meanwhile; otherwise the handler runs again
    /// on the fresh values. It returns true to commit and false to abort, and that is the task's result. If it throws, or
    /// leaves a node longer than <see cref="MaxNodeBytes"/>, nothing is stored and the task faults.
    /// </summary>
    public Task<bool> Transact(string[] paths, Func<RankingDraft, bool> handler) => Run(async expiry =>
    {
        for (var attempt = 1; ; attempt++)
        {
            var stored = await LoadBounded(paths);
            var draft = new RankingDraft(paths, stored, await Time());
            if (!handler(draft))
                return false;
            if (await Swap(paths, stored, Storable(paths, draft.Texts()), expiry))
                return true;
            await Task.Delay(Random.Shared.Next(Math.Min(attempt * 4, MaxBackoffMs)), expiry);
        }
    });

    public virtual void Dispose() => _closed.Cancel();

    protected abstract Task<long> Time();

    /// <summary>The nodes' texts at one instant.</summary>
    /// <remarks>It may refuse a node longer than <see cref="MaxNodeBytes"/> before it crosses the network.</remarks>
    protected abstract Task<string?[]> Load(string[] paths);

    /// <summary>
    /// Stores all values (null empties a node) if the nodes still hold <paramref name="expected"/>, or that is null.
    /// A write must not begin after <paramref name="expiry"/>: the caller has been told that it failed.
    /// </summary>
    protected abstract Task<bool> Swap(string[] paths, string?[]? expected, string?[] values, CancellationToken expiry);

    private async Task<string?[]> LoadBounded(string[] paths) => Bounded(paths, await Load(paths), TooLong);

    private static string?[] Storable(string[] paths, string?[] texts) => Bounded(paths, texts, path => new InvalidDataException(
        $"The ranking's {path} would hold more than the {MaxNodeBytes >> 10} KB that a game reads, so nothing was stored"));

    private static string?[] Bounded(string[] paths, string?[] texts, Func<string, InvalidDataException> tooLong)
    {
        foreach (var (path, text) in paths.Zip(texts))
        {
            if (text != null && Encoding.UTF8.GetByteCount(text) > MaxNodeBytes)
                throw tooLong(path);
        }
        return texts;
    }

    protected static InvalidDataException TooLong(string path) =>
        new($"The ranking's {path} holds more than the {MaxNodeBytes >> 10} KB that a game ever writes");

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
