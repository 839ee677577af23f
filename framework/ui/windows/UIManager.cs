/*
 * Turns a resource path into an open window: openWindow derives a name, pushes it on the
 * navigation stack, and then shows the window already held under that name or instantiates a new
 * one. m_windows and the stack refer to a window by the same name, so they have to change
 * together. A window closes through the closeLastWindow callback it is given at creation, which
 * pops its name and disposes of it once the stack holds no other entry for it. Call initialize
 * first, since it finds the canvas that windows are parented to by default.
 */
namespace Morv;

/// <summary>Opens windows from their templates and keeps each under a unique name.</summary>
public abstract partial class UIManager<T> : QuorSingleton<T>, IDisposable where T : UIManager<T>, new()
{
    /// <summary>
    /// Loaded assets by path. A failed load is not stored, so the next request tries again.
    /// </summary>
    private readonly Dictionary<string, object> m_res = [];
    private readonly OrderedDictionary<string, UIWindow> m_windows = [];
    private UIWindowQueue? m_windowQueue;
    protected Canvas? m_canvas;
    protected Canvas? m_messageBoxCanvas;

    public int windowCount => m_windows.Count;

    public virtual void initialize(string rootCanvasTag)
    {
        Console.assert(rootCanvasTag != null, "rootCanvasTag is null");
        m_canvas = getCanvas(rootCanvasTag!);
    }

    public virtual void initialize(string rootCanvasTag, string messageBoxCanvasTag)
    {
        Console.assert(messageBoxCanvasTag != null, "messageBoxCanvasTag is null");
        initialize(rootCanvasTag);
        m_messageBoxCanvas = getCanvas(messageBoxCanvasTag!);
    }

    public virtual void createWindowQueue<Q>() where Q : UIWindowQueue, new()
    {
        // Disposing of the old queue stops its polling and drops its waiting entries.
        m_windowQueue?.Dispose();
        m_windowQueue = new Q();
        m_windowQueue.initialize(this);
    }

    public Canvas? getCanvas() => m_canvas;

    public Canvas? getCanvas(string tag)
    {
        var tagged = Stage.FindByTag(tag);
        if (tagged == null)
            Console.error("Failed find tag {0}", tag);
        return tagged?.Get<Canvas>();
    }

    /// <summary>
    /// A window that is open already is shown again without a second initialisation, and its name stands on the stack once more.
    /// </summary>
    public W? openWindow<W>(string resPath, UIWindowCreateData? createData) where W : UIWindow
    {
        createData ??= new UIWindowCreateData();
        string windowName = parseWindowName(resPath, createData.forceInstantiate);
        // The name goes on the stack before the window exists, so it is already there if the
        // window closes itself or opens another one while it initialises.
        pushNavigation(windowName, createData.lastWindowDeactive, createData.isMessageBox);
        if (getWindow<W>(windowName) is { } open)
        {
            // The push has hidden the window on top, which may be this very one, or another window hid it before.
            setActiveWindow(windowName, true);
            return open;
        }

        W? window = null;
        try
        {
            return window = instantiateWindow<W>(resPath, windowName, createData);
        }
        finally
        {
            // Takes the name back off the stack only when no window came of the call, after a null
            // result or an exception in loading. If the window was registered and its initialize
            // then threw, the entry stays, because the name still leads to a window.
            if (window == null && getWindow<W>(windowName) == null)
                undoPushNavigation(windowName, createData.lastWindowDeactive);
        }
    }

    public void enqueueWindow(int resourceId, UIWindowCreateData createData)
    {
        Console.assert(resourceId > 0, "Invalid resourceId {0}", resourceId);
        m_windowQueue?.enqueue(resourceId, createData);
    }

    /// <summary>
    /// Gives null for an unknown name, and also for a window that is not a W.
    /// </summary>
    public W? getWindow<W>(string windowName) where W : UIWindow => m_windows.GetValueOrDefault(windowName) as W;

    public bool existWindow(string windowName) => m_windows.ContainsKey(windowName);

    public void setActiveWindow(string windowName, bool active)
    {
        Console.trace("setActiveWindow {0}, active {1}", windowName, active);
        Console.assert(existWindow(windowName), "Failed setActiveWindow(), {0} is null, active {1}", windowName, active);
        getWindow<UIWindow>(windowName)?.setActive(active);
    }

    public void resumeWindow(string windowName)
    {
        Console.assert(existWindow(windowName), "Failed resumeWindow(), {0} is null", windowName);
        getWindow<UIWindow>(windowName)?.resume();
    }

    public void refreshWindow(string windowName)
    {
        Console.assert(existWindow(windowName), "Failed refreshWindow, {0} is not found", windowName);
        getWindow<UIWindow>(windowName)?.refresh();
    }

    /// <summary>Runs the windows' dispose callbacks, and no close callback.</summary>
    public void closeAllWindow()
    {
        // A dispose callback may open or close windows; whatever it opens goes too.
        while (m_windows.Count > 0)
        {
            var window = m_windows.GetAt(0).Value;
            // Removed before Dispose runs the window's callback, so the callback no longer finds
            // this window by name.
            m_windows.RemoveAt(0);
            m_navigation.Clear();
            window.Dispose();
        }

        m_navigation.Clear();
        m_windowQueue?.clear();
    }

    public virtual void Dispose() => Dispose(true);

    protected virtual void Dispose(bool disposing)
    {
        if (!disposing)
            return;

        closeAllWindow();
        m_windowQueue?.Dispose();
        m_windowQueue = null;
    }

    protected W? instantiateWindow<W>(string resPath, string windowName, UIWindowCreateData createData) where W : UIWindow
    {
        var parent = createData.customParent.Exists() ? createData.customParent : getParent(createData.isMessageBox);
        var root = loadObject<Template>(resPath)?.Instantiate(parent);
        if (root?.Get<W>() is not { } window)
        {
            Console.error("Failed openWindow, {0} is not found", resPath);
            root?.Destroy();
            return null;
        }

        // A close request passes the object's name, so it must equal the key in m_windows and on
        // the stack.
        root.Name = windowName;
        ZarvHelper.setParent(parent, root, true, true, true, true);
        // Registered before initialize, so that the window can be found, hidden or closed by name
        // during its own initialisation.
        m_windows.Add(windowName, window);
        // Has to be set before initialize, which copies it into the window; a window without it
        // ignores close requests.
        createData.closeLastCallback = closeLastWindow;
        window.initialize(createData);
        return window;
    }

    protected R? loadObject<R>(string resPath) where R : class
    {
        if (m_res.TryGetValue(resPath, out var cached))
            return cached as R;

        var loaded = Assets.Load<R>(resPath);
        if (loaded == null)
            Console.error("Failed loadObject(), {0} is not found", resPath);
        else
            m_res[resPath] = loaded;
        return loaded;
    }

    protected SceneObject? getParent(bool isMessageBox) =>
        (isMessageBox && m_messageBoxCanvas.Exists() ? m_messageBoxCanvas : m_canvas)?.Object;

    protected string parseWindowName(string resPath, bool forceInstantiate)
    {
        // Without a separator LastIndexOfAny gives -1, so the slice starts at 0 and keeps the
        // whole path; "UI/Shop" gives "Shop".
        string fileName = resPath[(resPath.LastIndexOfAny(['/', '\\']) + 1)..];
        if (!forceInstantiate)
            return fileName;

        // The count alone may be taken once windows have closed. With Shop_0 and Shop_1 open and
        // Shop_0 then closed, the count is 1, Shop_1 exists, and the loop moves on to Shop_2.
        int suffix = windowCount;
        while (existWindow($"{fileName}_{suffix}"))
            suffix++;
        return $"{fileName}_{suffix}";
    }
}
