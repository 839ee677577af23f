/*
 * Keeps reminders pending only while the game is away. Pausing or quitting schedules them through
 * the notifier, and resuming or initializing cancels them. Each reminder takes its time of day
 * from the notification table, and the daily bonus one also depends on the server's data. Until
 * initialize has run there is no notifier, and scheduling and cancelling do nothing.
 */
using Brookmere.Platform;

namespace Brookmere.Game;

/// <summary>Schedules the reminders when the player leaves, and cancels them when the player is back.</summary>
public sealed class GameNotificationManager : QuorSingleton<GameNotificationManager>
{
    /// <summary>
    /// The ids of the reminders must stay distinct; 100 and 101 are taken by the debug ones and 200
    /// to 203 by the samples.
    /// </summary>
    private const int m_dailyBonusId = 1;
    private const int m_induceLoginId = 2;
    private const int FirstSampleId = 200;

    private GameNotification? m_notification;

    // Kept from the start, because the server's manager may already be gone when this one hears of the quit.
    private GameVirtualServer? m_server;

    public void initialize()
    {
        Console.trace("GameNotificationManager initialize");
        m_server = GameServerManager.instance.getVirtualServer();
        createNotification();
        // Clears what an earlier run left pending. It has to follow createNotification, since
        // without a notifier it does nothing.
        cancelNotifications();
    }

    public void createNotification() => m_notification = GameNotification.create();

    public void cancelNotifications() => m_notification?.cancelNotifications();

    public void setNotifications()
    {
        if (m_notification == null)
            return;
        setInduceLoginNotification();
        setDailyBonusNotification();
        if (DebugSettings.instance.isDebug)
        {
            m_notification.setNotification(100, 10, "test notification 1");
            m_notification.setNotification(101, 35, "test notification 2");
        }
    }

    /// <summary>Seconds until the kind's next time of day; -1 when the table gives it none.</summary>
    public int getRemainTime(eNotification type)
    {
        if (GameTableManager.instance.getTable<NotificationTable>(eTable.Notification).get(type) is not { } row)
        {
            Console.trace("Failed getRemainTime, row is null, type is {0}", type);
            return -1;
        }

        var now = Clock.Now;
        var notiDate = now.Date + new TimeSpan(row.hour, row.minute, 0);
        // For a row of 9:00, a player leaving at 8:00 gets 3600 seconds; one leaving at 10:00 gets
        // tomorrow's 9:00, 82800 seconds away. At exactly 9:00 the result is 0, not a day.
        if (now > notiDate)
            notiDate = notiDate.AddDays(1);
        var remainTime = (float)(notiDate - now).TotalSeconds;
        Console.trace("setNotification {0}, remainTime {1}, notiDate {2}", type, remainTime, notiDate);
        // The cast drops the fraction of a second.
        return (int)remainTime;
    }

    /// <summary>For trying the notifier by hand: one sample on a channel of its own.</summary>
    public void setTestWithChannel() =>
        Phone.Notifier.Schedule(sample(0) with { Channel = ($"{Phone.Device.AppId}.sample", "Sample channel") });

    /// <summary>For trying the notifier by hand: three samples of one group.</summary>
    public void setTestGrouped()
    {
        for (var number = 1; number <= 3; number++)
            Phone.Notifier.Schedule(sample(number) with { Group = ("Sample group", "Sample notifications") });
    }

    protected override void OnAppPause(bool paused)
    {
        Console.trace(paused ? "-----------------> pause setNotification" : "-----------------> unpause setNotification");
        if (paused)
            setNotifications();
        else
            cancelNotifications();
    }

    protected override void OnAppQuit()
    {
        Console.trace("-----------------> quit setNotification");
        // A quit schedules for itself and does not rely on a pause having come first.
        setNotifications();
        Phone.Notifier.OutliveProcess();
        base.OnAppQuit();
    }

    /// <summary>
    /// The number shifts both id and delay: sample 0 has id 200 and comes after 5 seconds, sample 3
    /// has id 203 and comes after 8.
    /// </summary>
    private static Reminder sample(int number) =>
        new(FirstSampleId + number, TimeSpan.FromSeconds(5 + number), Phone.Device.AppName, $"sample notification {number}");

    private void setInduceLoginNotification() =>
        schedule(m_induceLoginId, eNotification.InduceLogin, eString.NotificationOfflineThreeDays);

    private void setDailyBonusNotification()
    {
        // Without a reserved bonus there is nothing to announce, so no reminder is set.
        if (isDailyBonusReserved())
            schedule(m_dailyBonusId, eNotification.DailyBonus, eString.ArrivedYesterdayReserveReward);
        else
            Console.trace("setDailyBonusNotification, not isReserved");
    }

    private void schedule(int id, eNotification type, eString message)
    {
        // Rejects the -1 of a kind without a table row, but lets 0 through as a reminder that is
        // due now.
        if (getRemainTime(type) is >= 0 and var delay)
            m_notification?.setNotification(id, delay, message);
    }

    /// <summary>
    /// A missing server or missing bonus data counts as not reserved.
    /// </summary>
    private bool isDailyBonusReserved() => m_server?.getDB<VirtualDailyBonusDB>(nameof(eVirtualDB.DAILYBONUS))?.isReserved() == true;
}
