/*
 * Serves integers from a dictionary that Fetch fills layer by layer, later files replacing earlier
 * keys. Until Fetch has run, Integer answers null.
 */
using System.Collections.Concurrent;
using System.Text.Json;

namespace Brookmere.Platform;

/// <summary>Reads <c>content/Settings/RemoteConfig.json</c>, then a file of that name in the data folder over it.</summary>
public sealed class FileConfig : IRemoteConfig
{
    public const string FileName = "RemoteConfig.json";

    private readonly ConcurrentDictionary<string, long> _values = [];

    public Task Fetch()
    {
        foreach (var path in DataFiles.SettingsLayers(FileName))
        {
            foreach (var (key, value) in DataFiles.TryRead<Dictionary<string, JsonElement>>(path) ?? [])
            {
                // A text or a fraction such as 1.5 is skipped, which leaves an earlier layer's
                // value in force.
                if (value.ValueKind == JsonValueKind.Number && value.TryGetInt64(out var number))
                    _values[key] = number;
            }
        }
        return Task.CompletedTask;
    }

    public long? Integer(string key) => _values.TryGetValue(key, out var value) ? value : null;
}
