namespace Brookmere.Game;

/// <summary>A species in one grade.</summary>
public class FishRow : TableRow
{
    private int m_modelId;
    private eFishGrade m_grade;
    private int m_provocation;
    private int m_hp;
    private int m_exp;
    private int m_gold;
    private int m_minSize;
    private int m_maxSize;
    private int m_spawnMin;
    private int m_spawnMax;
    private int m_growthTime;
    private eCurrency m_maxGrowthSellType;
    private int m_maxGrowthSellAmount;

    public int modelId => m_modelId;
    public eFishGrade grade => m_grade;

    /// <summary>Aggression: the fish runs at a hundredth of it, in line units per second.</summary>
    public int provocation => m_provocation;

    public int hp => m_hp;
    public int exp => m_exp;
    public int gold => m_gold;

    /// <summary>Centimetres.</summary>
    public int minSize => m_minSize;

    public int maxSize => m_maxSize;

    /// <summary>The least cast length at which it bites.</summary>
    public int spawnMin => m_spawnMin;

    /// <summary>Upper end of the distance at which the fight begins.</summary>
    public int spawnMax => m_spawnMax;

    /// <summary>Seconds to grow fully in the aquarium.</summary>
    public int growthTime => m_growthTime;

    public eCurrency maxGrowthSellType => m_maxGrowthSellType;
    public int maxGrowthSellAmount => m_maxGrowthSellAmount;

    /// <summary>The price at the player's present level.</summary>
    public int goldWithWeight => (int)MathF.Round(GameLevelTable.playerRow.bonusFishGoldWeight * m_gold);

    public int bonusGold => goldWithWeight - m_gold;

    public override void parse(List<string> cells, ref int i)
    {
        base.parse(cells, ref i);
        m_modelId = toInt(cells, ref i);
        m_grade = (eFishGrade)toInt(cells, ref i);
        m_provocation = toInt(cells, ref i);
        m_hp = toInt(cells, ref i);
        m_exp = toInt(cells, ref i);
        m_gold = toInt(cells, ref i);
        m_minSize = toInt(cells, ref i);
        m_maxSize = toInt(cells, ref i);
        m_spawnMin = toInt(cells, ref i);
        m_spawnMax = toInt(cells, ref i);
        m_growthTime = toInt(cells, ref i);
        m_maxGrowthSellType = (eCurrency)toInt(cells, ref i);
        m_maxGrowthSellAmount = toInt(cells, ref i);
    }

    /// <summary>A size with two decimals; both limits can occur.</summary>
    public float getRandFishSize() => Rng.Range(m_minSize * 100, m_maxSize * 100 + 1) / 100f;
}
