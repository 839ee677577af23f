namespace Brookmere.Game;

/// <summary>The price of choosing the species of the next cast.</summary>
public class ChallengePriceRow : TableRow
{
    private eCurrency m_priceType;
    private int m_priceCount;

    public eCurrency priceType => m_priceType;
    public int priceCount => m_priceCount;

    public override void parse(List<string> cells, ref int i)
    {
        base.parse(cells, ref i);
        m_priceType = (eCurrency)toInt(cells, ref i);
        m_priceCount = toInt(cells, ref i);
    }
}
