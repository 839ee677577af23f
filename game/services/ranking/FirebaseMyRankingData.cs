/*
 * Keeps the player's score for the day and tells whether a catch would raise it. initialize loads
 * the stored record; refreshGoalFishData then makes an entry for each goal fish of the day, and
 * set takes in a catch by raising the best size and adding up the score again. Changes may come
 * from pool threads, so set only marks the record as unsaved, and update writes it later on the
 * main thread. The time stamp and difference kept beside the score let the owner tell when the
 * record's day is over.
 */
using Brookmere.Platform;

namespace Brookmere.Game;

/// <summary>The player's own entry, with the best catch of each of the day's goal fish. Its owner guards it with a lock.</summary>
public sealed class FirebaseMyRankingData : FirebaseRankingData
{
    public sealed class GoalFishData
    {
        public int fishModelId;
        public eFishGrade fishGrade;

        /// <summary>In hundredths; 0 until caught.</summary>
        public int fishSize;

        public GoalFishData copy() => (GoalFishData)MemberwiseClone();
    }

    /// <summary>
    /// Several changes between two calls of update cost a single write.
    /// </summary>
    private bool m_needSavePrefs;
    private long m_serverClientTS;
    private long m_serverClientTimeDiff;
    private int m_rankingGoalFishRowId;
    private List<GoalFishData> m_goalFishDatas = [];

    /// <summary>
    /// Read from the social user at each call, so the value can change between two reads; it is
    /// empty while there is no user.
    /// </summary>
    public override string profileUrl => socialUser?.imageUrl ?? "";
    public override string userId => socialUser?.name ?? "";
    public override string countryCode => GameSettings.instance.app.country;

    public long serverClientTS => m_serverClientTS;
    public long serverClientTimeDiff => m_serverClientTimeDiff;
    public int rankingGoalFishRowId => m_rankingGoalFishRowId;

    // Read on pool threads, which must never be the ones to create a manager.
    private static SocialUser? socialUser => GameSocialManager.isNullInstance() ? null : GameSocialManager.instance.getSocialUser();

    /// <summary>
    /// The uuid comes from the device and not from the stored record. The rank is not stored
    /// either, and stays 0 until the list has been consulted.
    /// </summary>
    public void initialize()
    {
        uuid = Phone.Device.UniqueId;
        var stored = FirebaseMyRankingPrefsData.get();
        score = stored.score;
        userLevel = stored.userLevel;
        m_serverClientTS = stored.serverClientTS;
        m_serverClientTimeDiff = stored.serverClientTimeDiff;
        m_rankingGoalFishRowId = stored.rankingGoalFishRowId;
        m_goalFishDatas = stored.goalFishDatas;
    }

    public FirebaseMyRankingData snapshot()
    {
        var snapshot = (FirebaseMyRankingData)MemberwiseClone();
        // MemberwiseClone shares the list with the original, so without copies of the goals a
        // later catch would change a snapshot that a screen is reading.
        snapshot.m_goalFishDatas = m_goalFishDatas.ConvertAll(goal => goal.copy());
        return snapshot;
    }

    /// <summary>
    /// The row id returns to 0 so that the next refreshGoalFishData with another id builds the
    /// goals anew. The uuid is kept, and the final set marks the record for saving.
    /// </summary>
    public void clear()
    {
        ranking = 0;
        m_rankingGoalFishRowId = 0;
        m_goalFishDatas.Clear();
        set(0, 0, 0, 0);
    }

    public void set(int score, int userLevel, long serverClientTS, long serverClientTimeDiff)
    {
        this.score = score;
        this.userLevel = userLevel;
        m_serverClientTS = serverClientTS;
        m_serverClientTimeDiff = serverClientTimeDiff;
        m_needSavePrefs = true;
    }

    public void set(int fishModelId, int fishSize, eFishGrade fishGrade, int userLevel, long serverClientTS, long serverClientTimeDiff)
    {
        // The best size must be raised first, as calcScore adds up the stored sizes.
        updateGoalFishSize(fishModelId, fishSize, fishGrade);
        set(calcScore(), userLevel, serverClientTS, serverClientTimeDiff);
    }

    /// <summary>
    /// While the row stays the same the goals are left alone, because rebuilding them would put the
    /// best sizes back to 0.
    /// </summary>
    public void refreshGoalFishData(int rankingGoalFishRowId)
    {
        if (rankingGoalFishRowId != m_rankingGoalFishRowId)
            setGoalFishData(rankingGoalFishRowId);
    }

    /// <summary>
    /// An id without a row leaves the list empty but is still remembered, so refreshGoalFishData
    /// does not look it up again. The score is not recalculated here.
    /// </summary>
    public void setGoalFishData(int rankingGoalFishRowId)
    {
        m_rankingGoalFishRowId = rankingGoalFishRowId;
        m_goalFishDatas.Clear();
        foreach (var fishModelId in findGoalFishRow(rankingGoalFishRowId)?.getFishModelIdEnumerator() ?? [])
        {
            Console.trace("goal fish model id {0}", fishModelId);
            m_goalFishDatas.Add(new GoalFishData { fishModelId = fishModelId });
        }
        m_needSavePrefs = true;
    }

    public GoalFishData? findGoalFishData(int fishModelId) => m_goalFishDatas.Find(goal => goal.fishModelId == fishModelId);

    public GoalFishData? getGoalFishData(int index) => m_goalFishDatas.ElementAtOrDefault(index);

    public bool isGoalFish(int fishModelId) => findGoalFishData(fishModelId) != null;

    /// <summary>Whether a catch of that size, in the size unit, would raise the score.</summary>
    public bool isEnableRegist(int fishModelId, float fishSize) =>
        findGoalFishData(fishModelId)?.fishSize < GameHelper.fishSizeFloatToInt(fishSize);

    public int calcScore() => m_goalFishDatas.Sum(goal => goal.fishSize);

    /// <summary>
    /// With best sizes of 300 and 200, a catch of 250 for the second goal gives 500 + 50 = 550, and
    /// one of 150 leaves 500. A model id without an entry adds its whole size. Nothing is stored.
    /// </summary>
    public int calcScoreWithTempFishSize(int fishModelId, int fishSize) =>
        calcScore() + (findGoalFishData(fishModelId) is { } goal ? Math.Max(0, fishSize - goal.fishSize) : fishSize);

    /// <summary>
    /// Size and grade are raised independently, so the best grade may come from a smaller catch
    /// than the best size. The record is not marked for saving here; set does that.
    /// </summary>
    public void updateGoalFishSize(int fishModelId, int fishSize, eFishGrade fishGrade)
    {
        if (findGoalFishData(fishModelId) is not { } goal)
            return;
        goal.fishSize = Math.Max(goal.fishSize, fishSize);
        if (fishGrade > goal.fishGrade)
            goal.fishGrade = fishGrade;
    }

    /// <summary>Saves the record if it has changed. Main thread only.</summary>
    public void update()
    {
        if (!m_needSavePrefs)
            return;
        m_needSavePrefs = false;
        savePlayerPrefs();
    }

    /// <summary>
    /// The goal list is passed itself and not as a copy, so the owner's lock must be held until
    /// this returns.
    /// </summary>
    public void savePlayerPrefs() => FirebaseMyRankingPrefsData.set(new FirebaseMyRankingPrefsData
    {
        score = score,
        userLevel = userLevel,
        serverClientTS = m_serverClientTS,
        serverClientTimeDiff = m_serverClientTimeDiff,
        rankingGoalFishRowId = m_rankingGoalFishRowId,
        goalFishDatas = m_goalFishDatas,
    });

    /// <summary>The id comes from the shared database, so a missing row is no error of ours.</summary>
    internal static RankingGoalFishRow? findGoalFishRow(int rowId) => GameTableManager.instance.existRow(eTable.RankingGoalFish, rowId)
        ? GameTableManager.instance.getRow<RankingGoalFishRow>(eTable.RankingGoalFish, rowId)
        : null;
}
