/*
 * Counts progress towards maxCount and notes whether the reward was taken. The two are separate: a
 * mission can be clear while its reward still waits.
 */
namespace Brookmere.Game;

/// <summary>The player's progress in one mission.</summary>
public sealed class VirtualMission
{
    public int missionId;

    /// <summary>0 for a base mission.</summary>
    public int mapId;
    public int progressCount;
    public int maxCount;
    public bool isReceived;

    public VirtualMission() { }

    public VirtualMission(int missionId, int mapId, int maxCount)
    {
        this.missionId = missionId;
        this.mapId = mapId;
        this.maxCount = maxCount;
    }

    /// <summary>
    /// The constructor does not take the progress or the received flag, so the initializer has to
    /// carry them over.
    /// </summary>
    public VirtualMission copy() => new(missionId, mapId, maxCount) { progressCount = progressCount, isReceived = isReceived };

    /// <summary>
    /// Progress beyond the goal still counts: 5 of 5 and 6 of 5 are both clear.
    /// </summary>
    public bool isClear() => progressCount >= maxCount;
}
