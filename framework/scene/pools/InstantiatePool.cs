/*
 * Hands out scene objects by activating them and takes them back by deactivating them and
 * restoring the original's local transform. initialize must come first, since later copies are
 * made from the original and placed under its parent. An empty queue is topped up on demand, so
 * the pool has no upper limit.
 */
namespace Morv;

/// <summary>A queue of copies of an object that already stands in the scene. The original is one of them.</summary>
public class InstantiatePool<T> where T : Component
{
    private readonly Queue<T> m_queues = new();
    private readonly int m_reinstantiateCount = 2;
    private T m_original = null!;
    private int m_instatiatedCount;
    private Vector3 m_originalLocalPosition;
    private Vector3 m_originalLocalScale;
    private Quaternion m_originalLocalRot = Quaternion.Identity;

    public void initialize(T? t, int poolCount)
    {
        Console.assert(t != null, "t is null");
        Console.assert(poolCount > 0, "Invalid count {0}", poolCount);
        if (t == null)
            return;

        // The transform is recorded before the first push, because push writes these values back
        // to the object.
        m_original = t;
        m_originalLocalPosition = t.Object.LocalPosition;
        m_originalLocalScale = t.Object.LocalScale;
        m_originalLocalRot = t.Object.LocalRotation;
        push(t);
        // The copies come on top of the original, so a poolCount of 3 leaves 4 objects in the
        // queue.
        instantiate(poolCount);
    }

    public void instantiate()
    {
        push(m_original.Object.Copy(m_original.Object.Parent).Get<T>());
        m_instatiatedCount++;
    }

    public void instantiate(int poolCount)
    {
        for (int i = 0; i < poolCount; i++)
            instantiate();
    }

    public T? pop()
    {
        if (m_queues.Count == 0)
        {
            instantiate(m_reinstantiateCount);
            Console.warning("reinstantiate {0}, total count {1}", m_original.Object.Name, m_instatiatedCount);
        }

        var t = m_queues.Dequeue();
        // An object destroyed while it waited is dropped from the queue and the caller gets null;
        // the next pop tries the next one.
        if (!t.Exists())
        {
            Console.error("failed pop {0}", m_original.Object.Name);
            return null;
        }

        t.Object.Active = true;
        return t;
    }

    public void push(T? t)
    {
        Console.assert(t != null, "t is null");
        // An object queued twice would later be handed to two callers, so a repeated push is
        // ignored.
        if (t == null || m_queues.Contains(t))
            return;

        t.Object.Active = false;
        t.Object.LocalPosition = m_originalLocalPosition;
        t.Object.LocalScale = m_originalLocalScale;
        t.Object.LocalRotation = m_originalLocalRot;
        m_queues.Enqueue(t);
    }
}
