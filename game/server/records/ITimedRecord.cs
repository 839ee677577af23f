namespace Brookmere.Game;

/// <summary>A record that holds moments at which waits end.</summary>
public interface ITimedRecord
{
    /// <summary>Cuts each wait that is longer than it was when it began, and tells whether there was one.</summary>
    bool limitWaits();
}
