namespace Brookmere.Game;

/// <summary>Rebuilds the equipped rod, reel or line in the scene.</summary>
public sealed class ReloadEquipItemMsg : Msg
{
    private readonly eItem m_itemType;

    public ReloadEquipItemMsg(int priority, float delay) : base(priority, delay) { }

    public ReloadEquipItemMsg(eItem itemType) => m_itemType = itemType;

    public override void action() => MsgTargets.mainScene?.loadFishingItem(m_itemType);
}
