/*
 * Adds two searches over the diamond offers, both answering with a nullable row.
 */
namespace Brookmere.Game;

public class DiamondShopTable : ShopTable<DiamondShopRow>
{
    public DiamondShopRow? findNoAds() => findRow(row => row.isNoAds());

    public DiamondShopRow? findRowByProductId(int productId) => findRow(row => row.productId == productId);
}
