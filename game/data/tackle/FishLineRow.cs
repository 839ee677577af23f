/*
 * Adds a texture and a colour to the common item cells of a line.
 */
namespace Brookmere.Game;

public class FishLineRow : FishingItemRow
{
    private int m_textureId;
    private Color m_color;

    public int textureId => m_textureId;
    public Color color => m_color;

    public override void parse(List<string> cells, ref int i)
    {
        base.parse(cells, ref i);
        m_textureId = toInt(cells, ref i);
        m_color = toColor(toString(cells, ref i));
    }

    private static Color toColor(string rrggbb)
    {
        // Takes hex digits without a leading #: FF8000 gives 255, 128 and 0, so about (1, 0.5, 0,
        // 1).
        uint rgb = Convert.ToUInt32(rrggbb.Trim(), 16);
        return new Color((byte)(rgb >> 16) / 255f, (byte)(rgb >> 8) / 255f, (byte)rgb / 255f, 1);
    }
}
