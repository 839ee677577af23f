/*
 * Lists and searches the store products by their Android id, the one that productId returns.
 */
namespace Brookmere.Game;

public class InAppProductTable : Table<InAppProductRow>
{
    public List<string> getAllProductIds() => [.. rows.Select(row => row.productId)];

    public InAppProductRow? getRowByProductId(string productId) => findRow(row => row.productId == productId);
}
