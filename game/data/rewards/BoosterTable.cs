/*
 * Finds a booster by type through an index built once the rows are loaded. Add throws on a
 * repeated type, so each type may have one row only.
 */
namespace Brookmere.Game;

public class BoosterTable : Table<BoosterRow>
{
    private readonly Dictionary<eBooster, int> m_idsByType = [];

    public BoosterRow? getRow(eBooster type) =>
        m_idsByType.TryGetValue(type, out int id) ? getRow<BoosterRow>(id) : null;

    protected override void loadDone()
    {
        base.loadDone();
        foreach (BoosterRow row in rows)
            m_idsByType.Add(row.type, row.id);
    }
}
