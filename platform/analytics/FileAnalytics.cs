/*
 * Record turns an event into a line of JSON and appends it, first letting DropOlderHalf shorten a
 * file that would reach the limit. File faults are logged and the event is lost, so callers carry
 * on.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brookmere.Platform;

/// <summary>Appends events, one JSON line each, to a file of limited size. Nothing leaves the machine.</summary>
public sealed class FileAnalytics(long sizeLimit = 256 << 10) : IAnalytics
{
    private static readonly JsonSerializerOptions Options = new()
    {
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private readonly Lock _gate = new();

    public string FilePath { get; } = DataFiles.PathOf("analytics.jsonl");

    public Task<bool> Start() => Task.FromResult(true);

    public void Record(string name, params KeyValuePair<string, object>[] parameters)
    {
        // Runs outside the try block, so two parameters of the same name throw to the caller.
        var line = JsonSerializer.Serialize(new { time = Clock.UtcNow, name, parameters = parameters.ToDictionary() }, Options);
        lock (_gate)
        {
            try
            {
                if (new FileInfo(FilePath) is { Exists: true } file && file.Length + line.Length >= sizeLimit)
                    DropOlderHalf();
                File.AppendAllText(FilePath, line + "\n");
            }
            catch (Exception e) when (DataFiles.IsFileFault(e))
            {
                Log.Warning($"Could not record the event {name}: {e.Message}");
            }
        }
    }

    private void DropOlderHalf()
    {
        var bytes = File.ReadAllBytes(FilePath).AsSpan();
        // The cut may fall inside a line, so everything up to the first newline goes too. Without
        // a newline IndexOf gives -1 and the whole piece stays.
        var newer = bytes[^(int)Math.Min(bytes.Length, sizeLimit / 2)..];
        DataFiles.Replace(FilePath, newer[(newer.IndexOf((byte)'\n') + 1)..]);
    }
}
