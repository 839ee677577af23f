namespace Morv;

/// <summary>The base of what a reel shows in a row.</summary>
public class UISlotSelectorNodeItem : Component
{
    private SceneObject? m_parent;

    /// <param name="parent">Where the item waits while no node shows it.</param>
    /// <param name="bufferIndex">Its number among the reel's items.</param>
    public virtual void initialize(SceneObject parent, int bufferIndex)
    {
        m_parent = parent;
        ZarvHelper.setParent(parent, Object, false);
    }

    /// <summary>Takes over the value that another item shows.</summary>
    public virtual void copy(UISlotSelectorNodeItem item)
    {
    }

    public void release()
    {
        if (m_parent == null)
            return;

        Object.SetParent(m_parent);
        Object.Active = false;
    }
}
