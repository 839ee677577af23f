/*
 * Counts landed fish and keeps the largest size; VirtualProtocolFishingSuccess updates both and
 * saves.
 */
namespace Brookmere.Game;

public sealed class VirtualAchievementDB : GameVirtualDB
{
    private int m_fishSize;
    private int m_numberOfFishing;

    public override eVirtualDB key => eVirtualDB.ACHIEVEMENT;

    /// <summary>The largest catch, in whole centimetres.</summary>
    public int fishSize => m_fishSize;
    public int numberOfFishing => m_numberOfFishing;

    public void incNumberOfFishing() => m_numberOfFishing++;

    /// <summary>
    /// A smaller catch changes nothing: 40 followed by 35 stays 40.
    /// </summary>
    public void setFishSize(int fishSize) => m_fishSize = Math.Max(m_fishSize, fishSize);
}
