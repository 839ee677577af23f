namespace Morv;

/// <summary>A step that is done as soon as its action returns.</summary>
public class LoadingItemAction : LoadingItem
{
    private readonly Action? m_runCallback;

    public LoadingItemAction(Action? runCallback)
    {
        Console.assert(runCallback != null, "runCallback is null");
        m_runCallback = runCallback;
    }

    public override void run(Action<float>? callback)
    {
        Console.assert(m_runCallback != null, "m_runCallback is null");
        m_runCallback?.Invoke();
        callback?.Invoke(1);
    }
}
