namespace Morv;

/// <summary>The component on the root of a pooled object. Disposing it gives the object back.</summary>
public abstract class BasePool : Component, IDisposable
{
    private string m_poolName = "";
    private int m_poolUuid;

    public string poolName => m_poolName;
    public int poolUuid => m_poolUuid;

    public virtual void Dispose() => Dispose(true);

    public virtual void initializePool(int _uuid, string _poolName)
    {
        m_poolUuid = _uuid;
        m_poolName = _poolName;
    }

    protected virtual void Dispose(bool disposing)
    {
        if (disposing)
            pushPool();
    }

    public abstract void pushPool();
}
