/*
 * Holds a map's name id, prefab id and showFloat flag; parse reads them in that order, each call
 * moving i past its cell.
 */
namespace Brookmere.Game;

public class MapRow : TableRow
{
    private int m_nameId;
    private int m_prefabId;
    private bool m_showFloat;

    public int nameId => m_nameId;
    public int prefabId => m_prefabId;
    public bool showFloat => m_showFloat;

    public override void parse(List<string> cells, ref int i)
    {
        base.parse(cells, ref i);
        m_nameId = toInt(cells, ref i);
        m_prefabId = toInt(cells, ref i);
        m_showFloat = toBool(cells, ref i);
    }
}
