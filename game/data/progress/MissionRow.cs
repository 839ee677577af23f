namespace Brookmere.Game;

public class MissionRow : TableRow
{
    private int m_nameId;
    private int m_descriptionId;
    private int m_mapId;
    private int m_spriteId;
    private List<int> m_counts = [];
    private eMission m_type;
    private int m_typeValue;
    private eCurrency m_rewardType;
    private int m_rewardCount;
    private int m_rewardExp;
    private int m_baseFirstOrder;

    public int nameId => m_nameId;
    public int descriptionId => m_descriptionId;

    /// <summary>0 for a base mission.</summary>
    public int mapId => m_mapId;

    public int spriteId => m_spriteId;
    public eMission type => m_type;

    /// <summary>By type: a grade, a species, an item kind, a casting result or a window.</summary>
    public int typeValue => m_typeValue;

    public eCurrency rewardType => m_rewardType;
    public int rewardCount => m_rewardCount;
    public int rewardExp => m_rewardExp;

    /// <summary>Position in the scripted opening, or 0 for the random pool.</summary>
    public int baseFirstOrder => m_baseFirstOrder;

    public int currencyWithWeight => (int)MathF.Round(GameLevelTable.playerRow.bonusMissionGoldWeight * m_rewardCount);
    public int expWithWeight => (int)MathF.Round(GameLevelTable.playerRow.bonusMissionExpWeight * m_rewardExp);
    public int bonusCurrency => currencyWithWeight - m_rewardCount;
    public int bonusExp => expWithWeight - m_rewardExp;

    public override void parse(List<string> cells, ref int i)
    {
        base.parse(cells, ref i);
        m_nameId = toInt(cells, ref i);
        m_descriptionId = toInt(cells, ref i);
        m_mapId = toInt(cells, ref i);
        m_spriteId = toInt(cells, ref i);
        m_counts = toList<int>(cells, ',', ref i) ?? [];
        m_type = (eMission)toInt(cells, ref i);
        m_typeValue = toInt(cells, ref i);
        m_rewardType = (eCurrency)toInt(cells, ref i);
        m_rewardCount = toInt(cells, ref i);
        m_rewardExp = toInt(cells, ref i);
        m_baseFirstOrder = toInt(cells, ref i);
    }

    /// <summary>The target of a new mission. Unlike the ranges of other tables, this one excludes its upper value.</summary>
    public int getCount() => m_counts.Count == 1 ? m_counts[0] : Rng.Range(m_counts[0], m_counts[1]);
}
