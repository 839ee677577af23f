using System.Runtime;
using System.Text.Json.Nodes;

namespace Brookmere.Tools;

/// <summary>The collector's settings as the runtime uses them, whether they came from the build's settings or the environment.</summary>
internal static class CollectorSettings
{
    /// <summary>
    /// The collector's own view of its configuration holds what is in force, environment overrides included, and for the
    /// nursery the cap it settled on; the application's configuration shows only what the build wrote.
    /// </summary>
    public static JsonObject Read()
    {
        IReadOnlyDictionary<string, object> effective = GC.GetConfigurationVariables();
        return new JsonObject
        {
            ["server"] = GCSettings.IsServerGC,
            ["latencyMode"] = GCSettings.LatencyMode.ToString(),
            ["concurrent"] = effective.TryGetValue("ConcurrentGC", out object? concurrent) ? (bool)concurrent : null,
            ["gen0MaxBudget"] = effective.TryGetValue("GCGen0MaxBudget", out object? budget) ? (long)budget : null,
            ["conserveMemory"] = effective.TryGetValue("GCConserveMem", out object? conserve) ? (long)conserve : null,
        };
    }
}
