/*
 * Sends the player's catches to today's shared list, works out the player's rank and claims
 * yesterday's reward. The public operations hand a chain of steps to run, and a false from one
 * step ends the chain. A catch goes from addTodayMyRanking, which first settles which day it is,
 * through addTodayMyRankingAsync to addTodayRankingAsync, which submits the entry; only then does
 * the catch count in the player's own record. The lists and the record are changed in short locked
 * sections between the awaits, so they may change while a step waits for the database.
 */
using static Brookmere.Game.FirebaseDatabaseHelper;

namespace Brookmere.Game;

public sealed partial class FirebaseDatabaseManager
{
    /// <summary>Submits the catch of a goal fish, its size in hundredths.</summary>
    public void addTodayMyRanking(int fishModelId, int fishSize, eFishGrade fishGrade, int userLevel, Action<bool>? callback)
    {
        Console.trace("addTodayMyRanking fishModelId {0} fishSize {1} fishGrade {2}", fishModelId, fishSize, fishGrade);
        // The stamps must be fresh before isNeedResetRanking can judge the day, and a day that is
        // over must be rolled over before the catch is added, so that it counts for the new one.
        run(async () =>
            await getServerAndTodayTimeStampAsync()
            && (!isNeedResetRanking() || await setYdaRanking())
            && await addTodayMyRankingAsync(fishModelId, fishSize, fishGrade, userLevel), callback);
    }

    public void addTodayRanking(FirebaseRankingData rankingData, Action<bool>? callback) =>
        run(() => addTodayRankingAsync(rankingData), callback);

    /// <summary>Estimates the rank of a score that is not on today's list from the list's tail; 0 when it cannot.</summary>
    public int getFakeRanking(int score) => locked(() =>
    {
        var datas = m_todayRanking.m_datas;
        // lastBeforeData is null for a list of fewer than two entries, so dataCount is at least 2
        // in the division below.
        if (score < 1 || datas.lastData() is not { } last || datas.lastBeforeData() is not { } beforeLast)
            return 0;

        Console.trace("last score {0}, first score {1}", last.score, beforeLast.score);
        Console.trace("data count {0}", datas.dataCount);
        Console.trace("diffFirstLastScore {0}", beforeLast.score - last.score);
        // With 10 entries ending in 500 and 300, one rank is worth (500 - 300) / 10 = 20 points,
        // and a score of 200 lands (300 - 200) / 20 = 5 ranks below the last.
        var averageScore = (beforeLast.score - last.score) / datas.dataCount;
        Console.trace("averageScore {0}", averageScore);
        // Integer division gives 0 when the last two scores differ by less than the entry count,
        // so this return also keeps the next division from dividing by zero.
        if (averageScore < 1)
            return last.ranking + 1;

        // A score equal to or above the last one gives 0 or less, and the floor of 1 still places
        // it below the list.
        var plusRanking = Math.Max(1, (last.score - score) / averageScore);
        Console.trace("diffLastMyScore {0}", last.score - score);
        Console.trace("plusRanking {0}", plusRanking);
        return last.ranking + plusRanking;
    });

    /// <summary>0 when the player is not among yesterday's winners.</summary>
    public int getYdaMyRanking() => locked(() => m_ydaRanking.m_datas.findData(m_myRankingData.uuid)?.ranking ?? 0);

    /// <summary>
    /// Without an entry for the player the null does not match the pattern, and the answer is
    /// false.
    /// </summary>
    public bool isYdaRankingReward() => locked(() => m_ydaRanking.m_datas.findData(m_myRankingData.uuid) is { received: not 1 });

    /// <summary>Claims yesterday's reward. The callback gets whether it is to be paid, and yesterday's rank.</summary>
    public void setRecieveReward(Action<bool, int>? callback)
    {
        // The rank is taken before the claim, because the entry is removed below and would then
        // read as 0.
        var ranking = isYdaRankingReward() ? getYdaMyRanking() : 0;
        if (ranking <= 0)
        {
            // This callback runs at once on the caller's thread, unlike the one that follows a
            // claim.
            callback?.Invoke(false, ranking);
            return;
        }

        run(async () =>
        {
            var success = await setRecieveRewardAsync(m_myRankingData.uuid);
            // The entry goes whether or not the claim succeeded, so isYdaRankingReward answers
            // false until yesterday's list is read again.
            locked(() => m_ydaRanking.m_datas.remove(m_myRankingData.uuid));
            return success;
        }, success => callback?.Invoke(success, ranking));
    }

    private async Task<bool> addTodayMyRankingAsync(int fishModelId, int fishSize, eFishGrade fishGrade, int userLevel)
    {
        Console.trace("addTodayMyRankingAsync fishModelId {0} fishSize {1} fishGrade {2}", fishModelId, fishSize, fishGrade);
        // Another client may have rolled the day over, and yesterday's sizes must not count today.
        if (locked(clearStaleMyRankingData) && !await setCurrentGoalFishRowIdAsync())
            return false;

        // The raised score goes into a copy, so that a failed submission leaves the best sizes in
        // the record as they were.
        var entry = locked(() =>
        {
            var entry = m_myRankingData.copy();
            entry.score = m_myRankingData.calcScoreWithTempFishSize(fishModelId, fishSize);
            entry.userLevel = userLevel;
            return entry;
        });
        if (!await addTodayRankingAsync(entry))
            return false;

        // The stamp and time difference stored here are what clearStaleMyRankingData later uses to
        // tell that the record's day is over.
        locked(() => m_myRankingData.set(fishModelId, fishSize, fishGrade, userLevel, m_s_ts.c_ts, m_serverClientTimeDiff));
        setMyRanking();
        // These reads count towards the result, so false can come back although the entry has been
        // submitted.
        return await getYdaRanking() && await setCurrentGoalFishRowIdAsync();
    }

    private async Task<bool> addTodayRankingAsync(FirebaseRankingData rankingData)
    {
        Console.trace("addTodayRanking {0}", rankingData.ranking);
        Console.trace("addTodayRankingAsync ranking {0}", rankingData.ranking);
        var datas = await RankingSubmission.submitAsync(m_helper, m_nodes.todayRanking, rankingData, m_displayMaxRank);
        // A null result also replaces the local list with an empty one.
        setTodayRankingData(datas);
        return datas != null;
    }

    /// <summary>
    /// Where the list holds the player, its score and level replace those of the record; otherwise
    /// the rank is estimated from the record's score. getFakeRanking takes the lock a second time,
    /// which works because a Lock lets its holder enter again.
    /// </summary>
    private void setMyRanking() => locked(() =>
    {
        Console.trace("setMyRanking");
        var entry = m_todayRanking.m_datas.findData(m_myRankingData.uuid);
        if (entry != null)
            m_myRankingData.set(entry.score, entry.userLevel, m_s_ts.c_ts, m_serverClientTimeDiff);
        m_myRankingData.ranking = entry?.ranking ?? getFakeRanking(m_myRankingData.score);
    });

    /// <summary>Succeeds for the one claim that turns the record's flag from unclaimed to claimed.</summary>
    private async Task<bool> setRecieveRewardAsync(string uuid)
    {
        Console.trace("removeYdaMyRankingAsync");
        return true == await m_helper.runTransactionAsync([m_nodes.ydaRanking], draft =>
        {
            var leaders = RankingListWrite.parseWritable(draft[m_nodes.ydaRanking]);
            // The flag is checked in the draft and not in the local list, which may be older than
            // another claim.
            if (RankingSubmission.findData(leaders, uuid) is not { } mine || parseInt(mine, FirebaseRankingData.RECEIVED) == 1)
                return false;
            mine[FirebaseRankingData.RECEIVED] = 1;
            RankingListWrite.store(draft, m_nodes.ydaRanking, leaders);
            return true;
        });
    }
}
