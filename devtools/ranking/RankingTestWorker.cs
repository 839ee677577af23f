using System.Text.Json.Nodes;
using Brookmere.Platform;

namespace Brookmere.DevTools;

/// <summary>One simulated player. On a thread of its own it submits random entries to the test list, one at a time.</summary>
public sealed class RankingTestWorker : Component
{
    public static class Path
    {
        public const string TODAY_RANKING = "today/ranking";
    }

    private const int PAUSE_MS = 100;
    private const int SUBMISSION_TYPE = 2;
    private const string MIN_SEARCH_TRACE = "findminScore minIndex {0}, minScore {1}, myIndex {2}";

    private static readonly RankingNodes TestNodes = new("s_ts", "today/ts", Path.TODAY_RANKING, "yda/ts", "yda/ranking", "g_id");

    private readonly Lock m_lock = new();
    private readonly CancellationTokenSource m_stop = new();
    private readonly FirebaseDatabaseHelper m_helper = new();
    private readonly FirebaseMyRankingData m_myRankingData = new();
    private int m_threadId;
    private int m_displayMaxRank;
    private Thread? m_thread;
    private FirebaseDatabaseManager? m_operations;

    public int threadId => m_threadId;
    public bool isThreadAlive => m_thread is { IsAlive: true };

    /// <summary>
    /// The worker's own copy of the ranking's other operations, from the day's read to the reward claim, on the test nodes.
    /// The load test has no use for them, so it is made when first asked for. Main thread only.
    /// </summary>
    public FirebaseDatabaseManager operations => m_operations ??= FirebaseDatabaseManager.testCreateClient(Object, TestNodes);

    public FirebaseRanking todayRanking => operations.todayRanking;

    public FirebaseMyRankingData myRankingData
    {
        get
        {
            lock (m_lock)
                return m_myRankingData.snapshot();
        }
    }

    public void initialize(int id)
    {
        m_threadId = id;
        m_helper.initialize();
        m_myRankingData.initialize();
        setDisplayMaxRank();
        startThread();
    }

    /// <summary>On return the thread has ended. A submission in flight goes on, but its completion is dropped.</summary>
    public void stopThread()
    {
        lock (m_lock)
            m_stop.Cancel();
        m_thread?.Join();
    }

    protected override void OnUpdate()
    {
        lock (m_lock)
            m_myRankingData.update();
    }

    protected override void OnDestroy() => stopThread();

    private void setDisplayMaxRank() =>
        m_displayMaxRank = GameTableManager.instance.getRow<RankingRow>(eTable.Ranking, 1)?.displayRankingCount ?? 0;

    private void startThread()
    {
        m_thread = new Thread(updateThread) { IsBackground = true, Name = Object.Name };
        m_thread.Start();
    }

    private void updateThread()
    {
        var isNewOperate = new ManualResetEvent(true);
        int callCount = 0;
        WaitHandle stopped = m_stop.Token.WaitHandle;
        WaitHandle[] stoppedOrReady = [stopped, isNewOperate];

        while (WaitHandle.WaitAny(stoppedOrReady) == 1 && !stopped.WaitOne(PAUSE_MS))
        {
            isNewOperate.Reset();
            randRun(() =>
            {
                Log.Info($"[{m_threadId}] Call Count {Interlocked.Increment(ref callCount)}");
                isNewOperate.Set();
            });
        }
    }

    private void randRun(Action callback)
    {
        Log.Info($"Run {m_threadId}, type {SUBMISSION_TYPE}");
        addRandTodayRanking(callback);
    }

    private void addRandTodayRanking(Action callback)
    {
        // The game's own random source is for the main thread.
        var random = Random.Shared;
        var entry = new FirebaseRankingData
        {
            score = TestEntry.drawScore(random),
            userLevel = random.Next(1, 99),
            userId = $"UserId_{random.Next(1, 1000)}",
            uuid = $"UUID_{random.Next(1, 10000)}",
            profileUrl = TestEntry.PROFILE_URL,
            countryCode = TestEntry.COUNTRY_CODE,
        };

        addTodayRanking(entry, _ =>
        {
            lock (m_lock)
            {
                if (m_stop.IsCancellationRequested)
                    return;
                TestEntry.record(m_myRankingData, entry);
                callback();
            }
        });
    }

    /// <summary>The callback gets true whatever the outcome: the load test counts completions.</summary>
    private void addTodayRanking(FirebaseRankingData entry, Action<bool> callback)
    {
        Console.trace("addTodayRanking {0}", entry.toString());
        addTodayRankingAsync(entry, _ => callback(true));
    }

    private void addTodayRankingAsync(FirebaseRankingData entry, Action<List<JsonObject>?> callback)
    {
        Console.trace("addTodayRankingAsync");
        BackgroundWork.Run(async () =>
        {
            var leaders = await RankingSubmission.commitAsync(m_helper, Path.TODAY_RANKING, entry, m_displayMaxRank, MIN_SEARCH_TRACE);
            callback(leaders);
            return leaders;
        });
    }
}
