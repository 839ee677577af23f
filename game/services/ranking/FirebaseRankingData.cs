/*
 * Converts one ranking entry between its JSON record and an object. The constructor reads a record
 * of either day, while makeTodayServerData and makeYdaServerData write the two different forms.
 * The rank is in neither form: FirebaseRankingDatas works it out by sorting.
 */
using System.Text.Json.Nodes;
using static Brookmere.Game.FirebaseDatabaseHelper;

namespace Brookmere.Game;

/// <summary>One entry of a ranking list.</summary>
public class FirebaseRankingData
{
    /// <summary>
    /// These keys are shared by the clients through the database, and RankingListWrite checks value
    /// types by them, so a changed key would no longer match the stored records.
    /// </summary>
    public const string PROFILE_URL = "pu";
    public const string COUNTRY_CODE = "cc";
    public const string USER_LEVEL = "lv";
    public const string USER_ID = "ud";
    public const string SCORE = "sc";
    public const string UUID = "uu";
    public const string RANKING = "ra";
    public const string RECEIVED = "rv";

    private int m_ranking;
    private string m_profileUrl = "";
    private string m_countryCode = "";
    private string m_userId = "";
    private int m_userLevel;
    private int m_score;
    private string m_uuid = "";
    private int m_received;

    public FirebaseRankingData() { }

    /// <summary>
    /// The fields are filled directly, so that the constructor calls no virtual property.
    /// </summary>
    public FirebaseRankingData(JsonObject record)
    {
        m_profileUrl = parseString(record, PROFILE_URL);
        m_countryCode = parseString(record, COUNTRY_CODE);
        m_userId = parseString(record, USER_ID);
        m_userLevel = parseInt(record, USER_LEVEL);
        m_score = parseInt(record, SCORE);
        m_uuid = parseString(record, UUID);
        m_received = parseInt(record, RECEIVED);
    }

    public virtual string profileUrl { get => m_profileUrl; set => m_profileUrl = value; }
    public virtual string countryCode { get => m_countryCode; set => m_countryCode = value; }

    /// <summary>The display name, which another player typed.</summary>
    public virtual string userId { get => m_userId; set => m_userId = value; }

    /// <summary>0 until the list has been sorted.</summary>
    public int ranking { get => m_ranking; set => m_ranking = value; }

    public int userLevel { get => m_userLevel; set => m_userLevel = value; }

    /// <summary>The sum of the best sizes of the day's goal fish, in hundredths.</summary>
    public int score { get => m_score; set => m_score = value; }

    public string uuid { get => m_uuid; set => m_uuid = value; }

    /// <summary>1 once yesterday's reward has been claimed.</summary>
    public int received { get => m_received; set => m_received = value; }

    /// <summary>
    /// Reads through the virtual properties, so a copy of the player's own record is a plain entry
    /// that holds the name, picture and country as they were at this moment.
    /// </summary>
    public FirebaseRankingData copy() => new()
    {
        ranking = ranking,
        profileUrl = profileUrl,
        countryCode = countryCode,
        userId = userId,
        userLevel = userLevel,
        score = score,
        uuid = uuid,
        received = received,
    };

    /// <summary>
    /// Leaves out the claim flag, which belongs to yesterday's list alone.
    /// </summary>
    public JsonObject makeTodayServerData() => new()
    {
        [PROFILE_URL] = profileUrl,
        [COUNTRY_CODE] = countryCode,
        [USER_LEVEL] = userLevel,
        [USER_ID] = userId,
        [SCORE] = score,
        [UUID] = uuid,
    };

    /// <summary>
    /// Holds just what a claim needs: whose entry it is, its score and the flag. An entry read back
    /// from it has no name, picture, country or level of its own.
    /// </summary>
    public JsonObject makeYdaServerData() => new() { [SCORE] = score, [UUID] = uuid, [RECEIVED] = received };

    public string toString() => $"name {m_userId}, score {m_score}, uuid {m_uuid}";
}
