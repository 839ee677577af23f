using Brookmere.Platform;

namespace Brookmere.Game;

/// <summary>
/// The daily goal-fish ranking. There is no game server: every client reads and writes the shared lists, and the first to
/// find the day over rolls it over.
/// </summary>
/// <remarks>
/// An operation is a chain of database steps on pool threads, and its callback is called once, there, outside the lock.
/// Screens should only set a flag in it. What they read from the manager are snapshots.
/// </remarks>
public sealed partial class FirebaseDatabaseManager : QuorSingleton<FirebaseDatabaseManager>
{
    public static class Path
    {
        public const string SERVER_TS = "real/s_ts";
        public const string TODAY_TS = "real/today/ts";
        public const string TODAY_RANKING = "real/today/ranking";
        public const string YDA_RANKING = "real/yda/ranking";
        public const string YDA_TS = "real/yda/ts";
        public const string GOAL_ID = "real/g_id";
    }

    private static readonly RankingNodes GameNodes =
        new(Path.SERVER_TS, Path.TODAY_TS, Path.TODAY_RANKING, Path.YDA_TS, Path.YDA_RANKING, Path.GOAL_ID);

    private readonly Lock m_lock = new();
    private readonly FirebaseRanking m_todayRanking = new();
    private readonly FirebaseRanking m_ydaRanking = new();
    private readonly FirebaseMyRankingData m_myRankingData = new();
    private readonly FirebaseDatabaseHelper m_helper = new();
    private RankingNodes m_nodes = GameNodes;
    private long m_getRankingCoolTime;
    private int m_rewardCount;
    private int m_displayMaxRank;
    private bool m_isUnreachable;
    private bool m_isDestroyed;

    public FirebaseRanking todayRanking => locked(m_todayRanking.copy);
    public FirebaseMyRankingData myRankingData => locked(m_myRankingData.snapshot);

    /// <summary>The last refresh failed: the server is away, hangs or answers what no game writes.</summary>
    public bool isUnreachable => locked(() => m_isUnreachable);

    private bool isGamesOwn => m_nodes == GameNodes;

    private static RankingRow rankingRow => GameTableManager.instance.getRow<RankingRow>(eTable.Ranking, 1) ?? new RankingRow();

    public void initialize() => locked(() =>
    {
        m_helper.initialize();
        m_myRankingData.initialize();
        m_rewardCount = GameTableManager.instance.getRowCount(eTable.RankingReward);
        setDisplayMaxRank();
    });

    /// <summary>Refreshes the clock and both lists, rolling the day over when due. The cool-down may refuse it.</summary>
    public void getRanking(bool isImmediately, Action<bool>? callback)
    {
        Console.trace("getRanking isImmediately {0}", isImmediately);
        locked(() => SystemHelper.limitCoolTime(ref m_getRankingCoolTime, rankingRow.todayReqCoolTime));
        if (!isImmediately && isCoolTime(locked(() => m_getRankingCoolTime)))
        {
            callback?.Invoke(false);
            return;
        }
        setGetRankingCoolTime();
        run(refreshAsync, success =>
        {
            lock (m_lock)
                m_isUnreachable = !success;
            callback?.Invoke(success);
        });
    }

    /// <summary>Clears the player's record if its day is over, then brings its goal fish up to date.</summary>
    public void checkClearMyRankingData(Action<bool>? callback)
    {
        if (locked(clearStaleMyRankingData))
            run(setCurrentGoalFishRowIdAsync, callback);
        else
            callback?.Invoke(true);
    }

    public bool isCoolTime(long tick) => tick > Clock.Now.Ticks;

    public void setGetRankingCoolTime() =>
        locked(() => m_getRankingCoolTime = Clock.Now.AddSeconds(rankingRow.todayReqCoolTime).Ticks);

    protected override void OnCreate()
    {
        if (isGamesOwn)
            base.OnCreate();
    }

    protected override void OnUpdate()
    {
        lock (m_lock)
            m_myRankingData.update();
    }

    protected override void OnDestroy()
    {
        lock (m_lock)
        {
            m_myRankingData.update();
            m_isDestroyed = true;
        }
        if (isGamesOwn)
            base.OnDestroy();
    }

    private void setDisplayMaxRank() => m_displayMaxRank = rankingRow.displayRankingCount;

    private async Task<bool> refreshAsync()
    {
        if (!await getServerAndTodayTimeStampAsync() || !await getTodayRankingAsync())
            return false;
        if (isNeedResetRanking())
            return await setYdaRanking();

        locked(clearStaleMyRankingData);
        setMyRanking();
        await getYdaRanking();
        return await setCurrentGoalFishRowIdAsync();
    }

    /// <summary>Tells whether the record is left without a score, so that its goal fish may be those of another day.</summary>
    private bool clearStaleMyRankingData()
    {
        if (m_myRankingData.score != 0 && isDayOver(m_myRankingData.serverClientTS, m_myRankingData.serverClientTimeDiff))
            m_myRankingData.clear();
        return m_myRankingData.score == 0;
    }

    private async Task<bool> getTodayRankingAsync()
    {
        if (await m_helper.getRankingAsync(m_nodes.todayRanking, m_displayMaxRank) is not { } datas)
            return false;
        setTodayRankingData(datas);
        return true;
    }

    private async Task<bool> getYdaRanking() => await getYdaRankingAsync() && await getYdaTimeStampAsync();

    private async Task<bool> getYdaRankingAsync()
    {
        if (await m_helper.getRankingAsync(m_nodes.ydaRanking, m_displayMaxRank) is not { } datas)
            return false;
        setYdaRankingData(datas);
        return true;
    }

    private async Task<bool> getYdaTimeStampAsync()
    {
        if (await getTimeStampAsync(m_nodes.ydaTs) is not { } stamp)
            return false;
        locked(() => m_ydaRanking.m_ts = stamp);
        return true;
    }

    private void setTodayRankingData(FirebaseRankingDatas? datas) => setRankingData(m_todayRanking, datas);

    private void setYdaRankingData(FirebaseRankingDatas? datas) => setRankingData(m_ydaRanking, datas);

    private void setRankingData(FirebaseRanking day, FirebaseRankingDatas? datas)
    {
        datas?.sortRanking();
        locked(() => day.m_datas = datas ?? new FirebaseRankingDatas());
    }

    private static void run(Func<Task<bool>> chain, Action<bool>? callback) => BackgroundWork.Run(async () =>
    {
        var success = false;
        try
        {
            success = await chain();
        }
        catch (Exception e)
        {
            // An exception entry would open the crash box, and the ranking is not worth the player's game.
            if (e is not OperationCanceledException)
                Log.Error($"The ranking failed: {e}");
        }
        Log.Guard(() => callback?.Invoke(success));
        return success;
    });

    /// <summary>Also ends a chain that has outlived the game, before it touches tables that are gone.</summary>
    private T locked<T>(Func<T> access)
    {
        lock (m_lock)
            return m_isDestroyed ? throw new OperationCanceledException() : access();
    }

    private void locked(Action access) => locked(() =>
    {
        access();
        return true;
    });
}
