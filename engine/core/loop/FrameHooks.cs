/*
 * Runs one per-frame hook across the components that are live. Each run first empties the start
 * queue, filing every component that starts under the hooks its type overrides. It then calls the
 * listeners of the requested hook and drops the destroyed ones.
 */
using System.Reflection;

namespace Brookmere.Engine;

/// <summary>Calls the per-frame hooks in the order in which components started, and only on those that override them.</summary>
internal static class FrameHooks
{
    private static readonly Queue<Component> Unstarted = [];
    private static readonly Dictionary<Type, Hook[]> Overridden = [];
    private static readonly Dictionary<Hook, List<Component>> Listeners = new()
    {
        [Hook.Update] = [],
        [Hook.Animate] = [],
        [Hook.LateUpdate] = [],
    };

    static FrameHooks() => Statics.OnReset(() =>
    {
        Unstarted.Clear();
        foreach (var listeners in Listeners.Values)
            listeners.Clear();
    });

    public static void QueueStart(Component component) => Unstarted.Enqueue(component);

    public static void Run(Hook hook)
    {
        // A component that is not live at this point leaves the queue unstarted; going live again
        // queues it anew. One queued twice starts only once, so it is listed once.
        while (Unstarted.TryDequeue(out var component))
            if (component.TryStart())
                foreach (var own in HooksOf(component.GetType()))
                    Listeners[own].Add(component);

        var listeners = Listeners[hook];
        foreach (var listener in listeners)
            if (listener.IsLive)
                listener.Invoke(hook);
        listeners.RemoveAll(static listener => listener.IsDestroyed);
    }

    private static Hook[] HooksOf(Type type)
    {
        if (!Overridden.TryGetValue(type, out var hooks))
            Overridden[type] = hooks = FindHooks(type);
        return hooks;
    }

    /// <summary>
    /// The lookup finds the most derived method, so one declared by Component itself means no
    /// override. It builds the method name from the hook's name, so the two must match.
    /// </summary>
    private static Hook[] FindHooks(Type type) =>
    [
        .. Listeners.Keys.Where(hook =>
            type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component)),
    ];
}
