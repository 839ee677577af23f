namespace Brookmere.Game;

/// <summary>What rods, reels and lines have in common.</summary>
public class FishingItemRow : TableRow
{
    private int m_nameId;
    private int m_iconId;
    private int m_nextEquipId;
    private eCurrency m_buyPriceType;
    private int m_buyPrice;

    public int nameId => m_nameId;
    public int iconId => m_iconId;

    /// <summary>The next better item of the kind, or 0.</summary>
    public int nextEquipId => m_nextEquipId;

    public eCurrency buyPriceType => m_buyPriceType;
    public int buyPrice => m_buyPrice;

    public override void parse(List<string> cells, ref int i)
    {
        base.parse(cells, ref i);
        m_nameId = toInt(cells, ref i);
        m_iconId = toInt(cells, ref i);
        m_nextEquipId = toInt(cells, ref i);
        m_buyPriceType = (eCurrency)toInt(cells, ref i);
        m_buyPrice = toInt(cells, ref i);
    }
}
