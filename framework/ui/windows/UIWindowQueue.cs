/*
 * Shows queued windows one at a time. An entry that joins an empty queue is opened at once; a
 * later one waits until update, polled by a routine on the given component, finds that the head's
 * window no longer exists, drops that head and opens the next. Subclasses decide how a resource id
 * is opened and how its window is looked up.
 */
namespace Morv;

/// <summary>Opens windows one after another. The head entry stays in the queue for as long as its window is open.</summary>
public abstract class UIWindowQueue : IDisposable
{
    public readonly record struct QueueData(int resourceId, UIWindowCreateData createData);

    private const float POLL_SECONDS = 0.1f;

    private readonly Queue<QueueData> m_queues = [];
    private Routine? m_coUpdate;
    private Component? m_quorBehaviour;

    public void initialize(Component component)
    {
        m_quorBehaviour = component;
        startUpdate(component);
    }

    public void startUpdate(Component component)
    {
        CoroutineHelper.stopCoroutine(component, ref m_coUpdate);
        CoroutineHelper.startCoroutine(component, ref m_coUpdate, coUpdate());
    }

    public void enqueue(int resourceId, UIWindowCreateData createData)
    {
        m_queues.Enqueue(new QueueData(resourceId, createData));
        // A count of 1 means that nothing was ahead of this entry; otherwise update opens it in
        // its turn.
        if (m_queues.Count == 1)
            openWindow();
    }

    public void openWindow()
    {
        if (m_queues.TryPeek(out var head))
            openWindow(head);
    }

    public void update()
    {
        // A head is dropped whenever its window is not found, whether it has closed or never
        // opened, so a failed open does not hold up the entries behind it.
        if (!m_queues.TryPeek(out var head) || existWindow(head.resourceId))
            return;

        dequeue();
        openWindow();
    }

    public void dequeue() => m_queues.TryDequeue(out _);

    public void clear() => m_queues.Clear();

    public virtual void Dispose() => Dispose(true);

    protected abstract void openWindow(QueueData queueData);

    protected abstract bool existWindow(int resourceId);

    protected virtual void Dispose(bool disposing)
    {
        if (!disposing)
            return;

        clear();
        if (m_quorBehaviour != null)
            CoroutineHelper.stopCoroutine(m_quorBehaviour, ref m_coUpdate);
    }

    private IEnumerator<Wait> coUpdate()
    {
        while (true)
        {
            update();
            yield return Wait.Seconds(POLL_SECONDS);
        }
    }
}
