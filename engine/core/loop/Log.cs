using System.Globalization;

namespace Brookmere.Engine;

/// <summary>Writes to <c>log.txt</c> in the data folder, and warnings and worse to stderr. Safe on any thread.</summary>
public static class Log
{
    private const long MaxFileBytes = 512 * 1024;

    private static readonly Lock Gate = new();
    private static string? _path;
    private static bool _echo = true;

    /// <summary>Raised on the thread that logged.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Write(new(LogLevel.Info, message));

    public static void Warning(string message) => Write(new(LogLevel.Warning, message));

    public static void Error(string message) => Write(new(LogLevel.Error, message));

    public static void Exception(Exception exception) => Write(new(
        LogLevel.Exception,
        $"{exception.GetType().Name}: {exception.Message}",
        exception.InnerException == null ? exception.StackTrace ?? "" : exception.ToString()));

    /// <summary>Runs the action and logs what it throws.</summary>
    public static void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    internal static void Open(string folder, bool echo) => (_path, _echo) = (Path.Combine(folder, "log.txt"), echo);

    internal static void Close() => (_path, _echo) = (null, true);

    private static void Write(LogEntry entry)
    {
        var text = $"{entry.Level}: {entry.Message}\n{entry.StackTrace}".TrimEnd();
        lock (Gate)
        {
            if (_echo && entry.Level > LogLevel.Info)
                Console.Error.WriteLine(text);
            if (_path is { } path)
                Append(path, string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {text}\n"));
        }
        Written?.Invoke(entry);
    }

    private static void Append(string path, string text)
    {
        try
        {
            if (new FileInfo(path) is { Exists: true, Length: > MaxFileBytes })
                File.Move(path, Path.ChangeExtension(path, ".old.txt"), overwrite: true);
            File.AppendAllText(path, text);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A full disk must not turn one error into two; stderr has the message.
        }
    }
}
