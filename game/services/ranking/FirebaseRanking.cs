namespace Brookmere.Game;

/// <summary>One day's list and the stamp of that day's start.</summary>
public sealed class FirebaseRanking
{
    public FirebaseRankingDatas m_datas = new();
    public FirebaseDatabaseTimeStamp m_ts = FirebaseDatabaseTimeStamp.empty();

    public FirebaseRanking copy() => new() { m_datas = m_datas.copy(), m_ts = m_ts };
}
