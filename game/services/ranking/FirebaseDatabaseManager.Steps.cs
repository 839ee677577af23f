/*
 * Changes the shared day data in database transactions. commitAsync opens a transaction over the
 * day's paths and runs one step on its draft, and a step that depends on stored data reads it from
 * that draft, not from the lists in memory. Local state follows only after a successful commit:
 * resetTodayRankingAsync forgets today, and setNextGoalFishRowIdAsync brings the goal fish up to
 * date.
 */
using Brookmere.Platform;
using static Brookmere.Game.FirebaseDatabaseHelper;

namespace Brookmere.Game;

// The steps of the roll-over. The game commits them together; the operations here commit one alone and unconditionally,
// which is for setting a database up or repairing it.
public sealed partial class FirebaseDatabaseManager
{
    public Task<bool> setTodayToYdaRankingAsync() => commitAsync(setTodayToYdaRanking);

    public Task<bool> setYdaTimeStampAsync(long ts) => commitAsync(draft => setYdaTimeStamp(draft, ts));

    /// <summary>Empties today's list for everybody, and the player's record with it.</summary>
    public void resetTodayRanking(Action<bool>? callback) => run(resetTodayRankingAsync, callback);

    public Task<bool> setGoalFishRowIdAsync(int goalFishRowId) => commitAsync(draft => setGoalFishRowId(draft, goalFishRowId));

    public async Task<bool> setNextGoalFishRowIdAsync() =>
        await commitAsync(setNextGoalFishRowId) && await setCurrentGoalFishRowIdAsync();

    private async Task<bool> resetTodayRankingAsync()
    {
        if (!await commitAsync(clearTodayRanking))
            return false;
        forgetToday();
        return true;
    }

    /// <summary>
    /// Comparing with true makes a null result count as a failure too.
    /// </summary>
    private async Task<bool> commitAsync(Action<RankingDraft> step) => true == await m_helper.runTransactionAsync(dayPaths, draft =>
    {
        step(draft);
        return true;
    });

    /// <summary>
    /// Reads today's node, so on a shared draft it must run before clearTodayRanking, which sets
    /// that node to null.
    /// </summary>
    private void setTodayToYdaRanking(RankingDraft draft)
    {
        var today = parseRanking(parseRecords(draft[m_nodes.todayRanking]), m_displayMaxRank);
        // makeYdaRankingDatas chooses the winners by rank, which sorting assigns.
        today.sortRanking();
        // Equal scores share a rank, so there can be more winners than rewards: with 3 rewards,
        // the scores 500, 500, 400, 300 and 200 rank 1, 1, 2, 3 and 4, and four entries pass.
        var winners = today.makeYdaRankingDatas(m_rewardCount).getDataEnumerator();
        RankingListWrite.store(draft, m_nodes.ydaRanking, [.. winners.Select(winner => winner.makeYdaServerData())]);
    }

    private void setYdaTimeStamp(RankingDraft draft, long ts)
    {
        Console.trace("setYdaTimeStampAsync ts {0}", ts);
        draft[m_nodes.ydaTs] = ts;
    }

    private void clearTodayRanking(RankingDraft draft) => draft[m_nodes.todayRanking] = null;

    private void setGoalFishRowId(RankingDraft draft, int goalFishRowId)
    {
        Console.trace("setGoalFishRowIdAsync {0}", goalFishRowId);
        draft[m_nodes.goalId] = goalFishRowId;
    }

    /// <summary>
    /// Follows nextId from the row of the id in the draft, and goes on with 1 when that id has no
    /// row.
    /// </summary>
    private void setNextGoalFishRowId(RankingDraft draft) =>
        setGoalFishRowId(draft, locked(() => FirebaseMyRankingData.findGoalFishRow(parseInt(draft[m_nodes.goalId]))?.nextId ?? 1));
}
