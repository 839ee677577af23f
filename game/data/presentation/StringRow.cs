namespace Brookmere.Game;

/// <summary>A text in the language that was set when the table loaded.</summary>
public class StringRow : TableRow
{
    private static readonly int LANGUAGE_COUNT = Enum.GetValues<eLanguage>().Length;

    private string m_text = "";

    public string text => m_text;

    /// <summary>A text that asks for other arguments than its row's others is named here, not where it would fail to format.</summary>
    public override void parse(List<string> cells, ref int i)
    {
        base.parse(cells, ref i);
        if (TextArguments.findDamage(cells.GetRange(i, Math.Min(cells.Count - i, LANGUAGE_COUNT))) is var (language, reason))
            throw new FormatException($"row {id} in {language} {reason}");

        i += (int)GameSettings.instance.app.language;
        m_text = toString(cells, ref i, true);
    }
}
