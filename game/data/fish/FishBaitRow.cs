/*
 * Holds one bait's shop data and its weight for each fish grade. parse fills it in column order,
 * with the grade weights in the middle, and FishBaitTable.pickGrade reads them through
 * getProbability to draw a grade.
 */
namespace Brookmere.Game;

/// <summary>A bait, and the grades it attracts.</summary>
public class FishBaitRow : TableRow
{
    private int m_nameId;
    private int m_iconId;
    private int m_descriptionId;
    private eCurrency m_buyPriceType;
    private int m_buyPrice;
    private int m_count;
    /// <summary>
    /// Keyed from Grade_D to Max once parse has run; None has no entry.
    /// </summary>
    private readonly Dictionary<eFishGrade, float> m_gradeProbilities = [];
    private bool m_isAdsRepurchase;
    private int m_uiProbability;

    public int nameId => m_nameId;
    public int iconId => m_iconId;
    public int descriptionId => m_descriptionId;
    public eCurrency buyPriceType => m_buyPriceType;
    public int buyPrice => m_buyPrice;

    /// <summary>Baits in one purchase or one advertisement.</summary>
    public int count => m_count;

    /// <summary>The bait that can be had again for an advertisement.</summary>
    public bool isAdsRepurchase => m_isAdsRepurchase;

    /// <summary>The chance figure that the screens show.</summary>
    public int uiProbability => m_uiProbability;

    public override void parse(List<string> cells, ref int i)
    {
        base.parse(cells, ref i);
        m_nameId = toInt(cells, ref i);
        m_iconId = toInt(cells, ref i);
        m_descriptionId = toInt(cells, ref i);
        m_buyPriceType = (eCurrency)toInt(cells, ref i);
        m_buyPrice = toInt(cells, ref i);
        m_count = toInt(cells, ref i);
        // Takes seven cells in enum order, Grade_D (1) to Grade_SSS (7). Raising Max makes the
        // loop read one more cell, so without a new column the two reads below would be shifted.
        for (eFishGrade grade = eFishGrade.Grade_D; grade <= eFishGrade.Max; grade++)
            m_gradeProbilities[grade] = toFloat(cells, ref i);

        m_isAdsRepurchase = toBool(cells, ref i);
        m_uiProbability = toInt(cells, ref i);
    }

    /// <summary>
    /// A grade without an entry, such as None, has weight 0.
    /// </summary>
    public float getProbability(eFishGrade grade) => m_gradeProbilities.GetValueOrDefault(grade);
}
