namespace Brookmere.Game;

/// <summary>The row id is also the item id of the currency.</summary>
public class CurrencyRow : TableRow
{
    private eCurrency m_type;
    private int m_iconId;
    private int m_nameId;

    public eCurrency type => m_type;
    public int iconId => m_iconId;
    public int nameId => m_nameId;

    public override void parse(List<string> cells, ref int i)
    {
        base.parse(cells, ref i);
        m_type = (eCurrency)toInt(cells, ref i);
        m_iconId = toInt(cells, ref i);
        m_nameId = toInt(cells, ref i);
    }
}
