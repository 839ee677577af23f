using Brookmere.Platform;
using static Brookmere.Game.FirebaseDatabaseHelper;

namespace Brookmere.Game;

public sealed partial class FirebaseDatabaseManager
{
    private string[] dayPaths => [m_nodes.todayTs, m_nodes.todayRanking, m_nodes.ydaTs, m_nodes.ydaRanking, m_nodes.goalId];

    /// <summary>
    /// The roll-over. It is one transaction over all the day's nodes, conditional on the stamp that this client saw, so of any
    /// number of clients exactly one does it, and none can stop half-way. The others just take over the new day.
    /// </summary>
    private async Task<bool> setYdaRanking(bool isForced = false)
    {
        Console.trace("setYdaRanking");
        var today = locked(() => m_todayRanking.m_ts);
        var committed = await m_helper.runTransactionAsync(dayPaths, draft =>
        {
            // The client's offset is good to a second only. A day begun just before the reset would end again at once.
            var isOver = isDayOverAt(today.c_ts, stsToUtc(draft.ServerTime).Ticks);
            if (parseTimeStamp(draft[m_nodes.todayTs]).s_ts != today.s_ts || !(isOver || isForced))
                return false;
            setTodayToYdaRanking(draft);
            setYdaTimeStamp(draft, today.s_ts);
            clearTodayRanking(draft);
            startDay(draft);
            return true;
        });
        if (committed == null || !await getTodayTimeStampAsync())
            return false;

        if (committed == true || locked(() => m_todayRanking.m_ts.s_ts != today.s_ts))
            forgetToday();
        return await getTodayRankingAsync() && await getYdaRanking() && await setCurrentGoalFishRowIdAsync();
    }

    private async Task<bool> startFirstDayAsync()
    {
        var committed = await m_helper.runTransactionAsync([m_nodes.todayTs, m_nodes.goalId], draft =>
        {
            if (!parseTimeStamp(draft[m_nodes.todayTs]).isEmpty)
                return false;
            startDay(draft);
            return true;
        });
        return committed != null && await setCurrentGoalFishRowIdAsync();
    }

    private void startDay(RankingDraft draft)
    {
        draft[m_nodes.todayTs] = draft.ServerTime;
        setNextGoalFishRowId(draft);
    }

    private void forgetToday() => locked(() =>
    {
        m_todayRanking.m_datas.clear();
        m_myRankingData.clear();
        setGetRankingCoolTime();
    });

    /// <summary>Null when the read failed; 0 when no goal fish have been chosen yet.</summary>
    private async Task<int?> getGoalFishRowIdAsync()
    {
        Console.trace("getGoalFishRowIdAsync");
        var (success, value) = await m_helper.readAsync(m_nodes.goalId);
        if (!success)
            return null;
        Console.trace("getGoalIdAsync goalFishRowId {0}", parseInt(value));
        return parseInt(value);
    }

    private async Task<bool> setCurrentGoalFishRowIdAsync()
    {
        if (await getGoalFishRowIdAsync() is not { } rowId)
            return false;
        locked(() => m_myRankingData.refreshGoalFishData(rowId == 0 ? 1 : rowId));
        return true;
    }
}
