namespace Brookmere.Game;

/// <summary>Shows toasts one after another. A scene gets one from <see cref="Kit.toasts"/>.</summary>
public class UIInstanceMessageManager : Component
{
    /// <summary>From the middle of the screen.</summary>
    public const float USUAL_Y = -205, RAISED_Y = 30;

    private static UIInstanceMessageManager? m_Instance;

    public SceneObject m_instanceMessageParent = null!;

    /// <summary>The head is the one on show.</summary>
    private readonly Queue<string> m_messages = [];

    private UIInstanceMessage? m_instanceMessage;

    static UIInstanceMessageManager() => Statics.OnReset(() => m_Instance = null);

    /// <summary>Null in a scene that has no toasts.</summary>
    public static UIInstanceMessageManager? instance => m_Instance.Exists() ? m_Instance : null;

    public bool isEmptyMsg => m_messages.Count == 0;

    public static void show(eString text, params object[] args) => instance?.push(StringHelper.get(text, args));

    public void push(string message)
    {
        Console.trace("push instance message {0}", message);
        m_messages.Enqueue(message);
        if (m_messages.Count == 1)
            open();
    }

    public void setRaised(bool isRaised) => Object.at(0, isRaised ? RAISED_Y : USUAL_Y);

    protected override void OnCreate() => m_Instance = this;

    // Hiding ends the timer, and without a new one the queue would never move again.
    protected override void OnDisable() => destroyInstanceMessage();

    protected override void OnEnable() => open();

    private void open()
    {
        if (!IsLive || !m_messages.TryPeek(out var message))
            return;
        createInstanceMessage(message);
        StartRoutine(coTimer());
    }

    private void pop()
    {
        m_messages.Dequeue();
        destroyInstanceMessage();
    }

    private void createInstanceMessage(string message)
    {
        m_instanceMessage = GameResourceManager.instance.instantate<UIInstanceMessage>(
            eResource.UIInstanceMessage, m_instanceMessageParent, true);
        m_instanceMessage?.initialize(new UIInstanceMessageCreateData { text = message });
    }

    private void destroyInstanceMessage()
    {
        if (m_instanceMessage.Exists())
            m_instanceMessage.Dispose();
        m_instanceMessage = null;
    }

    private IEnumerator<Wait> coTimer()
    {
        yield return Wait.Seconds(GameSettings.instance.ui.instanceMessageShowTime);
        pop();
        open();
    }
}
