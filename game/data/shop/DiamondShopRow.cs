/*
 * Adds a store product id to a shop offer, read from the cell after those of ShopRow.
 */
namespace Brookmere.Game;

public class DiamondShopRow : ShopRow
{
    private int m_productId;

    /// <summary>The store product that sells the offer, or 0.</summary>
    public int productId => m_productId;

    public override void parse(List<string> cells, ref int i)
    {
        base.parse(cells, ref i);
        m_productId = toInt(cells, ref i);
    }

    /// <summary>
    /// The answer comes from the linked product's own flag; a product id of 0 or a missing product
    /// row gives false.
    /// </summary>
    public override bool isNoAds() =>
        m_productId != 0
        && GameTableManager.instance.getRow<InAppProductRow>(eTable.InAppProduct, m_productId) is { isNoAds: true };
}
