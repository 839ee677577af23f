namespace Morv;

/// <summary>One entry of a <see cref="UIScrollView"/>, on the root of an item template.</summary>
public class UIScrollItem : Component, IDisposable
{
    protected UIScrollView? m_parent;
    private int m_prefabIndex;

    public int prefabIndex => m_prefabIndex;

    public virtual void initialize(UIScrollItemCreateData createData)
    {
        if (createData == null)
            return;

        m_parent = createData.parent;
        m_prefabIndex = createData.itemPrefabIndex;
    }

    public virtual void onClick()
    {
    }

    public virtual void refresh()
    {
    }

    public virtual void Dispose() => Dispose(true);

    protected virtual void Dispose(bool disposing)
    {
        if (!disposing)
            return;

        // Destruction waits for the frame's end; a list that is refilled at once must not lay out both generations.
        Object.Active = false;
        Object.Destroy();
    }
}
