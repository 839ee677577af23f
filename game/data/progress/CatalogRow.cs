namespace Brookmere.Game;

/// <summary>The reward for each of a map's catalog entries.</summary>
public class CatalogRow : TableRow
{
    private int m_mapId;
    private int m_rewardDiamond;

    public int mapId => m_mapId;
    public int rewardDiamond => m_rewardDiamond;

    public override void parse(List<string> cells, ref int i)
    {
        base.parse(cells, ref i);
        m_mapId = toInt(cells, ref i);
        m_rewardDiamond = toInt(cells, ref i);
    }
}
