namespace Brookmere.Game;

public class RouletteRow : TableRow
{
    private int m_coolTime;
    private int m_adsFreeCount;

    /// <summary>Seconds between two free spins.</summary>
    public int coolTime => m_coolTime;

    /// <summary>Spins a day that an advertisement pays for.</summary>
    public int adsFreeCount => m_adsFreeCount;

    public override void parse(List<string> cells, ref int i)
    {
        base.parse(cells, ref i);
        m_coolTime = toInt(cells, ref i);
        m_adsFreeCount = toInt(cells, ref i);
    }
}
