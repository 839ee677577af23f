/*
 * Holds one species' type, looks, name and maps, as parse reads them in column order.
 * FishModelTable groups these rows by map, and FishRow refers to them by modelId, so one species
 * can have several fish rows.
 */
namespace Brookmere.Game;

/// <summary>A species.</summary>
public class FishModelRow : TableRow
{
    private eFishType m_fishType;
    private int m_prefabId;
    private int m_iconId;
    private float m_scale;
    private int m_nameId;
    /// <summary>
    /// The key of FishModelTable's lists by map; 0 keeps the species out of them.
    /// </summary>
    private int m_mapId;
    private int m_wanderMapId;
    private int m_challengePriceId;

    public eFishType fishType => m_fishType;
    public int prefabId => m_prefabId;
    public int iconId => m_iconId;
    public float scale => m_scale;
    public int nameId => m_nameId;

    /// <summary>0 for a species that lives on no map.</summary>
    public int mapId => m_mapId;

    public int wanderMapId => m_wanderMapId;
    public int challengePriceId => m_challengePriceId;

    public override void parse(List<string> cells, ref int i)
    {
        base.parse(cells, ref i);
        // The cast does not check the number, so a value outside eFishType is stored as it is.
        m_fishType = (eFishType)toInt(cells, ref i);
        m_prefabId = toInt(cells, ref i);
        m_iconId = toInt(cells, ref i);
        m_scale = toFloat(cells, ref i);
        m_nameId = toInt(cells, ref i);
        m_mapId = toInt(cells, ref i);
        m_wanderMapId = toInt(cells, ref i);
        m_challengePriceId = toInt(cells, ref i);
    }
}
