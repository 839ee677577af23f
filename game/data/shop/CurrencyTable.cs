/*
 * Maps each currency to its row id after loading; an unknown currency gives null, and a repeated
 * one makes Add throw during the load.
 */
namespace Brookmere.Game;

public class CurrencyTable : Table<CurrencyRow>
{
    private readonly Dictionary<eCurrency, int> m_idsByCurrency = [];

    public CurrencyRow? getRow(eCurrency currency) =>
        m_idsByCurrency.TryGetValue(currency, out int id) ? getRow<CurrencyRow>(id) : null;

    protected override void loadDone()
    {
        base.loadDone();
        foreach (CurrencyRow row in rows)
            m_idsByCurrency.Add(row.type, row.id);
    }
}
