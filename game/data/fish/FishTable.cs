/*
 * Lists the fish rows of a species, or picks one at random, from row ids that loadDone groups by
 * modelId.
 */
namespace Brookmere.Game;

public class FishTable : Table<FishRow>
{
    private readonly Dictionary<int, List<int>> m_idsByFishModel = [];

    public IEnumerable<int> getIdEnumerator(int fishModelId)
    {
        if (m_idsByFishModel.TryGetValue(fishModelId, out List<int>? ids))
            return ids;

        Console.warning("Failed fish getIdEnumerator, fishModelId {0}", fishModelId);
        // An empty sequence lets callers loop without a null check.
        return [];
    }

    public int getRandFishIdByFishModel(int fishModelId)
    {
        if (m_idsByFishModel.TryGetValue(fishModelId, out List<int>? ids))
            return SystemHelper.pickRand(ids);

        Console.error("Failed getRandFishIdByFishModel(), fishModelId {0}", fishModelId);
        // An unknown species yields fish id 1 after the logged error, so callers cannot tell it
        // from a real pick.
        return 1;
    }

    protected override void loadDone()
    {
        base.loadDone();
        foreach (var species in rows.GroupBy(row => row.modelId, row => row.id))
            m_idsByFishModel.Add(species.Key, [.. species]);
    }
}
