namespace Brookmere.Game;

/// <summary>A text in the language that was set when the table loaded.</summary>
public class StringRow : TableRow
{
    private string m_text = "";

    public string text => m_text;

    public override void parse(List<string> cells, ref int i)
    {
        base.parse(cells, ref i);
        i += (int)GameSettings.instance.app.language;
        m_text = toString(cells, ref i, true);
    }
}
