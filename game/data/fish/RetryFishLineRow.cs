namespace Brookmere.Game;

/// <summary>How much longer the line gets at the retry whose number is the row id.</summary>
public class RetryFishLineRow : TableRow
{
    private int m_lengthPercent;

    public int lengthPercent => m_lengthPercent;

    public override void parse(List<string> cells, ref int i)
    {
        base.parse(cells, ref i);
        m_lengthPercent = toInt(cells, ref i);
    }
}
