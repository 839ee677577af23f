namespace Brookmere.Game;

public class RouletteItemTable : Table<RouletteItemRow>
{
    /// <summary>The id of a prize drawn by weight.</summary>
    public int draw()
    {
        var selector = new ProbabilityHelper.Selector();
        foreach (RouletteItemRow row in rows)
            selector.add(row.id, row.probability);

        return selector.selectId();
    }
}
