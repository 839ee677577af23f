namespace Brookmere.Game;

/// <summary>Puts the top bar above the other UI.</summary>
public sealed class UITopLastSiblingMsg : Msg
{
    private readonly bool m_isAni = true;

    public UITopLastSiblingMsg(int priority, float delay) : base(priority, delay) { }

    public UITopLastSiblingMsg(bool isAni) => m_isAni = isAni;

    public override void action() => MsgTargets.sceneUI?.top.setLastSibling(m_isAni);
}
