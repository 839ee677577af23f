/*
 * Keeps the reminders to come in memory by id, each with a running timer, and shows one by
 * starting a program when its timer fires. On quitting, OutliveProcess empties that table and
 * hands each reminder to the system under a unit name built from its id; CancelAll clears both
 * places. Timers call back on other threads, so the table is only touched under its own lock.
 */
using System.Globalization;

namespace Brookmere.Platform;

/// <summary>
/// Notifies through <c>notify-send</c>: by a timer of its own while the game runs, and by a systemd user timer after it has
/// quit. Where those programs are missing, nothing fires.
/// </summary>
public sealed class DesktopNotifier(TimeProvider? time = null) : INotifier, IDisposable
{
    private const string UnitPrefix = "brookmere-reminder-";
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(1);

    private readonly IHostSystem _host = Phone.Host;
    private readonly TimeProvider _time = time ?? TimeProvider.System;
    private readonly Dictionary<int, Pending> _pending = [];
    /// <summary>
    /// Starts true because an earlier run may have left timers behind; once cancelled, further
    /// calls start no systemctl until OutliveProcess hands timers over again.
    /// </summary>
    private bool _systemMayHoldTimers = true;

    public void Schedule(Reminder reminder)
    {
        lock (_pending)
        {
            _pending.GetValueOrDefault(reminder.Id)?.Timer.Dispose();
            var timer = _time.CreateTimer(_ => Fire(reminder), null, reminder.Delay, Timeout.InfiniteTimeSpan);
            // The due time is absolute, so a ten-minute reminder set at 12:00 is still handed over
            // for 12:10 when the game quits at 12:04.
            _pending[reminder.Id] = new Pending(reminder, _time.GetUtcNow() + reminder.Delay, timer);
        }
    }

    public void CancelAll()
    {
        TakePending();
        if (_systemMayHoldTimers && FindUserServiceTool("systemctl") is { } systemctl)
            _host.Start(systemctl, ["--user", "--quiet", "stop", $"{UnitPrefix}*.timer"]);
        _systemMayHoldTimers = false;
    }

    public void OutliveProcess()
    {
        // Checked before anything is taken, so without the tool the reminders keep their own
        // timers.
        if (FindUserServiceTool("systemd-run") is not { } systemdRun)
            return;
        _systemMayHoldTimers = true;
        foreach (var (reminder, due, _) in TakePending())
        {
            // A calendar time, since a countdown would stand still while the machine sleeps.
            _host.Start(systemdRun,
            [
                "--user", "--quiet", "--collect", $"--unit={UnitPrefix}{reminder.Id}", "--timer-property=RemainAfterElapse=no",
                $"--on-calendar={due.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture)} UTC",
                "--", NotifySend!, .. Arguments(reminder).Select(argument => argument.Replace("$", "$$")),
            ], Patience);
        }
    }

    public void Dispose() => TakePending();

    private string? NotifySend => _host.FindProgram("notify-send");

    /// <summary>
    /// The bare "--" ends the options, so a title that begins with a dash is still read as text.
    /// </summary>
    private static string[] Arguments(Reminder reminder) => [$"--app-name={reminder.Title}", "--", reminder.Title, reminder.Message];

    private string? FindUserServiceTool(string name) =>
        NotifySend != null && _host.Variable("XDG_RUNTIME_DIR") != null ? _host.FindProgram(name) : null;

    private void Fire(Reminder reminder)
    {
        lock (_pending)
        {
            // Disposing a timer does not stop a callback already under way, which may find its
            // reminder replaced or taken. Records compare by value, hence the test by reference.
            if (!ReferenceEquals(_pending.GetValueOrDefault(reminder.Id)?.Reminder, reminder))
                return;
            _pending.Remove(reminder.Id);
        }
        if (NotifySend is { } program)
            _host.Start(program, Arguments(reminder));
    }

    private List<Pending> TakePending()
    {
        lock (_pending)
        {
            var taken = _pending.Values.ToList();
            taken.ForEach(pending => pending.Timer.Dispose());
            _pending.Clear();
            return taken;
        }
    }

    private sealed record Pending(Reminder Reminder, DateTimeOffset Due, ITimer Timer);
}
