/*
 * Holds one card's suit, number, sprite and colour, set by parse and only read afterwards. The
 * reads follow the column order, so a column added to the table needs a read at the same place.
 */
namespace Brookmere.Game;

/// <summary>A playing card.</summary>
public class CardRow : TableRow
{
    private eCardSuit m_shuit;
    private int m_number;
    private int m_spriteId;
    private eCardColor m_color;

    public eCardSuit suit => m_shuit;
    public int number => m_number;
    public int spriteId => m_spriteId;
    public eCardColor color => m_color;

    public override void parse(List<string> cells, ref int i)
    {
        base.parse(cells, ref i);
        m_shuit = (eCardSuit)toInt(cells, ref i);
        m_number = toInt(cells, ref i);
        m_spriteId = toInt(cells, ref i);
        m_color = (eCardColor)toInt(cells, ref i);
    }
}
