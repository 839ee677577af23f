using System.Text.Json.Nodes;

namespace Morv;

/// <summary>
/// Finds damage that still parses. A field whose name is garbled reads as its default, and the next write would erase its value.
/// An unknown name alone, or a missing one alone, is no damage: another version of the game may have written the record.
/// </summary>
internal static class GarbledNames
{
    public static bool existIn(string text, object parsed)
    {
        try
        {
            return existIn(JsonNode.Parse(text), JsonNode.Parse(Json.Write(parsed)));
        }
        catch (ArgumentException)
        {
            // One name stands twice.
            return true;
        }
    }

    private static bool existIn(JsonNode? stored, JsonNode? known) => (stored, known) switch
    {
        (JsonArray a, JsonArray b) => a.Zip(b, existIn).Contains(true),
        (JsonObject a, JsonObject b) =>
            hasOwnName(a, b) && hasOwnName(b, a) || a.Any(field => existIn(field.Value, b[field.Key])),
        _ => false,
    };

    private static bool hasOwnName(JsonObject one, JsonObject other) => one.Any(field => !other.ContainsKey(field.Key));
}
