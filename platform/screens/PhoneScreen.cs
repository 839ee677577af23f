namespace Brookmere.Platform;

/// <summary>The state and rules of a modal screen that belongs to a provider. The game's UI draws it.</summary>
public abstract class PhoneScreen
{
    public bool IsOpen { get; internal set; }

    internal Action? Closed { get; set; }

    /// <summary>What the close button does.</summary>
    public virtual void Dismiss() => Close();

    public virtual void Back() => Dismiss();

    /// <summary>Closes whatever the screen's rules say, as when it cannot be drawn.</summary>
    public void Close()
    {
        if (!IsOpen)
            return;
        IsOpen = false;
        Closed?.Invoke();
    }
}
