/*
 * Adds the ids of a prefab, a texture and a grip to the common item cells.
 */
namespace Brookmere.Game;

public class RodRow : FishingItemRow
{
    private int m_prefabId;
    private int m_textureId;
    private int m_gripId;

    public int prefabId => m_prefabId;
    public int textureId => m_textureId;
    public int gripId => m_gripId;

    public override void parse(List<string> cells, ref int i)
    {
        // The common cells stand before these, so the base must read first.
        base.parse(cells, ref i);
        m_prefabId = toInt(cells, ref i);
        m_textureId = toInt(cells, ref i);
        m_gripId = toInt(cells, ref i);
    }
}
