namespace Morv;

/// <summary>One step of a loading run. It completes by reporting a progress of 1.</summary>
public class LoadingItem
{
    public virtual void run(Action<float>? callback)
    {
    }
}
