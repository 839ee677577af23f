namespace Morv;

/// <summary>The steps of one loading run, and the choice of the screen that covers it.</summary>
public class LoadingContainer
{
    private readonly List<LoadingItem> m_items = [];

    public int itemCount => m_items.Count;

    public void add(LoadingItem? item)
    {
        Console.assert(item != null, "item is null");
        if (item != null)
            m_items.Add(item);
    }

    public void run(int itemIndex, Action<float>? callback)
    {
        Console.assert(itemIndex >= 0, "Invalid item index {0}", itemIndex);
        if (itemIndex >= 0)
            m_items[itemIndex].run(callback);
    }

    /// <summary>Starts every step at once, waiting for none.</summary>
    public void run(Action<float>? callback)
    {
        foreach (var item in m_items)
            item.run(callback);
    }

    public void start()
    {
        if (loadLoadingUI() is { } screen)
            screen.start(this);
        else
            run(null);
    }

    protected virtual UILoading? loadLoadingUI() => null;
}
