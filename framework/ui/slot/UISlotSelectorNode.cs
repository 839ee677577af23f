namespace Morv;

/// <summary>One row of the reel, showing one item.</summary>
public class UISlotSelectorNode : Component
{
    private UISlotSelectorNodeItem? m_item;

    public UISlotSelectorNodeItem? nodeItem => m_item;

    public void setItem(UISlotSelectorNodeItem? item)
    {
        m_item?.release();
        m_item = item;
        if (item == null)
            return;

        ZarvHelper.setParent(Object, item.Object, false);
        item.Object.Active = true;
    }

    public void replaceItem(UISlotSelectorNodeItem item) => m_item?.copy(item);
}
