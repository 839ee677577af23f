using System.Globalization;

namespace Morv;

/// <summary>
/// One line of a table. A row class calls the base <see cref="parse"/> and then reads its columns in file order.
/// Every reader moves on by one column; a cell that does not convert is logged and reads as 0.
/// </summary>
public class TableRow
{
    private int m_id;

    public int id => m_id;

    public virtual void parse(List<string> cells, ref int i)
    {
        m_id = toInt(cells, ref i);
    }

    protected static int toInt(List<string> cells, ref int i) =>
        read(cells, ref i, static cell => int.Parse(cell, NumberStyles.Integer, CultureInfo.InvariantCulture));

    protected static float toFloat(List<string> cells, ref int i) =>
        read(cells, ref i, static cell => float.Parse(cell, NumberStyles.Float, CultureInfo.InvariantCulture));

    protected static bool toBool(List<string> cells, ref int i) => toInt(cells, ref i) != 0;

    protected static string toString(List<string> cells, ref int i, bool checkNewLine = false)
    {
        string cell = cells[i++];
        return checkNewLine ? cell.Replace("\\n", "\n") : cell;
    }

    /// <summary>Null when any piece does not convert, which includes an empty cell.</summary>
    protected static List<T>? toList<T>(List<string> cells, char seperator, ref int i) where T : IParsable<T> =>
        read(cells, ref i, cell =>
            SystemHelper.fsplit(cell, seperator).ConvertAll(piece => T.Parse(piece, CultureInfo.InvariantCulture)));

    private static T? read<T>(List<string> cells, ref int i, Func<string, T> convert)
    {
        int column = i++;
        string cell = cells[column];
        try
        {
            return convert(cell);
        }
        catch (Exception e) when (e is FormatException or OverflowException)
        {
            Console.error("value : {0}, column {1}, {2}", cell, column, e);
            return default;
        }
    }
}
