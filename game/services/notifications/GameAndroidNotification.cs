/*
 * Turns an id, a delay in seconds and a finished text into a reminder for the device's notifier,
 * titled with the app's name.
 */
using Brookmere.Platform;

namespace Brookmere.Game;

public sealed class GameAndroidNotification : GameNotification
{
    public override void cancelNotifications() => Phone.Notifier.CancelAll();

    public override void setNotification(int id, int remainTime, string message)
    {
        Console.trace("setNotification id {0}, delay {1}, messageid {2}", id, remainTime, message);
        if (DebugSettings.instance.isDebug)
        {
            Console.trace("operating system {0}", Phone.Device.SystemDescription);
            Console.trace("Android OS Api level {0}", AndroidHelper.getApiLevel());
        }

        var reminder = new Reminder(id, TimeSpan.FromSeconds(remainTime), Phone.Device.AppName, message)
        {
            Ticker = message,
            Sound = true,
            Vibrate = true,
            Light = Color.Hex("FFEB04"),
            SmallIcon = "event",
            LargeIcon = "app_icon",
        };
        // Android 8 and later show a notification only if it belongs to a channel, so the reminder
        // gets one there. Otherwise it gets a group with a summary text instead. Each branch
        // changes a copy of the common reminder.
        Phone.Notifier.Schedule(AndroidHelper.isOreoOver()
            ? reminder with { Channel = (Phone.Device.AppId, "Channel") }
            : reminder with { Group = (Phone.Device.AppName, StringHelper.get(eString.NotificationGroupSummary)) });
    }
}
