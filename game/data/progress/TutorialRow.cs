/*
 * Holds the string ids of one tutorial step and the id of the step after it. getContentText looks
 * the strings up at each call and joins them with line breaks; no ids give an empty text.
 */
namespace Brookmere.Game;

/// <summary>The text of one tutorial step.</summary>
public class TutorialRow : TableRow
{
    private List<int> m_contentIds = [];
    private int m_nextId;

    /// <summary>0 ends the tutorial.</summary>
    public int nextId => m_nextId;

    public override void parse(List<string> cells, ref int i)
    {
        base.parse(cells, ref i);
        m_contentIds = toList<int>(cells, ',', ref i) ?? [];
        m_nextId = toInt(cells, ref i);
    }

    public string getContentText() => string.Join("\n", m_contentIds.Select(id => StringHelper.get(id)));
}
