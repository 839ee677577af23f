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

    /// <summary>
    /// Any client can write anything. What is not JSON reads as a plain text, which the next writer replaces. So does JSON
    /// with an escape that is no character, such as half of a surrogate pair: it parses, but no text in it can be read or
    /// written back, and a node that every reader and every transaction failed on would close the ranking for everyone.
    /// </summary>
    internal static JsonNode? Parse(string? text)
    {
        try
        {
            var node = text == null ? null : JsonNode.Parse(text, documentOptions: Strict);
            node?.ToJsonString();
            return node;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return JsonValue.Create(text);
        }
    }
}
