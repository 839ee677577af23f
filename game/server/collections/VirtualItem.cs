namespace Brookmere.Game;

/// <summary>Something the player owns. Gold and diamonds are items too, with the currency as their id.</summary>
public sealed class VirtualItem
{
    private eItem m_type;
    private int m_id;
    private long m_count;
    private int m_level;

    public VirtualItem() { }

    public VirtualItem(eItem type, int id, long count, int level)
    {
        m_type = type;
        m_id = id;
        m_count = count;
        m_level = level;
    }

    public eItem type => m_type;
    public int id => m_id;
    public long count { get => m_count; set => m_count = value; }
    public int level { get => m_level; set => m_level = value; }

    public bool use(int count)
    {
        if (m_count < count)
            return false;

        m_count -= count;
        return true;
    }

    public VirtualItem copy() => new(m_type, m_id, m_count, m_level);
}
