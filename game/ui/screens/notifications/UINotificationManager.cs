/*
 * Holds an on/off flag and a list of views for each kind of badge. setActive stores the flag and
 * passes it to the listed views, while setUi lists a view and brings it up to date, so either may
 * come first.
 */
namespace Brookmere.Game;

/// <summary>Knows which kinds of badge are on. The flags outlive the views, and scenes too.</summary>
public sealed class UINotificationManager
{
    private readonly Dictionary<eUINotification, Data> m_notifications = [];

    /// <summary>
    /// A reset puts a new instance in place, which drops the flags and the lists.
    /// </summary>
    static UINotificationManager() => Statics.OnReset(() => instance = new UINotificationManager());

    public static UINotificationManager instance { get; private set; } = new();

    public void setUi(UINotification ui)
    {
        Console.assert(ui != null, "ui is null");
        if (ui == null)
            return;
        entry(ui.type).uis.Add(ui);
        refresh(ui.type);
    }

    public void setActive(eUINotification type, bool isActive)
    {
        entry(type).isActive = isActive;
        refresh(type);
    }

    /// <summary>
    /// A kind without an entry gives null, which fails the pattern and counts as off.
    /// </summary>
    public bool isActive(eUINotification type) => m_notifications.GetValueOrDefault(type) is { isActive: true };

    /// <summary>
    /// RemoveAll takes out each entry of the view, since setUi adds one at every call.
    /// </summary>
    public void remove(UINotification ui)
    {
        Console.assert(ui != null, "ui is null");
        if (ui != null)
            m_notifications.GetValueOrDefault(ui.type)?.uis.RemoveAll(known => known == ui);
    }

    public void refresh(eUINotification type)
    {
        if (!m_notifications.TryGetValue(type, out var data))
            return;
        foreach (var ui in data.uis)
            ui.refresh(data.isActive);
    }

    private Data entry(eUINotification type) =>
        m_notifications.TryGetValue(type, out var data) ? data : m_notifications[type] = new Data();

    private sealed class Data
    {
        public readonly List<UINotification> uis = [];
        public bool isActive;
    }
}
