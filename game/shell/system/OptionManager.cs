/*
 * Holds the sound, vibration and length-unit options in memory and passes the player's changes on
 * to PlayerPrefsManager. initialize has to run before the getters mean anything: it loads the
 * stored values or their defaults, and hands the sound option to GameSoundManager.
 */
namespace Brookmere.Game;

/// <summary>The player's sound, vibration and length-unit options.</summary>
public class OptionManager : NonQuorSingleton<OptionManager>
{
    /// <summary>
    /// Neither on nor off: the getters test for exactly 1, so -1 reads as off until initialize has
    /// run.
    /// </summary>
    private int m_soundOn = -1;
    private int m_vibrationOn = -1;
    private eStandardUnit m_standardUnit;

    public eStandardUnit standardUnit => m_standardUnit;

    private static PlayerPrefsManager prefs => PlayerPrefsManager.instance;

    public void initialize()
    {
        // The int argument picks the overload that does not store, so loading a default leaves the
        // save untouched.
        setSoundOn(prefs.getInt(ePlayerPrefKey.Sound, 1));
        m_vibrationOn = prefs.getInt(ePlayerPrefKey.Vibration, 1);
        // The default is not stored either, so until the player chooses a unit it follows the
        // language at each start.
        m_standardUnit = (eStandardUnit)prefs.getInt(ePlayerPrefKey.StandardUnit, (int)getDefaultStandardUnit());
    }

    public eStandardUnit getDefaultStandardUnit() =>
        GameSettings.instance.app.language == eLanguage.Kr ? eStandardUnit.Meter : eStandardUnit.Inch_Yard;

    public bool isSoundOn() => m_soundOn == 1;

    public bool isVibrationOn() => m_vibrationOn == 1;

    public bool isStandardUnitOn() => m_standardUnit == eStandardUnit.Meter;

    /// <summary>Applies the option without storing it.</summary>
    public void setSoundOn(int on)
    {
        m_soundOn = on;
        GameSoundManager.instance.setPauseBgm(!isSoundOn());
        GameSoundManager.instance.setPauseEffect(!isSoundOn());
    }

    public void setSoundOn(bool on)
    {
        // Sets m_soundOn, which the next line stores, so the order matters.
        setSoundOn(on ? 1 : 0);
        prefs.setInt(ePlayerPrefKey.Sound, m_soundOn);
    }

    public void setVibrationOn(bool on)
    {
        m_vibrationOn = on ? 1 : 0;
        prefs.setInt(ePlayerPrefKey.Vibration, m_vibrationOn);
    }

    public void setStandardUnitOn(bool on)
    {
        m_standardUnit = on ? eStandardUnit.Meter : eStandardUnit.Inch_Yard;
        prefs.setInt(ePlayerPrefKey.StandardUnit, (int)m_standardUnit);
    }
}
