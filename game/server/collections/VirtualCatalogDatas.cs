/*
 * Keys its entries by map and species together, so one species caught on two maps has two entries,
 * each with its own size and reward. add looks the pair up first, which keeps the pairs unique.
 */
namespace Brookmere.Game;

/// <summary>The catalog: one entry for each map and species caught.</summary>
public sealed class VirtualCatalogDatas
{
    private List<VirtualCatalogData> m_datas = [];

    public IReadOnlyList<VirtualCatalogData> getEnumerator() => m_datas;

    /// <summary>
    /// A new entry sets both flags, since a first catch is also the best so far. For a known pair
    /// the given grade is ignored and only the size can change.
    /// </summary>
    public void add(int mapId, int fishModelId, float fishSize, eFishGrade fishGrade, out bool isUpdate, out bool isNew)
    {
        if (find(mapId, fishModelId) is { } data)
        {
            isNew = false;
            data.set(fishSize, out isUpdate);
            return;
        }

        m_datas.Add(new VirtualCatalogData(mapId, fishModelId, fishSize, fishGrade));
        isNew = isUpdate = true;
    }

    /// <summary>
    /// Returns the stored entry itself or null, so setting isReceived on the result changes the
    /// catalog.
    /// </summary>
    public VirtualCatalogData? find(int mapId, int fishModelId)
    {
        Console.assert(mapId > 0, "invalid mapId {0}", mapId);
        Console.assert(fishModelId > 0, "invalid fishModelId {0}", fishModelId);
        return m_datas.Find(data => data.mapId == mapId && data.fishModelId == fishModelId);
    }

    public bool isNewFish(int mapId, int fishModelId) => find(mapId, fishModelId) is null;

    /// <summary>
    /// Counts species, not catches: ten catches of one species on a map share one entry and count
    /// as 1.
    /// </summary>
    public int getFishCount(int mapId) => m_datas.Count(data => data.mapId == mapId);

    /// <summary>
    /// False for an empty catalog, as there is no entry to match.
    /// </summary>
    public bool isUnReceivedReward() => m_datas.Exists(data => !data.isReceived);
}
