namespace Brookmere.Game;

/// <summary>Flies pooled currency icons to their counter.</summary>
public class UIGameItemGainEvent : ItemGainEvent
{
    /// <summary>An icon starts at the size of what it comes from, which can be a whole window.</summary>
    private static readonly Vector2 LargestIcon = new(140);

    private UiRect? m_rtIcon;

    protected override BasePool? createItemObject(int itemType, string poolName)
    {
        if (GameObjectPoolManager.instance.pop<UIItemIcon>(poolName) is not { } item)
            return null;
        item.initialize((eCurrency)itemType);
        ZarvHelper.setParent(GameUIManager.instance.getCanvas()?.Object, item.Object, false, true, true, true);
        m_rtIcon = item.icon.Rect;
        return item;
    }

    protected override void setSizeDelta(BasePool itemObject, Vector2 sizeDelta) =>
        m_rtIcon?.ExtraSize = Vector2.Clamp(sizeDelta, LargestIcon / 2, LargestIcon);
}
