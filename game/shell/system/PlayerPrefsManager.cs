/*
 * Gives typed access to Store under enum keys. The stored name is the enum member's own name, so
 * renaming a member cuts it off from values already saved. Floats are kept as text and pass
 * through the string methods.
 */
using System.Globalization;

namespace Brookmere.Game;

/// <summary>The player's options in the save, each under its key's name. Every change is written at once.</summary>
public class PlayerPrefsManager : NonQuorSingleton<PlayerPrefsManager>
{
    public bool hasKey(ePlayerPrefKey key) => Store.Has(key.ToString());

    public int getInt(ePlayerPrefKey key, int defaultValue = 0) => Store.GetInt(key.ToString(), defaultValue);

    /// <summary>
    /// A key without a value, or with text that is not a number, fails the parse and yields
    /// defaultValue.
    /// </summary>
    public float getFloat(ePlayerPrefKey key, float defaultValue = 0) =>
        float.TryParse(getString(key), CultureInfo.InvariantCulture, out float value) ? value : defaultValue;

    public string getString(ePlayerPrefKey key, string defaultValue = "") => Store.GetString(key.ToString(), defaultValue);

    public void setInt(ePlayerPrefKey key, int value)
    {
        Store.SetInt(key.ToString(), value);
        Store.Flush();
    }

    /// <summary>
    /// The fixed culture matches getFloat: a device that wrote 1.5 as "1,5" would read it back as
    /// 15.
    /// </summary>
    public void setFloat(ePlayerPrefKey key, float value) => setString(key, value.ToString(CultureInfo.InvariantCulture));

    public void setString(ePlayerPrefKey key, string value)
    {
        Store.SetString(key.ToString(), value);
        Store.Flush();
    }
}
