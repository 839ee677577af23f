using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;
using Brookmere.Platform;
using static Brookmere.Game.FirebaseDatabaseHelper;
using Key = Brookmere.Game.FirebaseRankingData;

namespace Brookmere.Game;

/// <summary>
/// How a list is written back. Anyone with the password can put anything into a list, and a list past the bound that readers
/// take would close the ranking for everyone, so a rewrite keeps only the records that a game could have written, and drops the
/// lowest of them while the whole would still not fit. The records keep their form and order, which older games read too.
/// </summary>
public static class RankingListWrite
{
    /// <summary>Copies of the records of a list node that a game could have written.</summary>
    public static List<JsonObject> parseWritable(JsonNode? list) => parseRecords(list).FindAll(isWritable);

    /// <summary>Stores the records, less the lowest ones where they would not fit, and returns those stored.</summary>
    public static List<JsonObject> store(RankingDraft draft, string path, List<JsonObject> records)
    {
        var kept = fit(records);
        draft[path] = new JsonArray([.. kept]);
        return kept;
    }

    /// <summary>A game writes texts and 32-bit integers under its keys, and a name no longer than a profile's.</summary>
    private static bool isWritable(JsonObject record) => record.All(pair => pair.Key switch
    {
        Key.PROFILE_URL or Key.COUNTRY_CODE or Key.UUID => pair.Value is JsonValue value && value.TryGetValue<string>(out _),
        Key.USER_ID => pair.Value is JsonValue value && value.TryGetValue<string>(out var name) &&
            new StringInfo(name).LengthInTextElements <= LocalProfile.MaxNameLength,
        Key.USER_LEVEL or Key.SCORE or Key.RECEIVED => pair.Value is JsonValue value && value.TryGetValue<int>(out _),
        _ => true,
    });

    private static List<JsonObject> fit(List<JsonObject> records)
    {
        var sizes = records.ConvertAll(record => Encoding.UTF8.GetByteCount(record.ToJsonString()));
        // The brackets, and a comma between two records.
        var length = 2L + sizes.Sum(size => size + 1L) - 1;
        // Of equal scores the later record goes first, as it ranks below.
        var lowestFirst = Enumerable.Range(0, records.Count).OrderBy(i => parseInt(records[i], Key.SCORE)).ThenByDescending(i => i);
        var dropped = new HashSet<int>();
        foreach (var i in lowestFirst)
        {
            if (length <= RankingDatabase.MaxNodeBytes)
                break;
            dropped.Add(i);
            length -= sizes[i] + 1;
        }
        return [.. records.Where((_, i) => !dropped.Contains(i))];
    }
}
