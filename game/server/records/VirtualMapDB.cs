namespace Brookmere.Game;

public sealed class VirtualMapDB : GameVirtualDB
{
    private int m_playMapId;
    private int m_lastMapId;
    private int m_newMapId;

    public override eVirtualDB key => eVirtualDB.MAP;
    public int playMapId { get => m_playMapId; set => m_playMapId = value; }

    /// <summary>The highest open map.</summary>
    public int lastMapId => m_lastMapId;

    /// <summary>A map that has opened and was not yet announced; 0 for none.</summary>
    public int newMapId => m_newMapId;

    public override void initialize() => m_playMapId = m_lastMapId = 1;

    /// <summary>Opens the next map, if there is one.</summary>
    public bool incLastMapId()
    {
        if (m_lastMapId >= GameTableManager.instance.getTable<MapTable>(eTable.Map).lastMapId)
            return false;

        m_newMapId = ++m_lastMapId;
        return true;
    }

    public void clearNewMapId() => m_newMapId = 0;

    public override bool isSound() => tables.existRow(eTable.Map, m_playMapId) && tables.existRow(eTable.Map, m_lastMapId);
}
