/*
 * Queues posted messages under a lock and runs them from the front in OnLateUpdate. runQuota takes
 * up to the number given to initialize, and either runs a message or, if it has a delay, starts a
 * routine that runs it later. Until initialize sets that number it is 0, and queued messages stay
 * where they are.
 */
namespace Morv;

/// <summary>The message bus: any thread posts, and a quota of messages runs after each frame's updates.</summary>
public abstract class KarnMsgManager<T> : QuorSingleton<T>, IDisposable where T : KarnMsgManager<T>, new()
{
    private readonly LinkedList<Msg> m_msgs = new();
    private readonly object lockThis = new();
    private int m_oneTimeProcessCount;

    public int msgCount => m_msgs.Count;

    public virtual void Dispose() => Dispose(true);

    public virtual void initialize(int oneTimeProcessCount) => m_oneTimeProcessCount = oneTimeProcessCount;

    public virtual void addMsg(Msg? msg)
    {
        Console.assert(msg != null);
        if (msg == null)
            return;

        // Skips the queue and so overtakes waiting messages; an exception goes to the poster, not
        // to the catch in OnLateUpdate.
        if (msg.isImmediately)
        {
            msg.action();
            return;
        }

        lock (lockThis)
            m_msgs.AddLast(msg);
    }

    protected virtual void Dispose(bool disposing)
    {
        if (!disposing)
            return;

        // Delayed messages have already left the queue, so clearing it would not cancel them.
        StopAllRoutines();
        lock (lockThis)
            m_msgs.Clear();
    }

    protected override void OnLateUpdate()
    {
        if (m_msgs.Count == 0)
            return;

        try
        {
            // The lock is re-entrant, so an action may post from this thread, while posts from
            // other threads wait until the quota is done.
            lock (lockThis)
                runQuota();
        }
        catch (Exception e)
        {
            Console.exception(e);
        }
    }

    private void runQuota()
    {
        for (int i = 0; i < m_oneTimeProcessCount && m_msgs.First is { Value: var msg }; i++)
        {
            // Taken off first, so that a message that throws is not run again.
            m_msgs.RemoveFirst();
            if (msg.delay > 0)
                StartRoutine(coDelayAction(msg));
            else
                msg.action();
        }

        if (m_msgs.Count >= m_oneTimeProcessCount * 3)
            Console.warning("Over karn msg count {0}, oneTimeProcessCount {1}", m_msgs.Count, m_oneTimeProcessCount);
    }

    private static IEnumerator<Wait> coDelayAction(Msg msg)
    {
        yield return Wait.Seconds(msg.delay);
        msg.action();
    }
}
