/*
 * Holds one day's currency, amount and icon, with nextId linking the days into a chain. parse
 * fills the fields in cell order, so a new column needs its read at the matching place.
 */
namespace Brookmere.Game;

/// <summary>One day of the bonus chain.</summary>
public class DailyBonusRow : TableRow
{
    private eCurrency m_currencyType;
    private int m_currencyValue;
    private int m_iconId;
    private int m_nextId;

    public eCurrency currencyType => m_currencyType;
    public int currencyValue => m_currencyValue;
    public int iconId => m_iconId;
    public int nextId => m_nextId;

    public override void parse(List<string> cells, ref int i)
    {
        base.parse(cells, ref i);
        m_currencyType = (eCurrency)toInt(cells, ref i);
        m_currencyValue = toInt(cells, ref i);
        m_iconId = toInt(cells, ref i);
        m_nextId = toInt(cells, ref i);
    }
}
