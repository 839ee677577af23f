/*
 * Keeps the player's ranking record between runs as one JSON text under one key.
 * FirebaseMyRankingData reads it with get when it starts and hands a filled object to set whenever
 * a change is to be saved. The identity and the rank are not part of it.
 */
using System.Text.Json;

namespace Brookmere.Game;

/// <summary>The stored form of the player's ranking record.</summary>
public sealed class FirebaseMyRankingPrefsData
{
    /// <summary>
    /// Under another key the existing record would not be found, and the player would start from an
    /// empty one.
    /// </summary>
    public const string PREFS_KEY = "MyRankingData";

    private int m_score;
    private int m_userLevel;
    private long m_serverClientTS;
    private long m_serverClientTimeDiff;
    private int m_rankingGoalFishRowId;
    private List<FirebaseMyRankingData.GoalFishData> m_goalFishDatas = [];

    public int score { get => m_score; init => m_score = value; }
    public int userLevel { get => m_userLevel; init => m_userLevel = value; }
    public long serverClientTS { get => m_serverClientTS; init => m_serverClientTS = value; }
    public long serverClientTimeDiff { get => m_serverClientTimeDiff; init => m_serverClientTimeDiff = value; }
    public int rankingGoalFishRowId { get => m_rankingGoalFishRowId; init => m_rankingGoalFishRowId = value; }
    public List<FirebaseMyRankingData.GoalFishData> goalFishDatas { get => m_goalFishDatas; init => m_goalFishDatas = value; }

    /// <summary>A missing or damaged record is replaced by a fresh one: it holds no more than a day's best sizes.</summary>
    public static FirebaseMyRankingPrefsData get()
    {
        // Only malformed JSON is caught here; other failures reach the caller.
        try
        {
            if (Store.Has(PREFS_KEY))
                return Json.Read<FirebaseMyRankingPrefsData>(Store.GetString(PREFS_KEY));
        }
        catch (JsonException e)
        {
            Log.Warning($"{PREFS_KEY} is damaged and starts afresh: {e.Message}");
        }

        // Storing the empty record at once overwrites a damaged text, so the next start does not
        // meet it again.
        var fresh = new FirebaseMyRankingPrefsData();
        set(fresh);
        return fresh;
    }

    /// <summary>
    /// The text is made before this returns, so the caller may change the goal list afterwards.
    /// </summary>
    public static void set(FirebaseMyRankingPrefsData data)
    {
        Store.SetString(PREFS_KEY, Json.Write(data));
        Store.Flush();
    }
}
