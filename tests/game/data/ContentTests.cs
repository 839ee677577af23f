/*
 * Holds the shipped content to the rules: one test loads the tables and expects ContentAudit to
 * find no fault, the other compares the keys of each settings file with those the settings class
 * writes back.
 */
using System.Text.Json;
using Brookmere.Game;

namespace Brookmere.Tests;

public class ContentTests : EngineTest
{
    [Fact]
    public void TheShippedDataMeetsEveryDemandOfTheRules()
    {
        // The audit reads the loaded tables, so this has to come first.
        Tables.initialize(null);

        var faults = ContentAudit.Run();

        Assert.Equal(54, Tables.tableCount);
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    // The reader passes over keys that it does not know, so a misspelt setting would silently keep its default.
    [Fact]
    public void EveryStoredSettingNamesAField()
    {
        object[] assets =
            [GameSettings.instance, DebugSettings.instance, AESSettings.instance, ServerSettings.instance, BuildSettings.instance];
        foreach (var asset in assets)
        {
            using var stored = JsonDocument.Parse(Assets.LoadText($"Settings/{asset.GetType().Name}.json")!);
            using var read = JsonDocument.Parse(Json.Write(asset));
            // One direction only: a field absent from the file may keep its default.
            Assert.Empty(Keys(stored.RootElement).Except(Keys(read.RootElement)));
        }
    }

    /// <summary>
    /// Nested objects become paths, so {"a":{"b":1}} gives /a/b. An array counts as a single path.
    /// </summary>
    private static IEnumerable<string> Keys(JsonElement element, string path = "") =>
        element.ValueKind == JsonValueKind.Object
            ? element.EnumerateObject().SelectMany(member => Keys(member.Value, $"{path}/{member.Name}"))
            : [path];
}
