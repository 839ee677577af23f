/*
 * Holds one level's needed experience, advertisement reward and weights, filled by parse in column
 * order. MissionRow scales its gold and experience rewards by two of the weights, which it takes
 * from GameLevelTable.playerRow.
 */
namespace Brookmere.Game;

/// <summary>The row id is the level.</summary>
public class GameLevelRow : TableRow
{
    /// <summary>
    /// Comes from its own cell, apart from the row id. GameLevelTable.maxLevel is the highest of
    /// these, while playerRow looks a level up by row id, so the two must agree.
    /// </summary>
    private int m_level;
    private int m_needExp;
    private eCurrency m_adsRewardType;
    private int m_adsRewardCount;
    private float m_bonusFishGoldWeight;
    private float m_bonusMissionExpWeight;
    /// <summary>
    /// A full multiplier, not an added share: at 1.5 a mission reward of 100 becomes 150, of which
    /// MissionRow.bonusCurrency is 50.
    /// </summary>
    private float m_bonusMissionGoldWeight;
    private float m_buyGoldWeight;

    public int level => m_level;

    /// <summary>Experience needed to pass this level.</summary>
    public int needExp => m_needExp;

    public eCurrency adsRewardType => m_adsRewardType;
    public int adsRewardCount => m_adsRewardCount;
    public float bonusFishGoldWeight => m_bonusFishGoldWeight;
    public float bonusMissionExpWeight => m_bonusMissionExpWeight;
    public float bonusMissionGoldWeight => m_bonusMissionGoldWeight;
    public float buyGoldWeight => m_buyGoldWeight;

    public override void parse(List<string> cells, ref int i)
    {
        base.parse(cells, ref i);
        m_level = toInt(cells, ref i);
        m_needExp = toInt(cells, ref i);
        m_adsRewardType = (eCurrency)toInt(cells, ref i);
        m_adsRewardCount = toInt(cells, ref i);
        m_bonusFishGoldWeight = toFloat(cells, ref i);
        m_bonusMissionExpWeight = toFloat(cells, ref i);
        m_bonusMissionGoldWeight = toFloat(cells, ref i);
        m_buyGoldWeight = toFloat(cells, ref i);
    }
}
