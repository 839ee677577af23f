/*
 * Ties a sound type to a resource id and a loop flag, which parse reads in that order after the
 * base row's cells.
 */
namespace Brookmere.Game;

public class SoundRow : TableRow
{
    private eSound m_type;
    private int m_resourceId;
    private bool m_isLoop;

    public eSound type => m_type;
    public int resourceId => m_resourceId;
    public bool isLoop => m_isLoop;

    public override void parse(List<string> cells, ref int i)
    {
        base.parse(cells, ref i);
        m_type = (eSound)toInt(cells, ref i);
        m_resourceId = toInt(cells, ref i);
        m_isLoop = toBool(cells, ref i);
    }
}
