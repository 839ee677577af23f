/*
 * Reads one store product, with a separate product id for each mobile platform, from consecutive
 * table cells.
 */
namespace Brookmere.Game;

/// <summary>A product of the store.</summary>
public class InAppProductRow : TableRow
{
    private bool m_isNoAds;
    private string m_androidProductId = "";
    private string m_iosProductId = "";
    private bool m_isConsumed;

    public bool isNoAds => m_isNoAds;
    /// <summary>
    /// This is the Android id; the iOS one has a property of its own.
    /// </summary>
    public string productId => m_androidProductId;
    public string iosProductId => m_iosProductId;

    /// <summary>Can be bought again and again.</summary>
    public bool isConsumed => m_isConsumed;

    public override void parse(List<string> cells, ref int i)
    {
        // Each read goes on from the shared index, so the order here must match the column order.
        base.parse(cells, ref i);
        m_isNoAds = toBool(cells, ref i);
        m_androidProductId = toString(cells, ref i);
        m_iosProductId = toString(cells, ref i);
        m_isConsumed = toBool(cells, ref i);
    }
}
