/*
 * Loads a template at once or asynchronously, fills itself with copies, and then lends them
 * through pop and takes them back through push. Each copy gets a uuid and is in one of two places:
 * the stack of free objects or the dictionary of those handed out. Together these give the number
 * owned, which is held against the maximum. While an asynchronous load is pending, pop returns
 * null; finishLoading ends that state at once.
 */
namespace Morv;

/// <summary>The copies of one template: those that are free wait, inactive, under the pool's own object.</summary>
public class ObjectPool : DisposableBehaviour
{
    /// <summary>Reports objects that are given back twice.</summary>
    public static bool isDebug;

    private readonly Stack<BasePool> m_instance = new();
    /// <summary>
    /// Objects handed out, by uuid. Being listed here is what entitles an object to be taken back.
    /// </summary>
    private readonly Dictionary<int, BasePool> m_pops = [];
    private readonly UUID m_uuid = new();
    private Template? m_object;
    private string m_poolName = "";
    private int m_maxCount = -1;
    private bool m_isUi;
    /// <summary>
    /// Not null only while an asynchronous load is pending, which is how isAsyncLoading knows.
    /// </summary>
    private AssetRequest<Template>? m_resourceRequest;
    private string m_resPath = "";
    private int m_initCount;

    static ObjectPool() => Statics.OnReset(() => isDebug = false);

    public bool isAsyncLoading => m_resourceRequest != null;
    public bool isUi => m_isUi;

    /// <summary>How many objects an empty pool adds.</summary>
    protected virtual int reallocatedPoolCount => 2;

    /// <param name="maxCount">The most objects the pool may own; negative for no limit.</param>
    public void initialize(string resPath, int initCount, int maxCount, bool isUi, bool isAsync)
    {
        Console.assert(!string.IsNullOrEmpty(resPath));
        Console.assert(initCount >= 0, "initCount {0}", initCount);
        m_resPath = resPath;
        m_poolName = Path.GetFileName(resPath);
        m_initCount = initCount;
        m_maxCount = maxCount;
        m_isUi = isUi;

        if (isAsync)
        {
            loadResourceAsync(resPath);
            StartRoutine(coInstantiatePoolAsync(initCount));
        }
        else
        {
            loadResource(resPath);
            instantiatePool(initCount);
        }
    }

    /// <summary>Completes a pending asynchronous load now, for a caller that cannot wait.</summary>
    public void finishLoading()
    {
        if (!isAsyncLoading)
            return;

        // Stops the waiting routine before loading directly; if it went on, it would fill the pool
        // a second time.
        StopAllRoutines();
        m_resourceRequest = null;
        loadResource(m_resPath);
        instantiatePool(m_initCount);
    }

    public T? pop<T>() where T : Component
    {
        if (isAsyncLoading)
        {
            Console.warning("failed pop, isAsyncLoading");
            return null;
        }

        // A pool at its maximum gains nothing here, so the stack stays empty and the caller gets
        // null.
        if (m_instance.Count == 0)
            reallocatePool();
        if (!m_instance.TryPop(out var pooled))
            return null;

        m_pops[pooled.poolUuid] = pooled;
        pooled.Object.Active = true;
        return pooled.Object.Get<T>();
    }

    public void push(BasePool? basePool)
    {
        Console.assert(basePool != null, "basePool is null");
        if (basePool == null)
            return;

        if (isDebug)
            checkExistInstance(basePool.poolUuid);

        // Stacking an object that is already free would give it two owners. One that went down with
        // its borrower's window is only forgotten.
        if (m_pops.Remove(basePool.poolUuid) && basePool.Exists())
            shelve(basePool);
    }

    public void instantiatePool(int count)
    {
        if (m_object == null)
        {
            Console.warning("failed instantiatePool, m_object is null");
            return;
        }

        for (int i = 0; i < count; i++)
        {
            // Checked before each copy, so a request can be met in part: with a maximum of 5 and 4
            // owned, a count of 2 adds one object and then warns.
            if (isMaxCount())
            {
                Console.warning("pool is maxcount, pool name {0}, max count {1}", m_poolName, m_maxCount);
                return;
            }

            var copy = m_object.Instantiate();
            copy.Name = m_poolName;
            // Without this component there would be no uuid to track the copy by and no way to
            // give it back, so a wrong template stops here.
            var pooled = copy.Get<BasePool>() ?? throw new InvalidOperationException($"{m_resPath} has no BasePool on its root");
            // The uuid must be set before the object can be popped, as it is the key under which
            // pop records it.
            pooled.initializePool(m_uuid.make(), m_poolName);
            shelve(pooled);
        }
    }

    public void reallocatePool() => instantiatePool(reallocatedPoolCount);

    /// <summary>
    /// Objects handed out count as well as free ones. A maximum of 0 allows no objects at all,
    /// while a negative one switches the check off.
    /// </summary>
    public bool isMaxCount() => m_maxCount >= 0 && m_instance.Count + m_pops.Count >= m_maxCount;

    /// <summary>Takes back everything that is handed out. The pool stays usable.</summary>
    protected override void Dispose(bool disposing)
    {
        if (!disposing)
            return;

        // Works on a copy of the keys, because push removes entries from the dictionary during the
        // loop.
        foreach (int uuid in m_pops.Keys.ToArray())
        {
            if (m_pops.TryGetValue(uuid, out var pooled))
                push(pooled);
        }

        Console.assert(m_pops.Count == 0, "count is {0}", m_pops.Count);
    }

    /// <summary>
    /// Used for new copies and returned ones alike. The object is put on top of the stack, so the
    /// last one shelved is the first to be popped.
    /// </summary>
    private void shelve(BasePool pooled)
    {
        KarnHelper.setParent(Object, pooled.Object, true, true, false);
        pooled.Object.Active = false;
        m_instance.Push(pooled);
    }

    /// <summary>
    /// Searches the whole stack, which is why push calls it only in debug mode. It only reports;
    /// push itself turns the duplicate away.
    /// </summary>
    private void checkExistInstance(int poolUuid)
    {
        if (m_instance.Any(free => free.poolUuid == poolUuid))
            Console.error("Failed push, exist instance pool uuid {0}", poolUuid);
    }

    private void loadResource(string resPath)
    {
        m_object = Assets.Load<Template>(resPath);
        Console.assert(m_object != null, "Failed load resource {0}", resPath);
    }

    private void loadResourceAsync(string resPath) => m_resourceRequest = Assets.LoadAsync<Template>(resPath);

    private IEnumerator<Wait> coInstantiatePoolAsync(int initCount)
    {
        var request = m_resourceRequest!;
        while (!request.IsDone)
            yield return Wait.Frame;

        m_object = request.Result;
        // Cleared once the template is in place, since pop refuses to work while a request is set.
        m_resourceRequest = null;
        instantiatePool(initCount);
    }
}
