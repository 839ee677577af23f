namespace Brookmere.Game;

/// <summary>Carries a turn from the cast to the sale: every request in between refers to the fish stored here.</summary>
public sealed class VirtualFishingDB : GameVirtualDB
{
    private int m_fishId;
    private float m_fishSize;
    private int m_challengeFishModelId;
    private int m_firstOrderIndex;
    private int m_fishingCount;
    private int m_retryCount;

    public override eVirtualDB key => eVirtualDB.FISHING;
    public int fishId { get => m_fishId; set => m_fishId = value; }
    public float fishSize { get => m_fishSize; set => m_fishSize = value; }

    /// <summary>The species bought for the next cast; 0 for none.</summary>
    public int challengeFishModelId { get => m_challengeFishModelId; set => m_challengeFishModelId = value; }

    /// <summary>The position in the scripted first catches; -1 once they have ended.</summary>
    public int firstOrderIndex { get => m_firstOrderIndex; set => m_firstOrderIndex = value; }
    public int fishingCount => m_fishingCount;
    public int retryCount => m_retryCount;

    /// <summary>Leaving the first map ends the scripted catches for good.</summary>
    public bool checkEndFirstOrderIndex(int mapId)
    {
        if (m_firstOrderIndex < 0 || mapId == 1)
            return false;

        m_firstOrderIndex = -1;
        return true;
    }

    public int incFishingCount() => ++m_fishingCount;

    public int incRetryCount() => ++m_retryCount;

    public void resetRetryCount() => m_retryCount = 0;
}
