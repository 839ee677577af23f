/*
 * A gold offer, which adds its price, a currency and an amount, to the common offer cells.
 */
namespace Brookmere.Game;

public class GoldShopRow : ShopRow
{
    private eCurrency m_purchaseType;
    private int m_purchaseCount;

    /// <summary>The currency paid.</summary>
    public eCurrency purchaseType => m_purchaseType;

    public int purchaseCount => m_purchaseCount;

    public override void parse(List<string> cells, ref int i)
    {
        // The common cells stand first in the row, so the base must read first.
        base.parse(cells, ref i);
        m_purchaseType = (eCurrency)toInt(cells, ref i);
        m_purchaseCount = toInt(cells, ref i);
    }
}
