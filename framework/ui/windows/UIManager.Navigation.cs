namespace Morv;

public abstract partial class UIManager<T>
{
    /// <summary>Window names, top first. A name may stand in it more than once.</summary>
    private readonly LinkedList<string> m_navigation = [];

    public W? getLastWindow<W>() where W : UIWindow => m_navigation.First is { } top ? getWindow<W>(top.Value) : null;

    public int findNavigationCount(string windowName) => m_navigation.Count(name => name == windowName);

    public bool isEmptyNavigation(string windowName) => !m_navigation.Contains(windowName);

    public void closeLastWindow(string windowName, Action? lastCallback) => popNavigation(windowName, lastCallback);

    /// <param name="isMessageBox">Any other window goes in beneath those that stay on top.</param>
    public void pushNavigation(string windowName, bool lastWindowDeactive, bool isMessageBox = false)
    {
        Console.trace("----------> pushNavigation {0}", windowName);
        var above = isMessageBox ? null : m_navigation.Last;
        while (above != null && getWindow<UIWindow>(above.Value) is not { staysOnTop: true })
            above = above.Previous;

        if (lastWindowDeactive && (above == null ? m_navigation.First : above.Next) is { } below)
            setActiveWindow(below.Value, false);
        if (above == null)
            m_navigation.AddFirst(windowName);
        else
            m_navigation.AddAfter(above, windowName);
    }

    /// <param name="popWindowName">Null or empty for the top window.</param>
    /// <param name="lastCallback">Runs last, when the window below is back.</param>
    public void popNavigation(string? popWindowName, Action? lastCallback)
    {
        if (m_navigation.First == null)
        {
            Console.warning("Failed removeNavigation(), navigation count is zero");
            return;
        }

        string windowName = string.IsNullOrEmpty(popWindowName) ? m_navigation.First.Value : popWindowName;
        m_navigation.Remove(windowName);
        Console.trace("<---------- popNavigation {0}", windowName);

        if (!isEmptyNavigation(windowName))
            setActiveWindow(windowName, false);
        else if (m_windows.Remove(windowName, out var window))
            window.Dispose();
        else
            Console.warning("popWindow is null, {0}", windowName);

        if (m_navigation.First is { } top)
        {
            setActiveWindow(top.Value, true);

            // Activation closes a window that was waiting to close, and that pop has resumed the one below it.
            if (m_navigation.First == top)
                resumeWindow(top.Value);
        }

        lastCallback?.Invoke();
    }

    private void undoPushNavigation(string windowName, bool lastWindowDeactive)
    {
        var below = m_navigation.Find(windowName)?.Next;
        m_navigation.Remove(windowName);
        if (lastWindowDeactive && below != null)
            setActiveWindow(below.Value, true);
    }
}
