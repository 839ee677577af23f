using Brookmere.Platform;

namespace Brookmere.Game;

/// <summary>Takes the device's country and language into the game settings.</summary>
public class LocalePlugin : Component
{
    private Action? m_callback;

    /// <param name="callback">Called once the language is known.</param>
    public void initialize(Action callback)
    {
        Console.assert(callback != null, "callback is null");
        m_callback = callback;
        setAndroidLanguage();
    }

    /// <summary>The device answers at once, so the start-up cannot be left waiting for it.</summary>
    public void setAndroidLanguage()
    {
        var device = Phone.Device;
        if (device.Country.Length > 0)
            setCountry($"{device.Country}/{device.Language}/{device.Locale}");
        setLanguage(device.Language);
    }

    /// <param name="str">"country/language/locale"</param>
    public void setCountry(string str)
    {
        Console.trace("Locale country {0}", str);
        string[] parts = str.Split('/');
        Console.assert(parts.Length == 3, "Invalid locale country {0}", str);
        GameSettings.instance.app.country = parts[0];
    }

    /// <summary>The answer only says that the language can be read; which of the game's it is, the helper decides.</summary>
    public void setLanguage(string str) => setGameLanguage(LanguageHelper.getDeviceLanguage());

    public void setGameLanguage(eLanguage code)
    {
        GameSettings.instance.app.language = LanguageFonts.select(code) ? code : eLanguage.En;
        m_callback?.Invoke();
    }
}
