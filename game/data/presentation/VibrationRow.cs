namespace Brookmere.Game;

public class VibrationRow : TableRow
{
    private int m_androidType;
    private int m_iosType;
    private int m_count;
    private float m_interval;

    public int hapticType => m_androidType;
    public int iosType => m_iosType;

    /// <summary>Pulses. A negative count loops until stopped; 0 repeats for as long as its owner lives.</summary>
    public int count => m_count;

    public float interval => m_interval;

    public override void parse(List<string> cells, ref int i)
    {
        base.parse(cells, ref i);
        m_androidType = toInt(cells, ref i);
        m_iosType = toInt(cells, ref i);
        m_count = toInt(cells, ref i);
        m_interval = toFloat(cells, ref i);
    }
}
