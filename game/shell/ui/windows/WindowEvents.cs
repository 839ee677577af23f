/*
 * Registers the pop animations under the names of UIGameWindow.eEvent and runs them by the same
 * names, so the enum member is the only link between adding and running.
 */
namespace Brookmere.Game;

/// <summary>The open and close animations that windows and message boxes share.</summary>
internal static class WindowEvents
{
    private const float OVERSHOOT = 1.2f;

    public static void addPopOpenEvent(this UIWindow window) =>
        window.addEvent(nameof(UIGameWindow.eEvent.Open), new UIOpenScaleEvent(), 0.2f, 0.1f, OVERSHOOT);

    public static void addPopCloseEvent(this UIWindow window) =>
        window.addEvent(nameof(UIGameWindow.eEvent.Close), new UICloseScaleEvent(), 0.1f, 0.1f, OVERSHOOT);

    /// <summary>
    /// With nothing to animate, the callback runs before this returns. It must run either way,
    /// because UIGameWindow finishes its disposal in it.
    /// </summary>
    public static void runEvent(this UIWindow window, UIGameWindow.eEvent key, SceneObject? eventObject, Action? callback)
    {
        if (eventObject != null)
            window.runEvent(key.ToString(), eventObject, callback);
        else
            callback?.Invoke();
    }
}
