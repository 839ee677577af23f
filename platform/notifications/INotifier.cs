namespace Brookmere.Platform;

/// <summary>A notification to come. A system uses what it can of the optional hints.</summary>
public sealed record Reminder(int Id, TimeSpan Delay, string Title, string Message)
{
    public string Ticker { get; init; } = "";
    public bool Sound { get; init; }
    public bool Vibrate { get; init; }
    public Color? Light { get; init; }
    public string SmallIcon { get; init; } = "";
    public string LargeIcon { get; init; } = "";
    public (string Id, string Name)? Channel { get; init; }
    public (string Name, string Summary)? Group { get; init; }
}

public interface INotifier
{
    /// <summary>Replaces a pending reminder of the same id.</summary>
    void Schedule(Reminder reminder);

    /// <summary>Cancels what is pending, from this run or an earlier one.</summary>
    void CancelAll();

    /// <summary>Called on quitting: leaves the pending reminders with the system.</summary>
    void OutliveProcess();
}
