/*
 * Holds the entries of one day's list and ranks them. sortRanking must run before the rank, the
 * last entries or the choice of winners mean anything. There is no locking here, so the owner has
 * to guard each access.
 */
using System.Text.Json.Nodes;

namespace Brookmere.Game;

public sealed class FirebaseRankingDatas
{
    private List<FirebaseRankingData> m_datas = [];

    public int dataCount => m_datas.Count;

    public void add(FirebaseRankingData entry)
    {
        Console.trace("add ranking {0}", entry.toString());
        m_datas.Add(entry);
    }

    public void add(JsonObject record) => add(new FirebaseRankingData(record));

    /// <summary>Highest score first. Equal scores keep their order and share a rank, and the next takes the next number.</summary>
    public void sortRanking()
    {
        // The scores 500, 500 and 400 come out with the ranks 1, 1 and 2.
        m_datas = [.. m_datas.OrderByDescending(entry => entry.score)];
        var ranking = 0;
        var score = -1;
        foreach (var entry in m_datas)
        {
            if (entry.score != score)
                ranking++;
            entry.ranking = ranking;
            score = entry.score;
        }
    }

    public FirebaseRankingData? findData(string uuid) => m_datas.Find(entry => entry.uuid == uuid);

    public FirebaseRankingData? firstData() => m_datas.FirstOrDefault();

    public FirebaseRankingData? lastData() => m_datas.LastOrDefault();

    /// <summary>
    /// Null when there are fewer than two entries.
    /// </summary>
    public FirebaseRankingData? lastBeforeData() => m_datas.ElementAtOrDefault(^2);

    public FirebaseRankingDatas makeYdaRankingDatas(int receiveMinRanking) =>
        new() { m_datas = [.. m_datas.Where(entry => entry.ranking <= receiveMinRanking).Select(entry => entry.copy())] };

    /// <summary>
    /// No rank exceeds int.MaxValue, so the filter lets each entry through and copies it.
    /// </summary>
    public FirebaseRankingDatas copy() => makeYdaRankingDatas(int.MaxValue);

    /// <summary>
    /// The remaining entries keep their ranks.
    /// </summary>
    public void remove(string uuid)
    {
        if (findData(uuid) is { } entry)
            m_datas.Remove(entry);
    }

    public void clear() => m_datas.Clear();

    /// <summary>
    /// Hands out the live list, so adding or removing entries during a loop over it makes the loop
    /// throw.
    /// </summary>
    public IEnumerable<FirebaseRankingData> getDataEnumerator() => m_datas;
}
