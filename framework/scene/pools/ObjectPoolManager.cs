/*
 * Keeps pools in a dictionary and forwards each pop and push to the pool of that name. createPool
 * has to run first: until then a name gives null from getPool and pop, and push drops the object
 * without a message. Names are compared without their folder, so they must be unique across all
 * template paths.
 */
namespace Morv;

/// <summary>Owns one pool per name. A pool's name is the file name of its template's path.</summary>
public abstract class ObjectPoolManager<T, POOL> : QuorSingleton<T>, IDisposable
    where T : ObjectPoolManager<T, POOL>, new()
    where POOL : ObjectPool, new()
{
    private readonly OrderedDictionary<string, POOL> m_pools = [];

    public virtual void Dispose() => Dispose(true);

    public virtual void initialize()
    {
    }

    /// <summary>Takes back everything that any pool has handed out. The pools stay.</summary>
    protected virtual void Dispose(bool disposing)
    {
        if (!disposing)
            return;

        // The dictionary keeps its entries, so createPool still refuses these names afterwards.
        foreach (var pool in m_pools.Values)
            pool.Dispose();
    }

    public void createPool(string resPath, int initCount, int maxCount = -1, bool isUi = false, bool isAsync = false)
    {
        // "fx/Hit" and "ui/Hit" both give "Hit", so the second call is refused.
        string poolName = Path.GetFileName(resPath);
        if (existPool(poolName))
        {
            Console.error("Failed createPool(), {0} is already exist", poolName);
            return;
        }

        var pool = new SceneObject(resPath, Object).Add<POOL>();
        m_pools.Add(poolName, pool);
        pool.initialize(resPath, initCount, maxCount, isUi, isAsync);
    }

    public POOL? getPool(string poolName) => m_pools.TryGetValue(poolName, out var pool) ? pool : null;

    public bool existPool(string poolName) => m_pools.ContainsKey(poolName);

    public bool isAsyncLoading(string poolName) => getPool(poolName)?.isAsyncLoading ?? false;

    /// <summary>
    /// An unknown name counts as full, while isAsyncLoading answers false for it.
    /// </summary>
    public bool isMaxCount(string poolName) => getPool(poolName)?.isMaxCount() ?? true;

    public P? pop<P>(string poolName) where P : Component => getPool(poolName)?.pop<P>();

    public void push(BasePool basePool) => getPool(basePool.poolName)?.push(basePool);
}
