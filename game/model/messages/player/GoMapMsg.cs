/*
 * Switches maps: action writes the id to the user's mirror before the main scene loads it and the
 * idle buttons name it, and skips a target that is absent.
 */
namespace Brookmere.Game;

public sealed class GoMapMsg : Msg
{
    private readonly int m_mapId;
    private readonly bool m_isImmediatelyStart;

    public GoMapMsg(int priority, float delay) : base(priority, delay) { }

    public GoMapMsg(int mapId, bool isImmediatelyStart)
    {
        m_mapId = mapId;
        m_isImmediatelyStart = isImmediatelyStart;
    }

    public override void action()
    {
        User.instance.map.playMapId = m_mapId;
        MsgTargets.mainScene?.loadMap(m_mapId, true, m_isImmediatelyStart);
        MsgTargets.sceneUI?.idleButtons.setMapName(m_mapId);
    }
}
