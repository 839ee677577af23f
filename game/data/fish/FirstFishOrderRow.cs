namespace Brookmere.Game;

/// <summary>One of a new player's scripted first catches.</summary>
public class FirstFishOrderRow : TableRow
{
    private int m_fishId;

    public int fishId => m_fishId;

    public override void parse(List<string> cells, ref int i)
    {
        base.parse(cells, ref i);
        m_fishId = toInt(cells, ref i);
    }
}
