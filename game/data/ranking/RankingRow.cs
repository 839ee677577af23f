namespace Brookmere.Game;

/// <summary>Settings of the daily ranking. Only row 1 is read.</summary>
public class RankingRow : TableRow
{
    private int m_displayRankingCount;
    private string m_databaseUrl = "";
    private int m_todayReqCoolTime;

    public int displayRankingCount => m_displayRankingCount;
    public string databaseUrl => m_databaseUrl;

    /// <summary>Seconds between two fetches of today's list.</summary>
    public int todayReqCoolTime => m_todayReqCoolTime;

    public override void parse(List<string> cells, ref int i)
    {
        base.parse(cells, ref i);
        m_displayRankingCount = toInt(cells, ref i);
        m_databaseUrl = toString(cells, ref i);
        m_todayReqCoolTime = toInt(cells, ref i);
    }
}
