/*
 * Keeps nodes as path and value rows in one SQLite table and gives the base class its primitives:
 * the time, a read of several paths, and a conditional write. Load and Swap take the gate, open a
 * transaction on the connection and run their SQL through Execute. The connection is opened on
 * first use and kept until Dispose; it and the disposed flag are touched only under the gate.
 */
using Microsoft.Data.Sqlite;

namespace Brookmere.Platform;

/// <summary>The ranking of one machine, in a file, with the machine's clock as server time.</summary>
public sealed class SqliteRankingDatabase(string file, Func<DateTime> utcNow) : RankingDatabase
{
    private const int Corrupt = 11, NotADatabase = 26;

    private readonly Lock _gate = new();
    private SqliteConnection? _connection;
    private bool _disposed;

    public override void Dispose()
    {
        base.Dispose();
        lock (_gate)
        {
            _disposed = true;
            _connection?.Dispose();
        }
    }

    protected override Task<long> Time() => Task.FromResult((utcNow() - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerMillisecond);

    protected override Task<string?[]> Load(string[] paths)
    {
        lock (_gate)
        {
            // One transaction around the separate SELECTs makes them all see the same state of the
            // file; deferred, it takes no write lock.
            using var transaction = Connection().BeginTransaction(deferred: true);
            return Task.FromResult(Select(paths));
        }
    }

    protected override Task<bool> Swap(string[] paths, string?[]? expected, string?[] values, CancellationToken expiry)
    {
        lock (_gate)
        {
            // Not deferred, so the write lock is held before the comparison and no other process
            // can write between it and the commit.
            using var transaction = Connection().BeginTransaction();
            // A null expectation writes unconditionally. Returning without a commit rolls back.
            if (expected != null && !Select(paths).SequenceEqual(expected))
                return Task.FromResult(false);
            foreach (var (path, value) in paths.Zip(values))
                Execute("INSERT OR REPLACE INTO nodes(path, value) VALUES($path, $value)", path, value);
            // The last chance to give up: throwing here rolls back every row written above.
            expiry.ThrowIfCancellationRequested();
            transaction.Commit();
            return Task.FromResult(true);
        }
    }

    /// <summary>
    /// A missing row and a stored NULL both come out as null.
    /// </summary>
    private string?[] Select(string[] paths) =>
        Array.ConvertAll(paths, path => Execute("SELECT value FROM nodes WHERE path = $path", path) as string);

    private object? Execute(string sql, string? path = null, string? value = null)
    {
        using var command = Connection().CreateCommand();
        command.CommandText = sql;
        command.Parameters.AddWithValue("$path", path ?? "");
        command.Parameters.AddWithValue("$value", (object?)value ?? DBNull.Value);
        return command.ExecuteScalar();
    }

    private SqliteConnection Connection()
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        if (_connection != null)
            return _connection;

        try
        {
            return Open();
        }
        catch (SqliteException e) when (e.SqliteErrorCode is Corrupt or NotADatabase)
        {
            DataFiles.ReportUnreadable(file, e.Message);
            DataFiles.SetAsideIfUnread(file);
            return Open();
        }
    }

    private SqliteConnection Open()
    {
        var options = new SqliteConnectionStringBuilder { DataSource = file, Pooling = false, DefaultTimeout = 10 };
        // Set before opening, because Execute below asks Connection() for it and would otherwise
        // end up here again without end.
        _connection = new SqliteConnection(options.ToString());
        try
        {
            _connection.Open();
            if (Execute("PRAGMA quick_check") is not "ok")
                throw new SqliteException("It is damaged.", Corrupt);
            Execute("CREATE TABLE IF NOT EXISTS nodes(path TEXT PRIMARY KEY, value TEXT)");
            return _connection;
        }
        catch (SqliteException)
        {
            _connection.Dispose();
            _connection = null;
            throw;
        }
    }
}
