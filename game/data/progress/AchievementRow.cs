namespace Brookmere.Game;

/// <summary>The thresholds of the two achievements. Only row 1 is read.</summary>
public class AchievementRow : TableRow
{
    private int m_fishSize;
    private int m_numberOfFishing;

    public int fishSize => m_fishSize;
    public int numberOfFishing => m_numberOfFishing;

    public override void parse(List<string> cells, ref int i)
    {
        base.parse(cells, ref i);
        m_fishSize = toInt(cells, ref i);
        m_numberOfFishing = toInt(cells, ref i);
    }
}
