namespace Brookmere.Game;

/// <summary>The title that missions use for a window. The row id is the window's resource id.</summary>
public class WindowNameRow : TableRow
{
    private int m_nameId;

    public int nameId => m_nameId;

    public override void parse(List<string> cells, ref int i)
    {
        base.parse(cells, ref i);
        m_nameId = toInt(cells, ref i);
    }
}
