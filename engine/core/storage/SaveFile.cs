using System.Runtime.InteropServices;
using Microsoft.Data.Sqlite;
using Microsoft.Win32.SafeHandles;

namespace Brookmere.Engine;

/// <summary>The SQLite file behind <see cref="Store"/>, and the lock that keeps a second copy of the game away from it.</summary>
internal sealed class SaveFile : IDisposable
{
    private const int ReadOnly = 8, DiskFull = 13;
    private const long LockedByte = long.MaxValue - 1;

    private readonly string _path;
    private readonly IDisposable _lock;
    private readonly SqliteConnection _connection;

    public SaveFile(string folder)
    {
        _path = Path.Combine(folder, "save.db");
        _lock = LockSave(folder, _path);
        _connection = new(new SqliteConnectionStringBuilder { DataSource = _path, Pooling = false, DefaultTimeout = 2 }.ToString());
    }

    public string FilePath => _path;

    public Dictionary<string, object> ReadAll()
    {
        try
        {
            _connection.Open();
            if (Execute("PRAGMA quick_check") is not "ok")
                throw Unreadable("it is damaged", null);
            Execute("PRAGMA synchronous = FULL; CREATE TABLE IF NOT EXISTS kv(key TEXT PRIMARY KEY, value)");

            using var command = new SqliteCommand("SELECT key, value FROM kv WHERE key NOT NULL AND value NOT NULL", _connection);
            using var reader = command.ExecuteReader();
            Dictionary<string, object> values = [];
            while (reader.Read())
                values[reader.GetString(0)] = reader.GetValue(1) is byte[]? reader.GetString(1) : reader.GetValue(1);
            return values;
        }
        catch (SqliteException exception) when (exception.SqliteErrorCode is ReadOnly or DiskFull)
        {
            throw new StoreException($"The save {_path} cannot be written: {exception.Message}", exception);
        }
        catch (SqliteException exception)
        {
            throw Unreadable(exception.Message.TrimEnd('.'), exception);
        }
    }

    /// <summary>Writes all the changes or none; a null value deletes its key.</summary>
    public void Write(IEnumerable<(string Key, object? Value)> changes)
    {
        try
        {
            using var transaction = _connection.BeginTransaction();
            foreach (var (key, value) in changes)
            {
                var sql = value == null ? "DELETE FROM kv WHERE key = $key" : "INSERT OR REPLACE INTO kv VALUES($key, $value)";
                using var command = new SqliteCommand(sql, _connection, transaction);
                command.Parameters.AddWithValue("$key", key);
                command.Parameters.AddWithValue("$value", value ?? DBNull.Value);
                command.ExecuteNonQuery();
            }
            transaction.Commit();
        }
        catch (SqliteException exception)
        {
            throw new StoreException($"Progress could not be saved to {_path}: {exception.Message}", exception);
        }
    }

    public void Dispose()
    {
        _connection.Dispose();
        _lock.Dispose();
    }

    /// <summary>
    /// Locks what a second copy would need, since a lock file of its own could be deleted under a running copy. Linux and macOS
    /// lock the folder (<see cref="FolderLock"/>), or the whole save where the folder's file system cannot, apart from SQLite's
    /// byte-range locks, which would not do here, since SQLite lets go of all of its process's byte-range locks on the file
    /// whenever it unlocks. A folder that cannot be opened or locked for any other reason is refused, not passed over for
    /// the save: a running copy may hold the folder and not the save. Windows would refuse SQLite's own handle beside one
    /// that shares nothing, so there the lock is one byte of the save far beyond any length that SQLite reads or writes, and
    /// every copy meets on it whatever the folder allows. Each system lets go when the process ends.
    /// </summary>
    private static IDisposable LockSave(string folder, string path)
    {
        IDisposable? held = null;
        try
        {
            Directory.CreateDirectory(folder);
            SafeFileHandle? handle = null;
            int error = 0;
            var folderLock = OperatingSystem.IsWindows() ? FolderLock.Outcome.NotSupported : FolderLock.TryTake(folder, out handle, out error);
            if (folderLock == FolderLock.Outcome.HeldByAnother)
                throw new StoreException(AnotherCopy(folder), null);
            if (folderLock is FolderLock.Outcome.Unreadable or FolderLock.Outcome.Failed)
            {
                string problem = folderLock == FolderLock.Outcome.Unreadable ? "cannot be read" : "cannot be locked against a second copy";
                string reason = Marshal.GetPInvokeErrorMessage(error);
                throw new StoreException($"The save cannot be opened: the data folder {folder} {problem} ({reason}).", null);
            }
            if (folderLock == FolderLock.Outcome.Taken)
            {
                held = handle;

                // Opened and closed before SQLite opens it, so that a save which cannot be written is refused here too.
                new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite).Dispose();
                return held!;
            }

            bool isWindows = OperatingSystem.IsWindows();
            var save = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, isWindows ? FileShare.ReadWrite : FileShare.None);
            held = save;
            if (isWindows)
                save.Lock(LockedByte, 1);
            return save;
        }
        catch (IOException exception) when (IsHeldByAnother(exception))
        {
            held?.Dispose();
            throw new StoreException(AnotherCopy(folder), exception);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            held?.Dispose();
            throw new StoreException($"The save {path} cannot be written: {exception.Message}", exception);
        }
    }

    private static string AnotherCopy(string folder) => $"Another copy of the game is already using the data folder {folder}.";

    // EWOULDBLOCK on Linux and on macOS, and the sharing and lock violations of Windows.
    private static bool IsHeldByAnother(IOException exception) =>
        exception.HResult is 11 or 35 or unchecked((int)0x80070020) or unchecked((int)0x80070021);

    private object? Execute(string sql)
    {
        using var command = new SqliteCommand(sql, _connection);
        return command.ExecuteScalar();
    }

    private StoreException Unreadable(string reason, Exception? cause) =>
        new($"The save {_path} cannot be opened ({reason}). It has been left as it is; move it away to start a new game.", cause);
}
