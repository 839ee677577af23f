/*
 * Serves as a do-nothing base whose create method hands out the initialized Android notifier.
 */
namespace Brookmere.Game;

/// <summary>The notifier of a system without notifications. Delays are in seconds.</summary>
public class GameNotification
{
    public static GameNotification create()
    {
        var notification = new GameAndroidNotification();
        notification.initialize();
        return notification;
    }

    public virtual void initialize() { }

    public virtual void cancelNotifications() { }

    public virtual void setNotification(int id, int delay, string msg) { }

    /// <summary>
    /// Looks up the text and passes it to the string overload, so a subclass overrides only that
    /// one.
    /// </summary>
    public void setNotification(int id, int delay, eString messageid) =>
        setNotification(id, delay, StringHelper.get(messageid));
}
