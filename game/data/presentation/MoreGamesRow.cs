/*
 * Holds one promoted entry with its state flags, reward cool time, sprite name and a link for each
 * store. parse fills the fields in column order, and the getters only hand them out.
 */
namespace Brookmere.Game;

/// <summary>A cross-promotion entry.</summary>
public class MoreGamesRow : TableRow
{
    private eMoreGames m_moreGames;
    private bool m_isActive;
    private bool m_isCommingSoon;
    private int m_rewardCoolTime;
    /// <summary>
    /// The texts start empty, so the getters do not give null before parse has run.
    /// </summary>
    private string m_spriteName = "";
    private string m_googleUrl = "";
    private string m_appleUrl = "";

    public eMoreGames moreGames => m_moreGames;
    public bool isActive => m_isActive;
    public bool isCommingSoon => m_isCommingSoon;
    public int rewardCoolTime => m_rewardCoolTime;
    public string spriteName => m_spriteName;
    public string googleUrl => m_googleUrl;
    public string appleUrl => m_appleUrl;

    public override void parse(List<string> cells, ref int i)
    {
        base.parse(cells, ref i);
        // The cast accepts numbers that eMoreGames does not name, such as 5.
        m_moreGames = (eMoreGames)toInt(cells, ref i);
        m_isActive = toBool(cells, ref i);
        m_isCommingSoon = toBool(cells, ref i);
        m_rewardCoolTime = toInt(cells, ref i);
        m_spriteName = toString(cells, ref i);
        m_googleUrl = toString(cells, ref i);
        m_appleUrl = toString(cells, ref i);
    }
}
