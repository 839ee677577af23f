namespace Brookmere.Game;

/// <summary>Limits of the upgrades paid with an advertisement.</summary>
public class ItemUpgradeSystemRow : TableRow
{
    private int m_adsMaxUpgradeGold;
    private int m_adsCoolTime;

    /// <summary>The highest price that an advertisement can stand in for.</summary>
    public int adsMaxUpgradeGold => m_adsMaxUpgradeGold;

    public int adsCoolTime => m_adsCoolTime;

    public override void parse(List<string> cells, ref int i)
    {
        base.parse(cells, ref i);
        m_adsMaxUpgradeGold = toInt(cells, ref i);
        m_adsCoolTime = toInt(cells, ref i);
    }
}
