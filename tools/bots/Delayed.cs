namespace Brookmere.Tools;

/// <summary>A person's reaction time: what goes in on one frame comes out that many frames later.</summary>
internal sealed class Delayed<T>(int frames, T first)
{
    private readonly Queue<T> _onTheWay = new(Enumerable.Repeat(first, frames));

    public T Pass(T now)
    {
        _onTheWay.Enqueue(now);
        return _onTheWay.Dequeue();
    }
}
