/*
 * Puts a recorder in place of the phone's notifier and compares the calls that reach it, as text
 * and in order, while the game goes to the background, returns and stops. The recorder has to be
 * set before the notification manager is initialized.
 */
using Brookmere.Game;
using Brookmere.Platform;

namespace Brookmere.Tests;

public sealed class ReminderTests : ServiceTest
{
    private readonly List<string> _calls = [];

    [Fact]
    public void LeavingSchedulesEachReminderForItsNextTimeOfDayAndReturningCancels()
    {
        Phone.Notifier = new Recorder(_calls);
        GameNotificationManager.instance.initialize();
        Runtime.SetBackground(true);
        Runtime.SetBackground(false);

        var bonus = GameServerManager.instance.getVirtualDB<VirtualDailyBonusDB>(eVirtualDB.DAILYBONUS)!;
        // Reminder 1 is missing when the game is first left and appears only after this
        // reservation has been stored.
        bonus.setReservation(2);
        GameServerManager.instance.getVirtualServer().setPlayerPrefs(bonus);
        // At 20:00 both times of day have passed, so both reminders fall on the next day: 23 hours
        // to 19:00 and 16 hours to 12:00.
        Driver.Time.Advance(TimeSpan.FromHours(11));
        Runtime.Stop();

        // The table says 12:00 for the bonus and 19:00 for coming back; the clock said 9:00, then 20:00.
        Assert.Equal(["cancel", "2 in 10 h", "cancel", "2 in 23 h", "1 in 16 h", "outlive"], _calls);
    }

    private sealed class Recorder(List<string> calls) : INotifier
    {
        public void Schedule(Reminder reminder) => calls.Add($"{reminder.Id} in {reminder.Delay.TotalHours} h");

        public void CancelAll() => calls.Add("cancel");

        public void OutliveProcess() => calls.Add("outlive");
    }
}
