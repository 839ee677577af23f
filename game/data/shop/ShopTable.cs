/*
 * Adds to shop tables a search for an offer paid by advertisement.
 */
namespace Brookmere.Game;

public class ShopTable<R> : Table<R> where R : ShopRow, new()
{
    public R? findAds() => findRow(row => row.isAds);
}
