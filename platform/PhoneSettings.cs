using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brookmere.Platform;

/// <summary>
/// Addresses and folders of the providers: <c>content/Settings/PhoneSettings.json</c>, overridden key by key by a file
/// of the same name in the player's data folder. Relative folders lie in the data folder.
/// </summary>
public sealed record PhoneSettings
{
    public const string FileName = "PhoneSettings.json";

    /// <summary>The store's web host, such as <c>https://store.example</c>; empty when the game is in no store.</summary>
    public string StoreUrl { get; init; } = "";

    /// <summary>The host that serves the cross-promotion's files; empty to use the bundled ones.</summary>
    public string PromotionUrl { get; init; } = "";

    public string SavedGamesFolder { get; init; } = "SavedGames";
    public string PicturesFolder { get; init; } = "Pictures";

    /// <summary>The only programs that the game may launch: package name to the executable's full path.</summary>
    public Dictionary<string, string> Apps { get; init; } = [];

    /// <summary>The store's page of an app, or null when no store is configured.</summary>
    public string? StorePage(string package) =>
        StoreUrl.Length == 0 ? null : $"{StoreUrl.TrimEnd('/')}/store/apps/details?id={Uri.EscapeDataString(package)}";

    internal static PhoneSettings Load()
    {
        var merged = new JsonObject();
        var settings = new PhoneSettings();
        foreach (var path in DataFiles.SettingsLayers(FileName))
        {
            try
            {
                var candidate = merged.DeepClone().AsObject();
                foreach (var (key, value) in JsonNode.Parse(File.ReadAllText(path))?.AsObject() ?? [])
                    candidate[key] = value?.DeepClone();
                settings = candidate.Deserialize<PhoneSettings>(DataFiles.JsonOptions)!;
                merged = candidate;
            }
            catch (Exception e) when (DataFiles.IsFileFault(e) || e is InvalidOperationException or ArgumentException)
            {
                DataFiles.ReportUnreadable(path, e.Message);
            }
        }
        return settings;
    }
}
