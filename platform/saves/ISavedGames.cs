namespace Brookmere.Platform;

/// <summary>A saved game that was never written, or cannot be read, has an empty description and no data.</summary>
public sealed record SavedGame(string Name, long PlayedTicks, string Description, byte[] Data);

/// <summary>Answers come on the main thread, in a later frame.</summary>
public interface ISavedGames
{
    /// <summary>Of conflicting versions, answers the one with the longest played time; null when the service fails.</summary>
    void Open(string name, Action<SavedGame?> done);

    void Commit(SavedGame game, Action<bool> done);
}
