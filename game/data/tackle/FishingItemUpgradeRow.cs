namespace Brookmere.Game;

/// <summary>A rod, reel or line at one level.</summary>
public class FishingItemUpgradeRow : TableRow
{
    private int m_itemId;
    private int m_level;
    private int m_damage;
    private int m_upgradeGold;
    private int m_nextId;

    public int itemId => m_itemId;
    public int level => m_level;

    /// <summary>Damage of a rod or reel, length of a line.</summary>
    public int damage => m_damage;

    /// <summary>Gold that the upgrade to this level costs.</summary>
    public int upgradeGold => m_upgradeGold;

    public int nextId => m_nextId;

    public override void parse(List<string> cells, ref int i)
    {
        base.parse(cells, ref i);
        m_itemId = toInt(cells, ref i);
        m_level = toInt(cells, ref i);
        m_damage = toInt(cells, ref i);
        m_upgradeGold = toInt(cells, ref i);
        m_nextId = toInt(cells, ref i);
    }

    /// <summary>The chain of levels ends at a missing row or at the first level of the next item.</summary>
    public bool isEnableLevelUp(eTable table)
    {
        GameTableManager tables = GameTableManager.instance;
        return tables.existRow(table, m_nextId) && tables.getRow<FishingItemUpgradeRow>(table, m_nextId)?.itemId == m_itemId;
    }
}
