/*
 * Finds the row of a fish state through a map that loadDone fills, or null for a state without
 * one.
 */
namespace Brookmere.Game;

public class FishStateTable : Table<FishStateRow>
{
    private readonly Dictionary<eFishState, int> m_idByFishState = [];

    public FishStateRow? getRow(eFishState state) =>
        m_idByFishState.TryGetValue(state, out int id) ? getRow<FishStateRow>(id) : null;

    protected override void loadDone()
    {
        base.loadDone();
        // Add throws on a repeated state, so states must be unique.
        foreach (FishStateRow row in rows)
            m_idByFishState.Add(row.state, row.id);
    }
}
