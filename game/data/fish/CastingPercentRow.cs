namespace Brookmere.Game;

/// <summary>One of the three zones of the casting gauge.</summary>
public class CastingPercentRow : TableRow
{
    private float m_fishLinePercent;
    private float m_gaugePercent;
    private eCastingResult m_result;

    /// <summary>Share of the line's length that the cast reaches.</summary>
    public float fishLinePercent => m_fishLinePercent;

    /// <summary>The gauge fill at which the zone ends.</summary>
    public float gaugePercent => m_gaugePercent;

    public eCastingResult result => m_result;

    public override void parse(List<string> cells, ref int i)
    {
        base.parse(cells, ref i);
        m_fishLinePercent = toFloat(cells, ref i);
        m_gaugePercent = toFloat(cells, ref i);
        m_result = (eCastingResult)toInt(cells, ref i);
    }
}
