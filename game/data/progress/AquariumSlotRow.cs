namespace Brookmere.Game;

/// <summary>The price of opening the slot whose number is the row id.</summary>
public class AquariumSlotRow : TableRow
{
    private eCurrency m_priceType;
    private int m_priceValue;

    public eCurrency priceType => m_priceType;
    public int priceValue => m_priceValue;

    public override void parse(List<string> cells, ref int i)
    {
        base.parse(cells, ref i);
        m_priceType = (eCurrency)toInt(cells, ref i);
        m_priceValue = toInt(cells, ref i);
    }
}
