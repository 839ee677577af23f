using System.Text.Json;

namespace Brookmere.Game;

/// <summary>The cross-promotion document. Its JSON keys are the field names.</summary>
public sealed class AppData
{
    /// <summary>
    /// The most apps listed. The window shows a handful at a time, and more than a few scrolls' worth is no longer a promotion:
    /// every one costs an icon download, a file and a row, and the document comes from outside.
    /// </summary>
    public const int MaxNormalDatas = 12;

    /// <summary>Raising it refreshes every cached icon.</summary>
    public int ver;

    public MainData mainData = new();
    public List<NormalData> normalDatas = [];

    /// <summary>Null for a text that is not a whole document. Only the first apps of a long list are taken.</summary>
    public static AppData? parse(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            if (!has(nameof(mainData), JsonValueKind.Object) || !has(nameof(normalDatas), JsonValueKind.Array))
                return null;
            var appData = Json.Read<AppData>(text);
            if (appData.normalDatas.Count > MaxNormalDatas)
                appData.normalDatas.RemoveRange(MaxNormalDatas, appData.normalDatas.Count - MaxNormalDatas);
            return appData;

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
