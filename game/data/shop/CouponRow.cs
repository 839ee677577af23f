namespace Brookmere.Game;

public class CouponRow : TableRow
{
    private string m_code = "";
    private eCurrency m_currencyType;
    private int m_count;

    /// <summary>Upper case, because the typed code is turned to upper case before it is compared.</summary>
    public string code => m_code;

    public eCurrency currencyType => m_currencyType;
    public int count => m_count;

    public override void parse(List<string> cells, ref int i)
    {
        base.parse(cells, ref i);
        m_code = toString(cells, ref i);
        m_currencyType = (eCurrency)toInt(cells, ref i);
        m_count = toInt(cells, ref i);
    }
}
