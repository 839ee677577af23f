namespace Morv;

/// <summary>Holds a window's open and close animations by key, and advances them.</summary>
public class UIWindowEvent : DisposableBehaviour
{
    private readonly OrderedDictionary<string, UIEvent> m_events = [];

    public void addEvent(string key, UIEvent uiEvent, params object?[] args)
    {
        Console.assert(!string.IsNullOrEmpty(key));
        Console.assert(uiEvent != null);
        uiEvent!.initialize(args);
        m_events.Add(key, uiEvent);
    }

    /// <summary>A hidden window, or one without that event, plays nothing and gets its callback at once.</summary>
    public void runEvent(string key, SceneObject eventObject, Action? callback)
    {
        Console.assert(!string.IsNullOrEmpty(key));
        if (Object.ActiveInTree && m_events.TryGetValue(key, out var uiEvent))
            uiEvent.run(eventObject, callback);
        else
            callback?.Invoke();
    }

    protected virtual void initializeEvent()
    {
    }

    /// <summary>Runs every frame. An override calls the base, or the events stand still.</summary>
    protected virtual void update()
    {
        for (int i = 0; i < m_events.Count; i++)
            m_events.GetAt(i).Value.update();
    }

    protected sealed override void OnUpdate() => update();
}
