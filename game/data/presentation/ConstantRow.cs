/*
 * Holds one whole-number setting, which GameTableManager.getConstantValue finds by its eConstant
 * number.
 */
namespace Brookmere.Game;

public class ConstantRow : TableRow
{
    private int m_value;

    public int value => m_value;

    public override void parse(List<string> cells, ref int i)
    {
        base.parse(cells, ref i);
        m_value = toInt(cells, ref i);
    }
}
