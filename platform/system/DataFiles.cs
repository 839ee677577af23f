using System.Collections.Concurrent;
using System.Text.Json;

namespace Brookmere.Platform;

/// <summary>How the providers keep their files in the player's data folder.</summary>
public static class DataFiles
{
    internal static readonly JsonSerializerOptions JsonOptions = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private static readonly ConcurrentDictionary<string, bool> Unread = [];

    static DataFiles() => Statics.OnReset(Unread.Clear);

    /// <summary>Raised, on the thread that tried, with the path of a file that is there but cannot be read.</summary>
    public static event Action<string>? Unreadable;

    /// <summary>A path inside the data folder; a rooted path stays as it is.</summary>
    public static string PathOf(string name) => Path.Combine(Runtime.DataDir, name);

    // Windows opens these devices in place of a file of the same name, whatever extension follows; some versions also take
    // COM0 and LPT0.
    private static readonly HashSet<string> DeviceNames = new(
        ["CON", "PRN", "AUX", "NUL", .. Enumerable.Range(0, 10).SelectMany(n => new[] { $"COM{n}", $"LPT{n}" })],
        StringComparer.OrdinalIgnoreCase);

    /// <summary>
    /// Whether a text from outside is safe as a file name and in a URL: letters, digits, '.', '_' and '-', and not one of
    /// Windows' device names.
    /// </summary>
    public static bool IsPlainName(string? name) =>
        name is { Length: > 0 and <= 128 } && char.IsAsciiLetterOrDigit(name[0]) &&
        name.All(c => char.IsAsciiLetterOrDigit(c) || c is '.' or '_' or '-') && !DeviceNames.Contains(name.Split('.')[0]);

    public static bool IsFileFault(Exception e) => e is IOException or UnauthorizedAccessException or JsonException;

    /// <summary>Writes so that a crash leaves the wholly old or the wholly new file.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var draft = $"{path}.{Guid.NewGuid():N}.tmp";
        try
        {
            using (var stream = new FileStream(draft, FileMode.CreateNew))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            File.Delete(draft);
        }
    }

    /// <summary>Null when the file is missing or, with a warning, unreadable.</summary>
    internal static T? TryRead<T>(string path) where T : class
    {
        try
        {
            Unread.TryRemove(path, out _);
            return !File.Exists(path) ? null
                : JsonSerializer.Deserialize<T>(File.ReadAllBytes(path), JsonOptions) ?? throw new JsonException("It holds null.");
        }
        catch (Exception e) when (IsFileFault(e))
        {
            ReportUnreadable(path, e.Message);
            return null;
        }
    }

    /// <summary>From now on the file is set aside before another is written in its place.</summary>
    internal static void ReportUnreadable(string path, string reason)
    {
        Log.Warning($"Could not read {path}: {reason}");
        Unread[path] = true;
        Unreadable?.Invoke(path);
    }

    /// <summary>Renames a file that could not be read, so that it can still be repaired.</summary>
    internal static void SetAsideIfUnread(string path)
    {
        if (Unread.ContainsKey(path) && File.Exists(path))
            File.Move(path, $"{path}.{Guid.NewGuid().ToString()[..8]}.damaged");
        Unread.TryRemove(path, out _);
    }

    internal static bool TryWrite<T>(string path, T value)
    {
        try
        {
            SetAsideIfUnread(path);
            Replace(path, JsonSerializer.SerializeToUtf8Bytes(value, JsonOptions));
            return true;
        }
        catch (Exception e) when (IsFileFault(e))
        {
            Log.Warning($"Could not write {path}: {e.Message}");
            return false;
        }
    }

    /// <summary>The shipped settings file, then the player's own, as far as they exist.</summary>
    internal static IEnumerable<string> SettingsLayers(string name) =>
        new[] { Assets.ContentFile($"Settings/{name}"), PathOf(name) }.Where(File.Exists);
}
