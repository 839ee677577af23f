using System.Security.Cryptography;

namespace Brookmere.Platform;

/// <summary>
/// One file for each saved game, in a folder that may lie on a synced drive. Such drives settle a conflict by keeping both
/// files and adding to the name of one, so every file whose name begins like the game's is a candidate.
/// </summary>
public sealed class FolderSavedGames : ISavedGames, IDisposable
{
    private const string Extension = ".save";
    private static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(10);

    private readonly string _folder = DataFiles.PathOf(Phone.Settings.SavedGamesFolder);
    private volatile bool _disposed;

    public void Open(string name, Action<SavedGame?> done) => InBackground(name, done, () =>
        Versions(name).Select(version => version.Game).MaxBy(game => game.PlayedTicks) ?? new SavedGame(name, 0, "", []));

    public void Commit(SavedGame game, Action<bool> done) => InBackground(game.Name, done, () =>
    {
        var path = Path.Combine(_folder, game.Name + Extension);
        if (!DataFiles.TryWrite(path, new Envelope(game, Checksum(game))))
            return false;
        // A conflicting copy from a time zone further east would otherwise win over what was just saved.
        foreach (var (copy, _) in Versions(game.Name).Where(version => version.Path != path))
            File.Move(copy, copy + ".superseded", overwrite: true);
        return true;
    });

    public void Dispose() => _disposed = true;

    private static string Checksum(SavedGame game) => Convert.ToHexStringLower(SHA256.HashData(game.Data));

    private List<(string Path, SavedGame Game)> Versions(string name) =>
    [
        .. from path in Directory.Exists(_folder) ? Directory.GetFiles(_folder, $"{name}*{Extension}") : []
           let game = Read(path)
           where game?.Name == name
           select (path, game),
    ];

    private static SavedGame? Read(string path)
    {
        var envelope = DataFiles.TryRead<Envelope>(path);
        if (envelope == null || envelope.Checksum == Checksum(envelope.Game))
            return envelope?.Game;
        DataFiles.ReportUnreadable(path, "Its checksum is wrong.");
        return null;
    }

    /// <summary>A network drive can stall, and the game must not stall with it.</summary>
    private void InBackground<T>(string name, Action<T?> done, Func<T> work) => BackgroundWork.Run(async () =>
    {
        T? result = default;
        try
        {
            if (!DataFiles.IsPlainName(name))
                throw new ArgumentException("That is no name for a saved game");
            result = await Task.Run(work).WaitAsync(TimeLimit);
        }
        catch (Exception e)
        {
            Log.Warning($"The saved game \"{name}\" in {_folder} is out of reach: {e.Message}");
        }
        if (!_disposed)
            Runtime.Post(() => done(result));
        return result;
    });

    private sealed record Envelope(SavedGame Game, string Checksum);
}
