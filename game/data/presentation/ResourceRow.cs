namespace Brookmere.Game;

public class ResourceRow : TableRow
{
    private string m_filename = "";
    private int m_pathId;

    /// <summary>Also the name of its pool.</summary>
    public string filename => m_filename;

    /// <summary>Its folder in the path table, or 0 for none.</summary>
    public int pathId => m_pathId;

    public override void parse(List<string> cells, ref int i)
    {
        base.parse(cells, ref i);
        m_filename = toString(cells, ref i);
        m_pathId = toInt(cells, ref i);
    }
}
