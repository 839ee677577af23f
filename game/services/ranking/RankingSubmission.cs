/*
 * Puts a player's score on a list of limited length within one database transaction. submitAsync
 * calls commitAsync and parses its answer; commitAsync reads the list from the draft, then uses
 * enterOpenList while there is room and enterFullList once there is none. Those two edit the list
 * in place and return whether it should be stored. Records are matched by uuid, not by user id.
 */
using System.Text.Json.Nodes;
using static Brookmere.Game.FirebaseDatabaseHelper;

namespace Brookmere.Game;

/// <summary>The rule by which an entry gets onto a list of limited length. The load test runs it on a list of its own.</summary>
public static class RankingSubmission
{
    private const string MIN_SEARCH_TRACE = "findMinScore minIndex {0}, minScore {1}, myIndex {2}";

    /// <summary>
    /// The stored list, unsorted and no longer than a list holds; null when the player's own record was not beaten or the
    /// database failed.
    /// </summary>
    public static async Task<FirebaseRankingDatas?> submitAsync(
        FirebaseDatabaseHelper helper, string path, FirebaseRankingData entry, int displayMaxRank) =>
        await commitAsync(helper, path, entry, displayMaxRank, MIN_SEARCH_TRACE) is { } leaders
            ? parseRanking(leaders, displayMaxRank)
            : null;

    /// <summary>The transaction itself. It answers with the stored records, unparsed.</summary>
    public static async Task<List<JsonObject>?> commitAsync(
        FirebaseDatabaseHelper helper, string path, FirebaseRankingData entry, int displayMaxRank, string minSearchTrace)
    {
        // Declared outside the delegate so that the list can leave the transaction. The delegate
        // starts by reading it afresh from the draft, so no edit carries over from one run to
        // another.
        List<JsonObject> leaders = [];
        var committed = await helper.runTransactionAsync([path], draft =>
        {
            leaders = RankingListWrite.parseWritable(draft[path]);
            if (!(leaders.Count < displayMaxRank ? enterOpenList(leaders, entry) : enterFullList(leaders, entry, minSearchTrace)))
                return false;
            leaders = RankingListWrite.store(draft, path, leaders);
            return true;
        });
        // Only true hands out the list; on false or null the edits in it were not committed.
        return committed == true ? leaders : null;
    }

    public static JsonObject? findData(List<JsonObject> leaders, string uuid) => leaders.Find(record => parseUUID(record) == uuid);

    /// <summary>
    /// Of equal lowest scores the first wins: 50, 40, 40 gives minIndex 1 and minScore 40. minIndex
    /// is -1 only while minScore is still int.MaxValue, so a caller that first tests minScore
    /// against a score never indexes with -1.
    /// </summary>
    public static void findMinScore(List<JsonObject> leaders, string uuid, out int minIndex, out int minScore, out int myIndex)
    {
        minIndex = -1;
        minScore = int.MaxValue;
        myIndex = leaders.FindIndex(record => parseUUID(record) == uuid);
        for (var i = 0; i < leaders.Count; i++)
        {
            if (parseScore(leaders[i]) < minScore)
                (minIndex, minScore) = (i, parseScore(leaders[i]));
        }
    }

    public static int parseScore(JsonObject record) => parseInt(record, FirebaseRankingData.SCORE);

    public static string parseUserId(JsonObject record) => parseString(record, FirebaseRankingData.USER_ID);

    public static string parseUUID(JsonObject record) => parseString(record, FirebaseRankingData.UUID);

    public static string toString(JsonObject record) =>
        $"userId {parseUserId(record)}, score {parseScore(record)}, uuid {parseUUID(record)}";

    /// <summary>
    /// A beaten record of the player's own keeps its other fields and gets only the new score; an
    /// equal score changes nothing and returns false.
    /// </summary>
    private static bool enterOpenList(List<JsonObject> leaders, FirebaseRankingData entry)
    {
        if (findData(leaders, entry.uuid) is not { } mine)
            leaders.Add(entry.makeTodayServerData());
        else if (parseScore(mine) < entry.score)
            mine[FirebaseRankingData.SCORE] = entry.score;
        else
            return false;
        return true;
    }

    private static bool enterFullList(List<JsonObject> leaders, FirebaseRankingData entry, string minSearchTrace)
    {
        findMinScore(leaders, entry.uuid, out var minIndex, out var minScore, out var myIndex);
        Console.trace(minSearchTrace, minIndex, minScore, myIndex);
        if (myIndex >= 0)
        {
            if (parseScore(leaders[myIndex]) >= entry.score)
                return false;
            Console.trace("score 교체");
            leaders[myIndex] = entry.makeTodayServerData();
        }
        else if (minScore < entry.score)
        {
            Console.trace("꼴등 데이타를 교체");
            Console.trace("꼴등 데이타 {0}", toString(leaders[minIndex]));
            leaders[minIndex] = entry.makeTodayServerData();
        }
        // A newcomer who does not beat the lowest score gets here too, such as 40 against a
        // minimum of 40. The list is then stored without the entry and still returned, so the
        // player sees the ranking.
        return true;
    }
}
