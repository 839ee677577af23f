/*
 * Adds a position, a prefab and a texture to the common item cells of a reel.
 */
namespace Brookmere.Game;

public class ReelRow : FishingItemRow
{
    /// <summary>
    /// Left holds only until parse overwrites it with the cell's number.
    /// </summary>
    private eReelPosition m_reelPosition = eReelPosition.Left;
    private int m_prefabId;
    private int m_textureId;

    public eReelPosition reelPosition => m_reelPosition;
    public int prefabId => m_prefabId;
    public int textureId => m_textureId;

    public override void parse(List<string> cells, ref int i)
    {
        base.parse(cells, ref i);
        m_reelPosition = (eReelPosition)toInt(cells, ref i);
        m_prefabId = toInt(cells, ref i);
        m_textureId = toInt(cells, ref i);
    }
}
