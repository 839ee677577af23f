namespace Brookmere.Game;

/// <summary>Today's goal fish and who has caught the largest.</summary>
public partial class UIRankingWindow : UIGameWindow
{
    private const float SECONDS_AFTER_RESET = 5;

    private readonly List<UIRankingGoalFish> m_goalFishes = [];
    private readonly List<SceneObject> m_loadingHideObjects = [];
    private SceneObject m_resetClock = null!;
    private Label m_resetTime = null!;
    private UIRankingScrollView m_scrollView = null!;
    private SceneObject m_emptyNote = null!;
    private SceneObject m_unreachableNote = null!;
    private UIRankingScrollItem m_myRanking = null!;
    private SceneObject m_notEnteredNote = null!;
    private UIRankingGetReward m_getReward = null!;
    private SceneObject m_loading = null!;
    private Label m_debugGoalFishRowId = null!;
    private Routine? m_coResetTime;

    /// <summary>The only thing that the database's threads touch.</summary>
    private bool m_isNeedRefresh;

    private static FirebaseDatabaseManager database => FirebaseDatabaseManager.instance;

    public override void initialize(UIWindowCreateData createData)
    {
        base.initialize(createData);
        setTopLastSibling(true);
        getRanking(false);
    }

    /// <summary>The top bar's shop hides this window, which stops its countdown.</summary>
    public override void resume()
    {
        base.resume();
        if (!m_loading.Active)
            setResetTime();
    }

    public void debugSetGoalFishRowId()
    {
    }

    /// <summary>Hours and minutes. The last minute reads as one, never as none.</summary>
    public static string formatResetTime(long seconds) =>
        StringHelper.get(eString.RankingResetTime, Math.Max(0, seconds) / 3600, seconds < 60 ? 1 : seconds % 3600 / 60);

    protected override void OnCreate()
    {
        base.OnCreate();
        m_debugGoalFishRowId.Object.Active = false;
    }

    protected override void update()
    {
        base.update();
        updateNeedRefresh();
    }

    private void getRanking(bool isImmediately)
    {
        setLoading(true);
        database.getRanking(isImmediately, _ => Volatile.Write(ref m_isNeedRefresh, true));
    }

    private void setLoading(bool isLoading)
    {
        m_loading.Active = isLoading;
        foreach (var hidden in m_loadingHideObjects)
            hidden.Active = !isLoading;
    }

    private void updateNeedRefresh()
    {
        if (!Interlocked.Exchange(ref m_isNeedRefresh, false))
            return;

        m_getReward.set();
        setLoading(false);
        setResetTime();
        setScrollView();
        setUnreachable();
        setMyRanking();
        setGoalFishes();
    }

    /// <summary>Without the ranking there is no reset to count down to, and it is asked again soon.</summary>
    private void setResetTime()
    {
        CoroutineHelper.stopCoroutine(this, ref m_coResetTime);
        CoroutineHelper.startCoroutine(this, ref m_coResetTime, database.isUnreachable ? coAskAgain() : coResetTime());
    }

    private void setScrollView()
    {
        m_scrollView.initialize(new UIScrollViewCreateData());
        m_emptyNote.Active = m_scrollView.itemCount == 0;
    }

    /// <summary>
    /// An empty list that could not be read is no sign that nobody is on it. A list read before may be out of date, so the
    /// line of the countdown says why it is not counting.
    /// </summary>
    private void setUnreachable()
    {
        bool isUnreachable = database.isUnreachable, isEmpty = m_scrollView.itemCount == 0;
        m_unreachableNote.Active = isUnreachable && isEmpty;
        m_emptyNote.Active &= !isUnreachable;
        m_resetClock.Active = !isUnreachable;
        m_resetTime.Object.Active = !(isUnreachable && isEmpty);
        if (isUnreachable)
            m_resetTime.Text = StringHelper.get(eString.RankingUnreachable);
    }

    private void setMyRanking()
    {
        var mine = database.myRankingData;
        m_myRanking.initialize(new UIRankingScrollItemCreateData { rankingData = mine });
        m_notEnteredNote.Active = mine.ranking <= 0;
    }

    private void setGoalFishes()
    {
        var mine = database.myRankingData;
        foreach (var (i, goalFish) in m_goalFishes.Index())
            goalFish.set(mine.getGoalFishData(i));
    }

    private IEnumerator<Wait> coResetTime()
    {
        long resetTime = database.getClientResetTime();
        for (long seconds; (seconds = (resetTime - Clock.Now.Ticks) / TimeSpan.TicksPerSecond) > 0;)
        {
            m_resetTime.Text = formatResetTime(seconds);
            yield return Wait.Seconds(1);
        }

        yield return Wait.For(coGetRanking());
    }

    private IEnumerator<Wait> coGetRanking()
    {
        m_resetTime.Text = formatResetTime(0);
        yield return Wait.For(coAskAgain());
    }

    private IEnumerator<Wait> coAskAgain()
    {
        yield return Wait.Seconds(SECONDS_AFTER_RESET);
        getRanking(true);
    }
}
