/*
 * Has the item shop window, if there is one, set up its scroll view for one item type.
 */
namespace Brookmere.Game;

public sealed class ItemShopTabMsg : Msg
{
    private readonly eItem m_itemType;

    public ItemShopTabMsg(int priority, float delay) : base(priority, delay) { }

    public ItemShopTabMsg(eItem itemType) => m_itemType = itemType;

    public override void action() => MsgTargets.window<UIShopWindow>()?.initScrollView(m_itemType);
}
