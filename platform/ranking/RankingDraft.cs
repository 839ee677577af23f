using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brookmere.Platform;

/// <summary>A transaction handler's private copy of its nodes.</summary>
public sealed class RankingDraft
{
    private static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    private readonly string[] _paths;
    private readonly JsonNode?[] _values;

    internal RankingDraft(string[] paths, string?[] texts, long serverTime)
    {
        _paths = paths;
        _values = Array.ConvertAll(texts, Parse);
        ServerTime = serverTime;
    }

    /// <summary>The database's clock, in milliseconds since 1970 UTC.</summary>
    public long ServerTime { get; }

    public JsonNode? this[string path]
    {
        get => _values[Array.IndexOf(_paths, path)];
        set => _values[Array.IndexOf(_paths, path)] = value;
    }

    /// <summary>An empty list is stored as an empty node.</summary>
    internal string?[] Texts() => Array.ConvertAll(_values, value => value is JsonArray { Count: 0 } ? null : value?.ToJsonString());

    /// <summary>Any client can write anything. What is not JSON reads as a plain text, which the next writer replaces.</summary>
    internal static JsonNode? Parse(string? text)
    {
        try
        {
            return text == null ? null : JsonNode.Parse(text, documentOptions: Strict);
        }
        catch (JsonException)
        {
            return JsonValue.Create(text);
        }
    }
}
