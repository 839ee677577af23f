namespace Morv;

/// <summary>The base of everything that the window manager opens. A window's name is that of its object.</summary>
public class UIWindow : UIWindowEvent
{
    public delegate void CloseCallback(string windowName, Action? lastCallback);

    /// <summary>The input blocker, shown while the window must not be touched.</summary>
    public SceneObject? m_block;

    private CloseCallback? m_closeLastCallback;
    private Action? m_disposeCallback;
    private Routine? m_coDelayClose;
    private bool m_isAlwaysActive;

    /// <summary>True from the moment of disposal, although a close animation may keep the window on screen.</summary>
    public bool isClosing { get; private set; }

    /// <summary>A window that opens meanwhile neither hides this one nor takes the back key from it.</summary>
    public virtual bool staysOnTop => false;

    public virtual void initialize(UIWindowCreateData createData)
    {
        m_isAlwaysActive = createData.isAlwaysActive;
        m_closeLastCallback = createData.closeLastCallback;
        m_disposeCallback = createData.disposeCallback;
        initializeEvent();
        setActiveBlock(false);
        open();
    }

    public virtual void open()
    {
    }

    /// <summary>The back key was pressed while this window was on top.</summary>
    public virtual void back()
    {
    }

    /// <summary>Another window has closed, and this one is on top.</summary>
    public virtual void resume()
    {
    }

    public virtual void refresh()
    {
    }

    public virtual void setActiveBlock(bool active) => m_block?.Active = active;

    public bool isActiveBlock() => m_block is { Active: true };

    /// <summary>A window that is waiting for a delayed close closes at once instead, without its callback.</summary>
    public virtual void setActive(bool active)
    {
        if (m_isAlwaysActive)
            return;

        if (m_coDelayClose == null)
        {
            Object.Active = active;
            return;
        }

        endDelayClose();
        onClose();
    }

    public virtual void onClose() => onClose(null, 0);

    public virtual void onClose(float delay) => onClose(null, delay);

    public virtual void onClose(Action? lastCallback, float delay)
    {
        if (delay <= 0)
        {
            requestClose(lastCallback);
        }
        else if (m_coDelayClose == null && !isClosing)
        {
            m_coDelayClose = StartRoutine(coDelayClose(lastCallback, delay));
            refreshInput();
        }
    }

    public override void Dispose()
    {
        if (isClosing)
            return;

        isClosing = true;
        endDelayClose();
        base.Dispose();
    }

    protected override void Dispose(bool disposing)
    {
        if (!disposing)
            return;

        isClosing = true;
        Object.Destroy();
        m_disposeCallback?.Invoke();
    }

    /// <summary>Asks the manager to close the window and then run the callback. A closing window asks for nothing.</summary>
    protected void requestClose(Action? lastCallback)
    {
        if (!isClosing)
            m_closeLastCallback?.Invoke(Object.Name, lastCallback);
    }

    private IEnumerator<Wait> coDelayClose(Action? lastCallback, float delay)
    {
        yield return Wait.Seconds(delay);
        endDelayClose();
        onClose(lastCallback, 0);
    }

    private void endDelayClose()
    {
        CoroutineHelper.stopCoroutine(this, ref m_coDelayClose);
        refreshInput();
    }

    // The backdrop goes on swallowing presses, so the second half of a double tap reaches neither this window nor the next.
    private void refreshInput()
    {
        if (Object.Exists())
            Object.GetOrAdd<UiGroup>().Interactable = !isClosing && m_coDelayClose == null;
    }
}
