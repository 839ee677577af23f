namespace Morv;

/// <summary>A command that the message bus runs on the main thread.</summary>
public class Msg(int _priority = 0, float _delay = 0)
{
    /// <summary>For the sender's own use: the bus is strictly first in, first out.</summary>
    public int priority = _priority;

    /// <summary>Seconds of game time between leaving the queue and running.</summary>
    public float delay = _delay;

    /// <summary>Runs inside the posting call, on the poster's thread.</summary>
    public bool isImmediately;

    public virtual void action()
    {
    }
}
