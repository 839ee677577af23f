using Brookmere.Platform;

namespace Brookmere.DevTools;

/// <summary>A button for each operation of the ranking manager, on the game's own nodes.</summary>
public sealed partial class RankingTest : Component
{
    private TextField m_todayProfileUrl = null!;
    private TextField m_todaycountryCode = null!;
    private TextField m_todayLevel = null!;
    private TextField m_todayUserId = null!;
    private TextField m_todayScore = null!;
    private TextField m_todayUuid = null!;
    private TextField m_receiveUuid = null!;
    private TextField m_fakeTestScore = null!;

    private static FirebaseDatabaseManager manager => FirebaseDatabaseManager.instance;

    protected override void OnCreate()
    {
        TestScene.loadTables();
        manager.initialize();
    }

    public void onGetServerTimeStamp() => manager.testGetServerTimeStamp();

    public void onGetRanking() => manager.getRanking(isImmediately: true, null);

    public void onGetTodayTimeStamp() => manager.getTodayTimeStamp(null);

    public void onSetTodayTimeStamp() => manager.testSetTodayTimeStamp(null);

    public void onSetYdaRanking() => manager.testSetYdaRanking();

    public void onResetTodayRanking() => manager.resetTodayRanking(null);

    public void onGetFakeRanking()
    {
        if (m_fakeTestScore.readInt(0) is { } score)
            manager.testGetFakeRanking(score);
    }

    public void onAddTodayRanking()
    {
        if (readEntry(m_todayUuid.readText($"Uuid_{Rng.Range(100, 200)}")) is { } entry)
            manager.addTodayRanking(entry, null);
    }

    public void onAddMyTodayRanking()
    {
        if (readEntry(Phone.Device.UniqueId) is not { } entry)
            return;

        // The callback comes on a pool thread, which must not look a manager up.
        var ranking = manager;
        ranking.addTodayRanking(entry, _ => ranking.testEditMyRankingData(mine => TestEntry.record(mine, entry)));
    }

    public void onReceiveReward()
    {
        if (m_receiveUuid.Text.Length > 0)
            manager.testSetReceiveReward(m_receiveUuid.Text);
    }

    private FirebaseRankingData? readEntry(string uuid)
    {
        if (m_todayLevel.readInt(Rng.Range(1, 100)) is not { } level || m_todayScore.readInt(0) is not { } score)
            return null;

        return new FirebaseRankingData
        {
            profileUrl = m_todayProfileUrl.readText(TestEntry.PROFILE_URL),
            countryCode = m_todaycountryCode.readText(TestEntry.COUNTRY_CODE),
            userLevel = level,
            userId = m_todayUserId.readText($"Id_{Rng.Range(100, 200)}"),
            score = score == 0 ? TestEntry.drawScore(Rng.Source) : score,
            uuid = uuid,
        };
    }
}
