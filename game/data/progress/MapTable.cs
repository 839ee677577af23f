/*
 * Stores the last id that getSortIds gives once loading is done, or 0 for an empty table.
 */
namespace Brookmere.Game;

public class MapTable : Table<MapRow>
{
    private int m_lastMapId;

    public int lastMapId => m_lastMapId;

    protected override void loadDone()
    {
        base.loadDone();
        m_lastMapId = getSortIds().LastOrDefault();
    }
}
