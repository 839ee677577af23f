namespace Brookmere.Game;

/// <summary>Writes several changed items into the mirror, and leaves its other items alone.</summary>
public sealed class SetItemsMsg : SetItemMsg
{
    private readonly VirtualItems? m_items;

    public SetItemsMsg(int priority, float delay) : base(priority, delay) { }

    public SetItemsMsg(VirtualItems items, SceneObject? itemGainEventStartObject) : base(null, itemGainEventStartObject) =>
        m_items = items;

    public override void action() => m_items?.forEach(setItem);
}
