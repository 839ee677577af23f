/*
 * Finds a country's row by its code in any letter case, through a map that loadDone fills; null
 * only if "world" is missing too.
 */
namespace Brookmere.Game;

public class CountryTable : Table<CountryRow>
{
    private readonly Dictionary<string, CountryRow> m_rowByCountryCode = [];

    /// <summary>An unknown code gets the row of "world".</summary>
    public CountryRow? getByCountryCode(string countryCode) =>
        m_rowByCountryCode.GetValueOrDefault(countryCode.ToLowerInvariant()) ?? m_rowByCountryCode.GetValueOrDefault("world");

    protected override void loadDone()
    {
        base.loadDone();
        // Add throws on a repeated code, so codes must be unique.
        foreach (CountryRow row in rows)
            m_rowByCountryCode.Add(row.countryCode, row);
    }
}
