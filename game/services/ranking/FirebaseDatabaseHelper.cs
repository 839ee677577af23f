using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Brookmere.Platform;

namespace Brookmere.Game;

/// <summary>
/// The ranking's access to its database. No task here faults: a failure is null or false, and is never mistaken for an empty
/// node. Values were written by other players' games, so whatever is malformed reads as 0 or empty.
/// </summary>
public sealed class FirebaseDatabaseHelper
{
    private static readonly long LatestTimeStamp = new DateTimeOffset(9000, 1, 1, 0, 0, 0, default).ToUnixTimeMilliseconds();

    private RankingDatabase? m_reference;

    public RankingDatabase reference => m_reference ?? throw new InvalidOperationException("The ranking is not initialised.");

    public void initialize() => m_reference = Phone.Ranking.Open(getDatabaseUrl());

    public string getDatabaseUrl() => GameTableManager.instance.getRow<RankingRow>(eTable.Ranking, 1)?.databaseUrl ?? "";

    /// <summary>The best entries, no more than a list holds, in stored order and without ranks; an empty node has none.</summary>
    public async Task<FirebaseRankingDatas?> getRankingAsync(string path, int displayMaxRank)
    {
        Console.trace("getRankingAsync {0}", path);
        var (success, value) = await readAsync(path);
        return success ? parseRanking(parseRecords(value), displayMaxRank) : null;
    }

    public async Task<(bool success, JsonNode? value)> readAsync(string path)
    {
        var read = reference.Read(path);
        if (!await logTask(read))
            return (false, null);
        if (read.Result == null)
            Console.trace("value is null");
        return (true, read.Result);
    }

    public Task<bool> setTimeStampAsync(string path)
    {
        Console.trace("setTimeStampAsync {0}", path);
        return logTask(reference.WriteServerTime(path));
    }

    public Task<bool> setTimeStampAsync(string path, long ts)
    {
        Console.trace("setTimeStampAsync {0} {1}", path, ts);
        return logTask(reference.Write(path, ts));
    }

    /// <summary>True when committed, false when the handler aborted, null on failure. The handler may run more than once.</summary>
    public async Task<bool?> runTransactionAsync(string[] paths, Func<RankingDraft, bool> handler)
    {
        var transaction = reference.Transact(paths, draft =>
        {
            try
            {
                return handler(draft);
            }
            catch (Exception e) when (e is not OperationCanceledException)
            {
                Console.error(e.ToString());
                throw;
            }
        });
        return await logTask(transaction) ? transaction.Result : null;
    }

    /// <summary>Waits for the task, traces how it ended and tells whether it succeeded.</summary>
    public static async Task<bool> logTask(Task task)
    {
        await task.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        if (task.Exception?.InnerException is { } fault)
        {
            Console.trace("task IsFaulted, {0}", fault);
            Log.Warning($"The ranking database failed: {fault.Message}");
        }
        else
        {
            Console.trace(task.IsCanceled ? "task IsCanceled" : "task IsCompleted");
        }
        return task.IsCompletedSuccessfully;
    }

    public static DateTime stsToUtc(long serverTimeStamp) =>
        DateTime.UnixEpoch.AddTicks(serverTimeStamp * TimeSpan.TicksPerMillisecond);

    public static FirebaseDatabaseTimeStamp parseTimeStamp(JsonNode? value) =>
        parseLong(value) is > 0 and var ts && ts < LatestTimeStamp
            ? new FirebaseDatabaseTimeStamp(ts, stsToUtc(ts).Ticks)
            : FirebaseDatabaseTimeStamp.empty();

    /// <summary>Copies of a list node's records, without whatever else it holds.</summary>
    public static List<JsonObject> parseRecords(JsonNode? list) =>
        [.. (list as JsonArray ?? []).OfType<JsonObject>().Select(record => record.DeepClone().AsObject())];

    /// <summary>
    /// The entries of the best records, at most <paramref name="displayMaxRank"/>, in stored order. A game never stores more,
    /// but anyone with the password can, and a row and a picture for each would stall every game that shows them. Of equal
    /// scores the earlier record is the better, as in the ranking's own order.
    /// </summary>
    public static FirebaseRankingDatas parseRanking(List<JsonObject> leaders, int displayMaxRank)
    {
        var best = leaders.Count <= displayMaxRank ? leaders : leaders.Index()
            .OrderByDescending(leader => parseInt(leader.Item, FirebaseRankingData.SCORE))
            .Take(displayMaxRank)
            .OrderBy(leader => leader.Index)
            .Select(leader => leader.Item);
        var datas = new FirebaseRankingDatas();
        foreach (var leader in best)
            datas.add(leader);
        return datas;
    }

    public static string parseString(JsonObject record, string key) => toText(record[key]);

    public static int parseInt(JsonObject record, string key) => parseInt(record[key]);

    public static int parseInt(JsonNode? value) =>
        parseLong(value) is >= int.MinValue and <= int.MaxValue and var number ? (int)number : 0;

    private static long parseLong(JsonNode? value) =>
        decimal.TryParse(toText(value), NumberStyles.Float, CultureInfo.InvariantCulture, out var number) &&
        Math.Abs(number) < long.MaxValue
            ? (long)Math.Round(number)
            : 0;

    private static string toText(JsonNode? value) =>
        value?.GetValueKind() is JsonValueKind.String or JsonValueKind.Number ? value.ToString() : "";
}
