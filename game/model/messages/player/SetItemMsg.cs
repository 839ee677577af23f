namespace Brookmere.Game;

/// <summary>Writes an item, as the server now holds it, into the mirror.</summary>
public class SetItemMsg : Msg
{
    private readonly VirtualItem? m_item;
    private readonly SceneObject? m_itemGainEventStartObject;

    public SetItemMsg(int priority, float delay) : base(priority, delay) { }

    /// <param name="itemGainEventStartObject">Where a gained currency flies to the top bar from; null for no effect.</param>
    public SetItemMsg(VirtualItem? item, SceneObject? itemGainEventStartObject)
    {
        m_item = item;
        m_itemGainEventStartObject = itemGainEventStartObject;
    }

    public override void action() => setItem(m_item);

    protected void setItem(VirtualItem? item)
    {
        if (item is null)
            return;

        // The effect counts up from the old balance, so it is sent while the mirror still has that.
        sendItemGainEventMsg(item);
        User.instance.items.set(item);
        refreshCurrency(item.type);
    }

    private void sendItemGainEventMsg(VirtualItem item)
    {
        if (item.type != eItem.Currency || m_itemGainEventStartObject is null)
            return;

        var currencyType = GameTableManager.instance.getRow<CurrencyRow>(eTable.Currency, item.id)?.type ?? eCurrency.None;
        if (currencyType is not (eCurrency.Gold or eCurrency.Diamond))
            return;

        if (MsgTargets.sceneUI?.top is not { } top)
            return;
        var counter = currencyType == eCurrency.Gold ? top.gold : top.diamond;
        var oldCount = User.instance.items.getCurrency(currencyType);
        GameMsgManager.instance.addMsg(
            new CurrencyItemModifyMsg(m_itemGainEventStartObject, counter, currencyType, oldCount, item.count));
    }

    private static void refreshCurrency(eItem itemType)
    {
        if (itemType == eItem.Currency)
            GameMsgManager.instance.addMsg(new RefreshCurrencyMsg());
    }
}
