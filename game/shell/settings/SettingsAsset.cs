using System.Text.Json;

namespace Brookmere.Game;

/// <summary>
/// Settings stored as JSON at "Settings/" and the class name, loaded on first use. A field that the file leaves out
/// keeps its default. Nothing is ever written back.
/// </summary>
public abstract class SettingsAsset<T> where T : SettingsAsset<T>, new()
{
    private static T? m_instance;

    static SettingsAsset()
    {
        Statics.OnReset(() => m_instance = null);
    }

    public static T instance => m_instance ??= load("Settings/" + typeof(T).Name);

    private static T load(string path)
    {
        string text = Assets.LoadText(path + ".json") ?? throw new FileNotFoundException($"Failed load settings, not found {path}");
        try
        {
            return Json.Read<T>(text);
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"{path}.json is damaged: {e.Message}", e);
        }
    }
}
