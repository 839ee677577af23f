/*
 * Reads one path string from the cell that follows the base row's cells, using the shared cursor
 * i.
 */
namespace Brookmere.Game;

/// <summary>A folder of resources.</summary>
public class PathRow : TableRow
{
    private string m_path = "";

    public string path => m_path;

    public override void parse(List<string> cells, ref int i)
    {
        base.parse(cells, ref i);
        m_path = toString(cells, ref i);
    }
}
