using System.Text.Json;

namespace Brookmere.Game;

/// <summary>The cross-promotion document. Its JSON keys are the field names.</summary>
public sealed class AppData
{
    /// <summary>Raising it refreshes every cached icon.</summary>
    public int ver;

    public MainData mainData = new();
    public List<NormalData> normalDatas = [];

    /// <summary>Null for a text that is not a whole document.</summary>
    public static AppData? parse(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            return has(nameof(mainData), JsonValueKind.Object) && has(nameof(normalDatas), JsonValueKind.Array)
                ? Json.Read<AppData>(text)
                : null;

            bool has(string key, JsonValueKind kind) => document.RootElement.ValueKind == JsonValueKind.Object &&
                document.RootElement.TryGetProperty(key, out var value) && value.ValueKind == kind;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}

public abstract class PromotedApp
{
    public string package = "";
    public string title = "";

    /// <summary>The icon's file identifier on the download endpoint.</summary>
    public string icon = "";

    /// <summary>The bundled icon's name under <c>CrossApp/</c>.</summary>
    public string iconLocalFileName = "";

    [NonSerialized] public bool installed;
}

/// <summary>The featured app.</summary>
public sealed class MainData : PromotedApp
{
    public string desc = "";
}

public sealed class NormalData : PromotedApp
{
    public bool newUpdate;
}
