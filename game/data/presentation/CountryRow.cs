/*
 * Pairs a country code with its sprite; CountryTable uses the code as its key.
 */
namespace Brookmere.Game;

public class CountryRow : TableRow
{
    /// <summary>
    /// Lookups are lower-cased but this is kept as read, so capitals in the table would prevent a
    /// match.
    /// </summary>
    private string m_countryCode = "";
    private int m_spriteId;

    /// <summary>Lower case, or "world" for the fallback row.</summary>
    public string countryCode => m_countryCode;

    public int spriteId => m_spriteId;

    public override void parse(List<string> cells, ref int i)
    {
        base.parse(cells, ref i);
        m_countryCode = toString(cells, ref i);
        m_spriteId = toInt(cells, ref i);
    }
}
