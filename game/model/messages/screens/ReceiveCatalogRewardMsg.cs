/*
 * Tells the catalog window that the reward for one fish model on one map is received; with no such
 * window, nothing happens.
 */
namespace Brookmere.Game;

public sealed class ReceiveCatalogRewardMsg : Msg
{
    private readonly int m_mapId;
    private readonly int m_fishModelId;

    public ReceiveCatalogRewardMsg(int priority, float delay) : base(priority, delay) { }

    public ReceiveCatalogRewardMsg(int mapId, int fishModelId)
    {
        m_mapId = mapId;
        m_fishModelId = fishModelId;
    }

    public override void action() => MsgTargets.window<UICatalogWindow>()?.setReceiveReward(m_mapId, m_fishModelId);
}
