/*
 * Stores one entry per fish id with the largest size caught, plus a running total of catches.
 * setFishRecord is the single place where both change.
 */
namespace Brookmere.Game;

/// <summary>The best size of every fish row caught, and the number of catches.</summary>
public sealed class VirtualRecordDB : GameVirtualDB
{
    public sealed class FishRecord
    {
        public int fishId;
        public float fishSize;
    }

    private List<FishRecord> m_fishes = [];
    private int m_successCount;

    public override eVirtualDB key => eVirtualDB.RECORD;
    public int successCount => m_successCount;

    public void setFishRecord(int fishId, float fishSize, out bool isNewRecord)
    {
        var best = findRecord(fishId);
        // Decided before the entry is touched. A first catch is a record and an equal size is not:
        // after 30, another 30 leaves the entry alone and 31 replaces it.
        isNewRecord = best is null || fishSize > best.fishSize;
        if (best is null)
            m_fishes.Add(new FishRecord { fishId = fishId, fishSize = fishSize });
        else if (isNewRecord)
            best.fishSize = fishSize;
        m_successCount++;
    }

    public FishRecord? findRecord(int fishId) => m_fishes.Find(fish => fish.fishId == fishId);
}
