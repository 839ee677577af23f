/*
 * Describes one starting item: its type, id, count and level, and whether it is equipped.
 */
namespace Brookmere.Game;

/// <summary>Something a new player starts with.</summary>
public class DefaultItemRow : TableRow
{
    private eItem m_itemType;
    private int m_itemId;
    private int m_itemCount;
    private int m_itemLevel;
    private bool m_isEquip;

    public eItem itemType => m_itemType;
    public int itemId => m_itemId;
    public int itemCount => m_itemCount;
    public int itemLevel => m_itemLevel;
    public bool isEquip => m_isEquip;

    public override void parse(List<string> cells, ref int i)
    {
        // The base cells come first, and each read moves the shared index on, so swapping two
        // lines would swap two columns.
        base.parse(cells, ref i);
        // The cell holds the enum's number, not its name.
        m_itemType = (eItem)toInt(cells, ref i);
        m_itemId = toInt(cells, ref i);
        m_itemCount = toInt(cells, ref i);
        m_itemLevel = toInt(cells, ref i);
        m_isEquip = toBool(cells, ref i);
    }
}
