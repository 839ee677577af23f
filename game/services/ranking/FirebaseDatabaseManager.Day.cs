using System.Text.Json.Nodes;
using Brookmere.Platform;
using static Brookmere.Game.FirebaseDatabaseHelper;

namespace Brookmere.Game;

public sealed partial class FirebaseDatabaseManager
{
    private static readonly string[] DayPaths = [Path.TODAY_TS, Path.TODAY_RANKING, Path.YDA_TS, Path.YDA_RANKING, Path.GOAL_ID];

    /// <summary>Empties today's list for everybody, and the player's record with it.</summary>
    public void resetTodayRanking(Action<bool>? callback) => run(resetTodayRankingAsync, callback);

    /// <summary>
    /// The roll-over. It is one transaction over all the day's nodes, conditional on the stamp that this client saw, so of any
    /// number of clients exactly one does it, and none can stop half-way. The others just take over the new day.
    /// </summary>
    private async Task<bool> setYdaRanking(bool isForced = false)
    {
        Console.trace("setYdaRanking");
        var today = locked(() => m_todayRanking.m_ts);
        var committed = await m_helper.runTransactionAsync(DayPaths, draft =>
        {
            // The client's offset is good to a second only. A day begun just before the reset would end again at once.
            var isOver = stsToUtc(draft.ServerTime).Ticks > getServerResetTime(today.c_ts);
            if (parseTimeStamp(draft[Path.TODAY_TS]).s_ts != today.s_ts || !(isOver || isForced))
                return false;
            setTodayToYdaRanking(draft);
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
        var committed = await m_helper.runTransactionAsync([Path.TODAY_TS, Path.GOAL_ID], draft =>
        {
            if (!parseTimeStamp(draft[Path.TODAY_TS]).isEmpty)
                return false;
            startDay(draft);
            return true;
        });
        return committed != null && await setCurrentGoalFishRowIdAsync();
    }

    private void setTodayToYdaRanking(RankingDraft draft)
    {
        var today = parseRanking(parseRecords(draft[Path.TODAY_RANKING]));
        today.sortRanking();
        var winners = today.makeYdaRankingDatas(m_rewardCount).getDataEnumerator();
        draft[Path.YDA_RANKING] = new JsonArray([.. winners.Select(winner => winner.makeYdaServerData())]);
        draft[Path.YDA_TS] = parseTimeStamp(draft[Path.TODAY_TS]).s_ts;
        draft[Path.TODAY_RANKING] = null;
    }

    private void startDay(RankingDraft draft)
    {
        draft[Path.TODAY_TS] = draft.ServerTime;
        draft[Path.GOAL_ID] = locked(() => FirebaseMyRankingData.findGoalFishRow(parseInt(draft[Path.GOAL_ID]))?.nextId ?? 1);
    }

    private async Task<bool> resetTodayRankingAsync()
    {
        var committed = await m_helper.runTransactionAsync([Path.TODAY_RANKING], draft =>
        {
            draft[Path.TODAY_RANKING] = null;
            return true;
        });
        if (committed == true)
            forgetToday();
        return committed == true;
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
        var (success, value) = await m_helper.readAsync(Path.GOAL_ID);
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
