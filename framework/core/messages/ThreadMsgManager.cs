/*
 * Keeps messages in posting order until the owner calls update, which runs up to the number given
 * to initialize. While that number is still 0, nothing runs. isImmediately is not read, so such a
 * message waits its turn too.
 */
namespace Morv;

/// <summary>A message queue that its owner posts to and runs from one thread. It has no lock and ignores delays.</summary>
public abstract class ThreadMsgManager<T> : NonQuorSingleton<T>, IDisposable where T : class, new()
{
    private readonly LinkedList<Msg> m_msgs = new();
    private int m_oneTimeProcessCount;

    public virtual void Dispose() => Dispose(true);

    public virtual void initialize(int oneTimeProcessCount) => m_oneTimeProcessCount = oneTimeProcessCount;

    public virtual void addMsg(Msg? msg)
    {
        Console.assert(msg != null);
        if (msg != null)
            m_msgs.AddLast(msg);
    }

    protected virtual void Dispose(bool disposing)
    {
        if (disposing)
            m_msgs.Clear();
    }

    public void update()
    {
        if (m_msgs.Count == 0)
            return;

        try
        {
            for (int i = 0; i < m_oneTimeProcessCount && m_msgs.First is { Value: var msg }; i++)
            {
                // Removed before it runs, so a message that throws ends this pass but the next
                // update goes on with the one behind it.
                m_msgs.RemoveFirst();
                msg.action();
            }

            // Counts what is left after the pass: with a quota of 5, the warning starts at 15.
            if (m_msgs.Count >= m_oneTimeProcessCount * 3)
                Console.warning("Over thread msg count {0}, oneTimeProcessCount {1}", m_msgs.Count, m_oneTimeProcessCount);
        }
        catch (Exception e)
        {
            Console.exception(e);
        }
    }
}
