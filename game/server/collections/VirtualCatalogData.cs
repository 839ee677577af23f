/*
 * Records the best size of one species on one map and whether its reward was paid. Map, species
 * and grade have no setters, so a later catch can change only the size, through set.
 */
namespace Brookmere.Game;

/// <summary>A species that the player has caught on a map.</summary>
public sealed class VirtualCatalogData
{
    private int m_mapId;
    private int m_fishModelId;
    private float m_fishSize;
    private bool m_isReceived;
    private eFishGrade m_fishGrade;

    public VirtualCatalogData() { }

    public VirtualCatalogData(int mapId, int fishModelId, float fishSize, eFishGrade fishGrade)
    {
        // Ids and size must be above zero and the grade a real one. isReceived keeps its default
        // of false, so a new entry starts with its reward open.
        Console.assert(mapId > 0, "invalid mapId {0}", mapId);
        Console.assert(fishModelId > 0, "invalid fishModelId {0}", fishModelId);
        Console.assert(fishSize > 0, "invalid fishSize {0}", fishSize);
        Console.assert(fishGrade != eFishGrade.None, "Invalid fishGrade {0}", fishGrade);
        m_mapId = mapId;
        m_fishModelId = fishModelId;
        m_fishSize = fishSize;
        m_fishGrade = fishGrade;
    }

    public int mapId => m_mapId;
    public int fishModelId => m_fishModelId;

    /// <summary>The best size so far.</summary>
    public float fishSize => m_fishSize;
    public bool isReceived { get => m_isReceived; set => m_isReceived = value; }

    /// <summary>The grade of the first catch.</summary>
    public eFishGrade fishGrade => m_fishGrade;

    /// <summary>
    /// Lets the size only grow, and reports through isUpdate whether this catch is a new best. With
    /// 12.5 stored, another 12.5 gives false and changes nothing, while 13 gives true and is
    /// stored.
    /// </summary>
    public void set(float fishSize, out bool isUpdate)
    {
        Console.assert(fishSize > 0, "invalid fishSize {0}", fishSize);
        isUpdate = fishSize > m_fishSize;
        if (isUpdate)
            m_fishSize = fishSize;
    }
}
